namespace TorvakGym;

/// <summary>A page of the shop, which can scroll to one of its offers and point at it.</summary>
public abstract class ShopOfferPage : Component, ITabButtonCanvas
{
    readonly ScrollView _scroll = Kit.List();
    Tween? _tween;

    protected ShopOfferPage(string key) => _scroll.With(this, new TutorialObject(key));

    protected SceneObject Shelves => _scroll.Content;

    // The offers are fixed, so the constructor has laid them out already.
    public void Initialize() { }

    protected void PointTo(INode panel, INode pointer, Action? onPointed)
    {
        _tween?.Kill();
        _tween = _scroll.SetScrollTo(panel, () =>
        {
            // Off and on again restarts its animation.
            pointer.Hidden().Object.Active = true;
            onPointed?.Invoke();
        });
    }
}

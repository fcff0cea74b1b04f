namespace TorvakGym;

/// <summary>Scrolls a page of the shop to one of its offers and points at it.</summary>
public sealed class ShopOfferPointer(ScrollView scroll)
{
    Tween? _tween;

    public void PointTo(INode panel, INode pointer, Action? onPointed)
    {
        _tween?.Kill();
        _tween = scroll.SetScrollTo(panel, () =>
        {
            // Off and on again restarts its animation.
            pointer.Hidden().Object.Active = true;
            onPointed?.Invoke();
        });
    }
}

namespace Vyx.Tween;

/// <summary>Turns the steps of the tweener on its object into some property.</summary>
public class VyxTweenData : Component
{
    public virtual void UpdateTween(float progress) { }

    protected override void OnCreate() => Object.Require<VyxTweener>().OnUpdateTween += UpdateTween;
}

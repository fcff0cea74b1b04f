/*
 * Shows and hides an object by running its tweener forward and in reverse. Show and Hide start the
 * runs, and the TweenerBinding made in OnCreate turns the tweener's events into those of the
 * panel. The end of a reverse run reaches OnFinishTweenReverse, which can switch the object off.
 * OnStart applies the state chosen for the first appearance.
 */
using Vyx.Tween;

namespace Vyx.Engine;

/// <summary>A part of a page, shown and hidden by the tweener beside it.</summary>
public sealed class VyxPanel : Component
{
    TweenerBinding? binding;

    // The first three reach only handlers added before the panel entered the scene.
    public event Action? OnStartShow;
    public event Action? OnFinishShow;
    public event Action? OnStartHide;
    /// <summary>
    /// Read when it is raised, so handlers added later are reached too.
    /// </summary>
    public event Action? OnFinishHide;

    public enum OnStartAction
    {
        DoNothing,
        SetActiveFalse,
        ShowAnimation,
        HideInstantly,
        ShowInstantly,
        HideAnimation,
    }

    public static List<VyxPanel> ListPanels { get; } = [];

    public VyxTweener Tweener => field ??= Object.Require<VyxTweener>();
    public OnStartAction OnStartSettings { get; init; }
    public bool HideOnFinishTweenReverse { get; init; } = true;
    public VyxETweenState PanelState => Tweener.State;

    public void Show(bool instantly)
    {
        // Hiding switched it off, and a tweener cannot run on an inactive object.
        Object.Active = true;
        Tweener.VyxTweenForward(instantly);
    }

    /// <summary>
    /// A panel already at zero still gets OnFinishHide, as the tweener raises its end event again.
    /// </summary>
    public void Hide() => Tweener.VyxTweenReverse(false);

    public void OnFinishTweenReverse()
    {
        OnFinishHide?.Invoke();
        if (HideOnFinishTweenReverse)
            Object.Active = false;
    }

    protected override void OnCreate()
    {
        ListPanels.Add(this);
        binding = new TweenerBinding(Tweener, OnStartShow, OnFinishShow, OnStartHide, OnFinishTweenReverse).Bind();
    }

    protected override void OnStart()
    {
        switch (OnStartSettings)
        {
            case OnStartAction.SetActiveFalse:
                Object.Active = false;
                break;
            case OnStartAction.ShowAnimation:
                Show(false);
                break;
            case OnStartAction.HideAnimation:
                // A tweener not yet used starts its reverse run from 1, so the panel begins in
                // full.
                Hide();
                break;
            case OnStartAction.ShowInstantly:
                Tweener.VyxTweenToOne(true);
                break;
            case OnStartAction.HideInstantly:
                // Raises the end event, so OnFinishTweenReverse also switches the object off if
                // HideOnFinishTweenReverse is set.
                Tweener.VyxTweenToZero(true);
                break;
        }
    }

    protected override void OnDestroy()
    {
        binding?.Unbind();
        ListPanels.Remove(this);
    }
}

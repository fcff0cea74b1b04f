using PointerType = TorvakGym.GuidePointerEntity.PointerType;

namespace TorvakGym;

public sealed partial class TutorialManager
{
    static readonly Template<TutorialFadeObject> _fadeTemplate = new(() => new());

    /// <summary>
    /// Dims the screen, lifts the keyed control over the dimming and points at it, until its guide module is closed.
    /// Null, with an error logged, if there is nothing to point at.
    /// </summary>
    public static TutorialObject? Guide(string key, INode parent, bool reverse, PointerType pointerType)
    {
        var target = TutorialObject.Find(key);
        if (target?.GuideModule is not { } module)
        {
            var fault = target == null ? "cannot be found" : "does not have GuideModule";
            Log.Error($"[TutorialManager] Tutorial Object: {key} {fault}.");
            return null;
        }

        var overlay = _fadeTemplate.Create(parent);
        module.SetCloseMethod(Lift(target.Object, overlay.Object));
        overlay.SetUITarget(target.Object, reverse);
        overlay.Pointer.Setup(pointerType);
        return target;
    }

    /// <summary>Points at something in the world, and follows it until the caller destroys the result.</summary>
    public static SceneObject Guide(SceneObject target, INode parent, bool reverse, PointerType pointerType)
    {
        var overlay = _fadeTemplate.Create(parent);
        overlay.SetWorldTarget(target, reverse);
        overlay.Pointer.Setup(pointerType);
        return overlay.Object;
    }

    /// <summary>Moves the target between the overlay's dimming and its hand, and returns what puts it back.</summary>
    static Action Lift(SceneObject target, SceneObject overlay)
    {
        Layout.Flush();
        // The player may have left its list scrolled, and cannot scroll while the hand points.
        target.InParents<ScrollView>()?.ScrollTo(target);
        var (home, index) = (target.Parent!, target.SiblingIndex);
        var (place, scale) = (target.AnchoredPosition, target.LocalScale);

        // Its neighbours must not close the gap while it is away.
        var group = home.Get<LayoutGroup>();
        group?.Enabled = false;
        target.SetParent(overlay, keepWorld: true);
        target.SiblingIndex = 1;

        return () =>
        {
            // If its screen has closed meanwhile, it goes with the overlay.
            if (!home.IsDestroyed && !target.IsDestroyed)
            {
                // That screen may also have moved, so the place is the old one within it.
                target.SetParent(home, keepWorld: true);
                (target.SiblingIndex, target.AnchoredPosition, target.LocalScale) = (index, place, scale);
            }
            group.Alive()?.Enabled = true;
            overlay.Alive()?.Destroy();
        };
    }
}

using Vellmor.Headless;

namespace Vellmor.Tests;

/// <summary>Where the toasts in sight fall.</summary>
static class ToastSight
{
    /// <summary>No toast covers a picture, a tab or a goal in sight, which are what toasts speak of.</summary>
    public static void AssertToastsKeepOffWhatTheySpeakOf(this Player player)
    {
        var toasts = Objects<ToastEntity>()
            .Concat(Objects<QueueToastSlot>())
            .Concat(Objects<BigToastEntity>())
            .ToList();
        Assert.NotEmpty(toasts);
        var spoken = Objects<CharacterDisplay>()
            .Concat(Objects<BuildingPreviewDisplay>())
            .Concat(Objects<TorvakTabButton>())
            .Concat(Objects<MenuPanelTabButton>())
            .Concat(Objects<GuideQuestPanel>())
            .ToList();
        Assert.NotEmpty(spoken);
        foreach (var toast in toasts)
        foreach (var thing in spoken)
            Assert.False(
                Covered(toast).Overlaps(Canvas.ScreenRectOf(thing)),
                $"'{string.Join(" ", toast.AllInChildren<Label>().Select(label => label.Text))}' covers {thing.Path}."
            );
    }

    // A banner is wider than its object, and a toast's frame may grow in.
    static Rect Covered(SceneObject toast) =>
        toast
            .AllInChildren<Image>()
            .Where(image => Player.IsShown(image.Object))
            .Select(image => Canvas.ScreenRectOf(image.Object))
            .Aggregate(Canvas.ScreenRectOf(toast), (all, part) => all.Union(part));

    static IEnumerable<SceneObject> Objects<T>()
        where T : Component => Scene.FindAll<T>().Select(found => found.Object).Where(Player.IsShown);
}

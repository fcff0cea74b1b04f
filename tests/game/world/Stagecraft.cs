using Vellmor.Headless;

namespace Vellmor.Tests;

/// <summary>Who has the camera and the HUD: a presentation, or the player.</summary>
static class Stagecraft
{
    static bool HudIsShown => TorvakUIManager.GetCanvasGroup(EUIGroup.Base).Object.Require<Canvas>().Enabled;

    public static void AssertBorrowed()
    {
        Assert.NotNull(MainCameraManager.Instance.NowCommand);
        Assert.False(HudIsShown);
    }

    public static void AssertHandedBack()
    {
        Assert.Null(MainCameraManager.Instance.NowCommand);
        Assert.True(HudIsShown);
        Assert.True(WorldUI.Canvas.Enabled);
        Assert.True(TouchManager.Active);
        Assert.Empty(TorvakPopup.PopupStack);
        Assert.Empty(Scene.FindAll<DialoguePanel>());
    }

    /// <summary>Brings a thing to the middle of the view and taps it.</summary>
    public static void PanAndTap(this Player player, SceneObject target)
    {
        MainCameraManager.Instance.ZoomSize = 2;
        MainCameraManager.Instance.Position = target.Position;
        player.Wait(0.8f);
        player.TapWorld(target.Position);
    }
}

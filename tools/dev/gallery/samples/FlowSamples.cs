/*
 * Photographs moments that pass, from loading and title to the exit popup, and the move to new
 * land. Each picture is timed from the step before it.
 */
using Vellmor.Headless;
using Vellmor.Online;

namespace Vellmor.Dev;

static class FlowSamples
{
    [Sample]
    static void Start(Studio studio)
    {
        var player = studio.Player;
        // LoadPreset and Launch replace StartGame here, so that loading and the title can be
        // caught on the way.
        player.LoadPreset(Preset.Early);
        player.Launch();
        player.WaitUntil(() => player.Find<TorvakFillBar>().fillAmount > 0.7f);
        studio.Take("loading");
        player.WaitFor<LogoTitlePopup>();
        studio.Take("title", after: 1);
        player.PassTitle();
        player.TapWorld(new(-3, -5));
        studio.Take("touch-effect", after: 0.15f);
        player.PressEscape();
        studio.Take("exit", after: 1);
        // The words for each way an upload can fail.
        player.Faults.Operations.Add(BackendOperation.SaveStorage);
        player.Wait(10);
        player.Tap(TorvakLocalizedText.GetText("POPUP_GAMEEXIT_SAVE"));
        studio.Take("exit-save-refused", after: 0.5f);
        player.Wait(4);
        SpawnManager.LocalizedToast("TOAST_CLOUDSAVE_ACCOUNTUNKNOWN");
        studio.Take("exit-account-unknown", after: 0.5f);
    }

    [Sample]
    static void NewLand(Studio studio)
    {
        studio.Player.StartGame(Preset.Mid);
        // The pictures fall about 0.7 and 2.2 seconds after this change.
        PlayData.Building.SetLandLevel(4);
        studio.Take("new-land-sliding", after: 0.7f);
        studio.Take("new-land", after: 1.5f);
    }
}

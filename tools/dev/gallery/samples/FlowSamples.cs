using Vellmor.Headless;

namespace Vellmor.Dev;

static class FlowSamples
{
    [Sample]
    static void Start(Studio studio)
    {
        var player = studio.Player;
        player.LoadPreset(Preset.Early);
        player.Launch();
        player.WaitUntil(() => player.Find<TorvakFillBar>().fillAmount > 0.7f);
        studio.Take("loading");
        player.WaitFor<LogoTitlePopup>();
        player.Wait(1);
        studio.Take("title");
        player.PassTitle();
        player.TapWorld(new(-3, -5));
        player.Wait(0.15f);
        studio.Take("touch-effect");
        player.PressEscape();
        player.Wait(1);
        studio.Take("exit");
    }

    [Sample]
    static void NewLand(Studio studio)
    {
        studio.Player.StartGame(Preset.Mid);
        PlayData.Building.SetLandLevel(4);
        studio.Player.Wait(0.7f);
        studio.Take("new-land-sliding");
        studio.Player.Wait(1.5f);
        studio.Take("new-land");
    }
}

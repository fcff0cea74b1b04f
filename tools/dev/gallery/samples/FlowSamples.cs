namespace Vellmor.Dev;

static class FlowSamples
{
    [Sample]
    static void Start(Studio studio)
    {
        var player = studio.Player;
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
    }
}

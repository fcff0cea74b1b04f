using Vellmor.Headless;

namespace Vellmor.Dev;

/// <summary>Every step of the tutorial and the mini tutorials, and the comic's pages.</summary>
static class TutorialSamples
{
    [Sample]
    static void Chapters(Studio studio)
    {
        studio.Player.FrameSeconds = 0.05f;
        studio.Player.StartGame();
        Photographer(studio, "tutorial").FinishTutorial();
    }

    [Sample]
    static void Lessons(Studio studio)
    {
        studio.Player.FrameSeconds = 0.05f;
        studio.Player.StartGame(Preset.Lessons);
        Photographer(studio, "lesson").FinishMiniTutorials();
    }

    [Sample]
    static void Comic(Studio studio)
    {
        var player = studio.Player;
        player.Launch();
        player.WaitFor<LogoTitlePopup>();
        Scene.Load(SceneNames.Comic);
        var comic = player.WaitFor<ComicSceneManager>();
        for (var shot = 1; !comic.IsDestroyed; shot++)
        {
            player.Wait(2.2f);
            studio.Take($"comic-{shot}");
            player.TapAt(Screen.Size / 2);
            player.Step(2);
        }
    }

    static Pupil Photographer(Studio studio, string name)
    {
        var shots = 0;
        return new(studio.Player)
        {
            OnStep = step =>
            {
                if (step == Pupil.Watching)
                    return;
                studio.Player.Wait(0.6f);
                studio.Take($"{name}-{++shots:000}");
            },
        };
    }
}

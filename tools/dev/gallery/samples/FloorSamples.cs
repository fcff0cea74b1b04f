using Vellmor.Headless;

namespace Vellmor.Dev;

/// <summary>Crowded floors as a keen player sees them, a few moments apart, with any labels that lie on one another.</summary>
static class FloorSamples
{
    const int Moments = 3;

    [Sample]
    static void EarlyFloor(Studio studio) => Bustle(studio, Preset.Early, "floor-early");

    [Sample]
    static void MidFloor(Studio studio) => Bustle(studio, Preset.Mid, "floor-mid");

    // Every member there has a lesson to give, and their faces stand in a column at the left, as far up as it is in sight.
    [Sample]
    static void LessonsFloor(Studio studio) => Bustle(studio, Preset.Lessons, "floor-lessons");

    [Sample]
    static void FullFloor(Studio studio) => Bustle(studio, Preset.Full, "floor-full");

    [Sample]
    static void NewcomerFloor(Studio studio)
    {
        var player = studio.Player;
        player.FrameSeconds = 0.05f;
        player.StartGame();
        var steps = 0;
        new Pupil(player)
        {
            Nickname = "Mina",
            OnStep = _ =>
            {
                if (++steps % 20 == 0 && TorvakPopup.CurrentPopup == null)
                    Take(studio, $"floor-tutorial-{steps / 20}");
            },
        }.FinishTutorial();
        player.FrameSeconds = 1 / 60f;
        for (var moment = 1; moment <= Moments; moment++)
        {
            player.Bustle(4, seed: moment);
            Take(studio, $"floor-after-tutorial-{moment}");
        }
    }

    static void Bustle(Studio studio, Preset preset, string name)
    {
        studio.Player.StartGame(preset);
        PlayData.Profile.SetNickname("Mina");
        for (var moment = 1; moment <= Moments; moment++)
        {
            studio.Player.Bustle(4, seed: moment);
            Take(studio, $"{name}-{moment}");
        }
    }

    static void Take(Studio studio, string name)
    {
        studio.Take(name);
        var marks = FloorSurvey.Marks();
        studio.Faults.UnionWith(
            FloorSurvey
                .Clashes(marks)
                .Concat(FloorSurvey.Covers(marks, FloorSurvey.KeepOffs()))
                .Concat(FloorSurvey.Illegible(marks))
                .Concat(FloorSurvey.Astray())
        );
        studio.Faults.UnionWith(
            FloorSurvey
                .AcrossSlabs(marks)
                .Concat(FloorSurvey.OverBodies(marks))
                .Concat(FloorSurvey.HiddenFaces())
                .Select(fault => $"{name}: {fault}")
        );
    }
}

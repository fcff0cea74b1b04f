/*
 * Plays the lessons through and photographs them on the way. Photographer makes a Pupil that takes
 * a picture from its step callback, and the samples only tell that pupil how far to play. Review
 * first prepares a save in which the review lesson is the one left to do, then plays it with the
 * given answers. The comic has no pupil and is tapped through page by page.
 */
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
        studio.Player.Wait(1);
        studio.Take("tutorial-over");
    }

    [Sample]
    static void Lessons(Studio studio)
    {
        studio.Player.FrameSeconds = 0.05f;
        studio.Player.StartGame(Preset.Lessons);
        Photographer(studio, "lesson").FinishMiniTutorials();
    }

    [Sample]
    static void Criticism(Studio studio) => Review(studio, "criticism", false);

    [Sample]
    static void Refusal(Studio studio) => Review(studio, "refusal", true, false);

    [Sample]
    static void Comic(Studio studio)
    {
        var player = studio.Player;
        player.Launch();
        player.WaitFor<LogoTitlePopup>();
        Scene.Load(SceneNames.Comic);
        var comic = player.WaitFor<ComicSceneManager>();
        // The number of pages is not written down: a tap in the middle moves the comic on, and the
        // loop ends when the tap on the last page has destroyed its manager. The two frames after
        // the tap let that happen before the condition is read.
        for (var shot = 1; !comic.IsDestroyed; shot++)
        {
            player.Wait(2.2f);
            studio.Take($"comic-{shot}");
            player.TapAt(Screen.Size / 2);
            player.Step(2);
        }
    }

    /// <summary>The review lesson's other endings, from its question on.</summary>
    static void Review(Studio studio, string name, params bool[] answers)
    {
        var player = studio.Player;
        player.FrameSeconds = 0.05f;
        player.LoadPreset(Preset.Lessons);
        // Marks the other lessons as done, leaving out the first enum value and the review lesson
        // itself.
        foreach (var other in Enum.GetValues<MiniTutorial>()[1..].Except([MiniTutorial.UnLock_ReviewPopup]))
            PlayData.Common.AddCompletedMiniTutorial(other);
        // The changes are saved before StartGame, which gets no preset here that would replace
        // them.
        PlayData.ForceSave();
        player.StartGame();
        player.Wait(0.5f);
        player.Tap(player.Find<MiniTutorialSlot>().Object.InChildren<Button>()!);
        // This pupil has no step callback, so the way to the question leaves no pictures. The
        // photographing one takes over from there.
        new Pupil(player).PlayUntil(() => Scene.Find<MemberQuestionDialoguePanel>() != null);
        Photographer(studio, name, answers).PlayUntil(() => !DialoguePanel.IsPlaying);
    }

    static Pupil Photographer(Studio studio, string name, params bool[] answers)
    {
        // The callback captures this counter, so each photographer numbers its own shots from 001.
        // Steps of mere watching return early and use up no number.
        var shots = 0;
        return new(studio.Player)
        {
            Answers = new(answers),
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

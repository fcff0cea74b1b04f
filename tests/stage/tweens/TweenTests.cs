/*
 * Checks tweens and sequences by stepping time by hand and reading the box's position and a list
 * of noted events. Pass moves scaled and real time on together through Tween.StepAll, which drives
 * the running tweens; endless ones are killed once they have been checked. Slide is linear, so
 * half the time is half the way.
 */
namespace Stage.Tests;

public sealed class TweenTests : SceneTest
{
    readonly SceneObject _box = new("Box");
    readonly List<string> _events = [];

    float X => _box.LocalPosition.X;

    /// <summary>
    /// StepAll takes scaled time first and real time second.
    /// </summary>
    static void Pass(float seconds) => Tween.StepAll(seconds, seconds);

    Action Note(string what) => () => _events.Add(what);

    Tween<float> Slide(float to, float seconds = 1) => _box.TweenLocalX(to, seconds).Ease(Ease.Linear);

    [Fact]
    public void TheStartValueIsReadAfterTheDelayAndOnStart()
    {
        var tween = _box.TweenLocalX(20, 1)
            .After(0.5f)
            .OnStart(() => _box.LocalPosition += new Vector2(2, 0))
            .OnComplete(Note("done"));
        Pass(0.25f);
        _box.LocalPosition = new(10, 0);
        Pass(0.75f);
        // Half a second has run since the delay. The start is 10 plus the 2 from OnStart, and the
        // default ease is three quarters through at half time: 12 + 0.75 * 8 = 18.
        Assert.Equal(18, X);
        Pass(5);
        Pass(5);
        Assert.Equal(20, X);
        Assert.Equal(["done"], _events);
        Assert.False(tween.IsAlive);
    }

    [Fact]
    public void AZeroLengthTweenEndsAtTheNextStepEvenWhenMadeDuringOne()
    {
        Tween.Delay(0, () => Slide(3, 0));
        // The delay ends in this step and makes the slide, which waits for the next one.
        Pass(0);
        Assert.Equal(0, X);
        Pass(0);
        Assert.Equal(3, X);
    }

    [Fact]
    public void FromIsSetAtOnceAndRelativeStepsDoNotDriftOverRestarts()
    {
        _box.LocalPosition = new(5, 0);
        Slide(100).Relative().From();
        Assert.Equal(105, X);
        Pass(1);

        var hop = new Sequence().Append(Slide(25).Relative()).Append(Slide(-25).Relative()).Keep().OnStart(Note("go"));
        Pass(1.5f);
        // The restart comes at x 17.5. Taking that as the new start would end the first hop at
        // 42.5 instead of 30.
        hop.Restart();
        Assert.Equal(5, X);
        Pass(1);
        Assert.Equal(30, X);
        Pass(1);
        Assert.Equal(5, X);
        Assert.Equal(["go", "go"], _events);
    }

    [Theory]
    [InlineData(0.016f)]
    [InlineData(0.1f)]
    [InlineData(60)]
    public void ASequenceKeepsItsOrderAtAnyFrameLength(float frame)
    {
        var inner = new Sequence().Append(Slide(1, 0.1f).Relative()).AppendCallback(Note("inner")).Loop(2);
        // The slide runs from 0.7 to 1, the joined one from 0.9 to 1.1, and inner's two rounds
        // from there to 1.3. Each round starts again from x 10, so x ends at 11, not 12.
        var sequence = new Sequence()
            .AppendCallback(Note("first"))
            .AppendInterval(0.7f)
            .Append(Slide(10, 0.3f))
            .Join(_box.TweenLocalY(4, 0.2f).After(0.2f))
            .Append(inner)
            .InsertCallback(0.3f, Note("inserted"))
            .AppendCallback(() => _events.Add($"{X} {_box.LocalPosition.Y}"))
            .OnComplete(Note("done"));
        Assert.Equal(1.3f, sequence.Duration, 0.0001f);
        // At 0.016 this covers 1.6 seconds, past the end, while a frame of 60 crosses the whole
        // sequence in one step.
        for (var i = 0; i < 100; i++)
            Pass(frame);
        Assert.Equal(["first", "inserted", "inner", "inner", "11 4", "done"], _events);
    }

    [Fact]
    public void AYoyoSequenceRunsBackThroughItsSteps()
    {
        var sequence = new Sequence().Append(Slide(10)).Append(Slide(30)).Yoyo();
        float[] seen =
        [
            .. Enumerable
                .Range(0, 9)
                .Select(_ =>
                {
                    Pass(0.5f);
                    return X;
                }),
        ];
        sequence.Kill();
        // The second slide starts at 10, so it passes 20 halfway; the ninth value is already on
        // the way out again.
        Assert.Equal([5, 10, 20, 30, 20, 10, 5, 0, 5], seen);
    }

    [Fact]
    public void KillingFiresNothingWhileCompletingFiresEverything()
    {
        Slide(10).OnComplete(Note("killed"));
        var step = new Sequence().Append(_box.TweenLocalY(7, 1)).AppendCallback(Note("step"));
        Pass(0.5f);
        // This stops the loose slide at x 5 but not the sequence, though its step moves the same
        // box.
        Tween.KillAll(_box);
        step.OnComplete(Note("done")).Complete();
        Pass(1);
        Assert.Equal(new(5, 7), _box.LocalPosition);
        Assert.Equal(["step", "done"], _events);
    }

    [Fact]
    public void ACallbackMayKillOrRestartItsOwnSequence()
    {
        var killed = new Sequence();
        killed.AppendCallback(killed.Kill).AppendCallback(Note("too late")).OnComplete(Note("too late"));
        var again = new Sequence().AppendInterval(1).AppendCallback(Note("round"));
        again.OnComplete(again.Restart);
        Pass(1);
        Pass(1);
        again.Kill();
        Assert.Equal(["round", "round"], _events);
    }

    [Fact]
    public void TweensDieWithTheirTargetButASequenceOutlivesAFinishedStep()
    {
        _box.SetActive(false);
        Slide(1, 2).OnComplete(Note("tween"));
        // Its slide is still to come when the box is destroyed at 1 second, so the callback at 1.5
        // is dropped. The next sequence is done with the box by then and goes on.
        new Sequence().AppendInterval(1.5f).AppendCallback(Note("unfinished")).Append(Slide(1));
        new Sequence().Append(_box.TweenLocalY(3, 1)).AppendInterval(1).OnComplete(Note("finished"));
        Pass(1);
        Assert.Equal(3, _box.LocalPosition.Y);
        _box.DestroyNow();
        Pass(5);
        Assert.Equal(["finished"], _events);
    }

    [Fact]
    public void PausedTweensWaitAndRealTimeOnesIgnoreTheTimeScale()
    {
        var paused = Tween.Delay(1, Note("paused")).RealTime().Paused();
        var scaled = Tween.Delay(1, Note("scaled"));
        Tween.Delay(1, Note("real")).RealTime();
        // No scaled time passes, so only the real time tween that is not paused fires in this
        // step.
        Tween.StepAll(0, 1);
        paused.Play();
        Tween.StepAll(0, 1);
        scaled.Kill();
        Assert.Equal(["real", "paused"], _events);
    }

    [Fact]
    public void ShakesPunchesAndJumpsLeaveAndComeBackExactly()
    {
        // Neither number is exact in binary, so adding and taking off offsets could leave a
        // rounding error, which the exact comparison below would catch.
        var home = _box.LocalPosition = new(0.1f, 0.7f);
        Func<Tween>[] moves =
        [
            () => _box.TweenShake(new(5), 1),
            () => _box.TweenPunch(new(25, 0), 1, vibrato: 1),
            () => _box.TweenJump(home, 20, 1),
        ];
        foreach (var move in moves)
        {
            move();
            Pass(0.3f);
            Assert.True(Vector2.Distance(home, _box.LocalPosition) > 1);
            Pass(0.3f);
            Pass(0.5f);
            Assert.Equal(home, _box.LocalPosition);
        }
    }

    [Fact]
    public void RunningTweensAllocateNothing()
    {
        var loop = new Sequence().Append(Slide(1)).Join(_box.TweenPunchScale(1, 1)).AppendCallback(() => { }).Loop();
        // Three rounds go first, so that what is set up once is not counted.
        Pass(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            Pass(0.1f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        loop.Kill();
    }

    [Theory]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.866f)]
    public void EasesHaveTheirStandardShapes(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.Evaluate(t), 0.001f);

    [Fact]
    public void CurvesFollowTheirKeysAndSlopes()
    {
        float[] times = [-1, 0.5f, 2.5f, 9];
        // Times outside the keys take the nearest end value. The smooth curve is 3t² - 2t³, which
        // at 0.25 is 0.1875 - 0.03125.
        Assert.Equal([0, 1, 3, 0], times.Select(Curve.Linear((0, 0), (2, 4), (4, 0)).Evaluate));
        Assert.Equal(0.15625f, Curve.Smooth((0, 0), (1, 1)).Evaluate(0.25f));
    }
}

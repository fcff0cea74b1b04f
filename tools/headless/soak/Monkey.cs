namespace Vellmor.Headless;

/// <summary>
/// Random hands, mostly on things that answer. A move reports its input to Stage and yields the seconds to wait in
/// between (0 for one frame), so it plays headless and in the window alike.
/// </summary>
public sealed class Monkey(Random dice, Action<string> note)
{
    static readonly string[] Words =
    [
        "Gym",
        "Iron Mike",
        "번쩍",
        "ジム",
        " ",
        "{0}",
        "<size=900>",
        "</color>",
        "'; --\"\\",
        "💪🏽",
        "\b\b\b",
        new('W', 80),
    ];

    readonly Dictionary<string, int> _taps = [];

    public IEnumerable<float> Move()
    {
        // Most ways out of that popup would end the run before it got anywhere.
        if (GameExitPopup.IsOpen && dice.Chance(0.97))
            return GoBack();
        if (Scene.Find<TextField>() is { IsFocused: true } && dice.Chance(0.7))
            return Type();
        if (Scene.Find<TutorialFadeObject>() is { Pointer: var hand } && dice.Chance(0.2))
            return Touch("the hand", Canvas.ScreenRectOf(hand.Object).Center, times: 1, hand.IsHolding ? 0.7f : 0);
        // The world is out of reach behind a popup, and a touch meant for it would mostly close the popup at once.
        var hasPopup = TorvakPopup.CurrentPopup != null;
        var move = dice.Next(100) switch
        {
            < 58 => TouchControl(),
            < 76 => hasPopup ? TouchControl() : TouchWorld(),
            < 83 => Touch("anywhere", Anywhere()),
            < 88 => Drag(Anywhere(), Anywhere(), rest: 0),
            < 90 => Drag(WorldTarget().Position, WorldTarget().Position, rest: 0.7f),
            < 92 => TwoFingers(),
            < 95 => Wheel(),
            < 96 => Type(),
            _ => Press(Key.Escape),
        };
        // Hasty moves land in the middle of animations, which is where the faults are.
        return move.Append(dice.Chance(0.4) ? 0 : dice.NextSingle() * 0.8f);
    }

    /// <summary>Looks up or down the street, or follows a marker at the screen's edge, and touches what stands there.</summary>
    public IEnumerable<float> Roam()
    {
        TrackingTarget[] marked =
        [
            .. from tracker in Scene.FindAll<PositionTracker>()
            where tracker.target is { IsDestroyed: false } && !Screen.SafeArea.Contains(OnScreen(tracker.target))
            select tracker.target,
        ];
        if (marked is not [] && dice.Chance(0.5))
            return FollowMarker(dice.Pick(marked));
        var (start, sweep) = (Screen.Size / 2, new Vector2(dice.Pick([-500, 500]), dice.Next(-300, 500)));
        var drags = Enumerable.Range(0, dice.Next(4)).SelectMany(_ => Drag(start, start + sweep, rest: 0).Append(0.3f));
        return drags.Concat(
            dice.Chance(0.05) ? Touch("like a machine", WorldTarget().Position, times: 45, seconds: 0) : TouchWorld()
        );
    }

    IEnumerable<float> FollowMarker(TrackingTarget marked)
    {
        note($"follow the marker of {marked.Object.Name}");
        var start = Screen.Size / 2;
        for (var drags = 0; drags < 4 && !Screen.SafeArea.Contains(OnScreen(marked)); drags++)
        {
            var way = start - OnScreen(marked);
            foreach (var wait in Drag(start, start + way * Math.Min(1, 500 / way.Length()), rest: 0).Append(0.3f))
                yield return wait;
        }
        foreach (var wait in Touch($"the marked {marked.Object.Name}", OnScreen(marked)))
            yield return wait;
    }

    static Vector2 OnScreen(TrackingTarget marked) =>
        TorvakCamera.GetCamera("WORLD").WorldToScreen(marked.TargetWorldPosition);

    /// <summary>A move of someone who wants to be back in the gym.</summary>
    public IEnumerable<float> MoveHomeward()
    {
        if (TorvakPopup.CurrentPopup != null && dice.Chance(0.6))
            return GoBack();
        if (TutorialObject.Find("MENUTAB_EXIT") is { } exit && IsReachable(exit.Object) && dice.Chance(0.6))
            return Touch("the menu's exit", Canvas.ScreenRectOf(exit.Object).Center, times: 1, seconds: 0).Append(0.5f);
        return Move();
    }

    public IEnumerable<float> GoBack() => Press(Key.Escape).Append(0.5f);

    static bool IsReachable(SceneObject item) =>
        Canvas.ScreenRectOf(item).Center is var middle
        && Screen.SafeArea.Contains(middle)
        && UiEvents.HitTest(middle)?.Object.IsWithin(item) == true;

    Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;

    // Of a few controls within reach it takes the least tried, which leads it into the corners of the game.
    (string Name, Vector2 Position) ControlTarget()
    {
        Component[] controls = [.. Scene.FindAll<IPointerDown>().Cast<Component>()];
        dice.Shuffle(controls);
        var chosen = controls
            .Where(control => control.IsRunning && IsReachable(control.Object))
            .Take(3)
            .Select(control => (Name: NameOf(control.Object), Canvas.ScreenRectOf(control.Object).Center))
            .DefaultIfEmpty((Name: "anywhere", Center: Anywhere()))
            .MinBy(target => _taps.GetValueOrDefault(target.Name));
        // A touch that an opening popup swallows is no try, or the monkey would seldom press what such a popup offers.
        if (UiEvents.ClickTargetAt(chosen.Center) != null)
            _taps[chosen.Name] = _taps.GetValueOrDefault(chosen.Name) + 1;
        return chosen;

        static string NameOf(SceneObject item) => $"{item.Path}#{item.SiblingIndex}";
    }

    // Each kind of thing in view is as likely as the next, or the crowd of members would hide the car and the fountain.
    (string Name, Vector2 Position) WorldTarget()
    {
        var kinds = Scene
            .FindAll<ClickableEntity>()
            .Select(entity => (Kind: entity.GetType(), Area: entity.Object.Get<Collider>()))
            .Where(entity => entity.Area != null)
            .Select(entity =>
                (
                    entity.Kind,
                    Point: TorvakCamera
                        .GetCamera("WORLD")
                        .WorldToScreen(entity.Area!.Object.ToWorldPoint(entity.Area.Offset))
                )
            )
            .Where(entity => Screen.SafeArea.Contains(entity.Point) && UiEvents.HitTest(entity.Point) == null)
            .GroupBy(entity => entity.Kind, entity => entity.Point)
            .ToArray();
        if (kinds is [])
            return ("the world", Anywhere());
        var kind = dice.Pick(kinds);
        return ($"a {kind.Key.Name}", dice.Pick([.. kind]));
    }

    IEnumerable<float> TouchControl()
    {
        var (name, position) = ControlTarget();
        return Touch(name, position);
    }

    IEnumerable<float> TouchWorld()
    {
        var (name, position) = WorldTarget();
        return Touch(name, position);
    }

    IEnumerable<float> Touch(string name, Vector2 position) =>
        dice.Next(20) switch
        {
            < 2 => Touch(name, position, times: 1, seconds: 0.4f + 2 * dice.NextSingle()),
            < 5 => Touch(name, position, dice.Next(2, 7), seconds: 0),
            _ => Touch(name, position, times: 1, seconds: 0),
        };

    IEnumerable<float> Touch(string name, Vector2 position, int times, float seconds)
    {
        note($"touch {name} at {position:F0}, {times} × {seconds:F1} s");
        for (var i = 0; i < times; i++)
        {
            Input.ReportDown(0, position);
            yield return seconds;
            Input.ReportUp(0, position);
            yield return 0;
        }
    }

    IEnumerable<float> Drag(Vector2 from, Vector2 to, float rest)
    {
        note($"drag from {from:F0} to {to:F0} after {rest} s");
        Input.ReportDown(0, from);
        yield return rest;
        for (int frame = 1, frames = dice.Next(2, 15); frame <= frames; frame++)
        {
            Input.ReportMove(0, Vector2.Lerp(from, to, frame / (float)frames));
            yield return 0;
        }
        if (dice.Chance(0.1))
            foreach (var wait in Press(Key.Escape))
                yield return wait;
        Input.ReportUp(0, to);
        yield return 0;
    }

    // Two controls in the same frame, or a pinch.
    IEnumerable<float> TwoFingers()
    {
        var pinches = dice.Chance(0.5);
        var (one, other) = pinches ? (("", Anywhere()), ("", Anywhere())) : (ControlTarget(), ControlTarget());
        note($"two fingers on {one} and {other}");
        Input.ReportDown(0, one.Item2);
        yield return 0;
        Input.ReportDown(1, other.Item2);
        yield return 0;
        Input.ReportUp(0, one.Item2);
        Input.ReportUp(1, pinches ? Anywhere() : other.Item2);
        yield return 0;
    }

    IEnumerable<float> Wheel()
    {
        var (position, notches) = (Anywhere(), dice.Next(-8, 9));
        note($"wheel {notches} at {position:F0}");
        Input.ReportMove(0, position);
        Input.ReportWheel(notches);
        yield return 0;
    }

    IEnumerable<float> Type()
    {
        var word = dice.Pick(Words);
        note($"type {word}");
        Input.ReportText(word);
        return dice.Chance(0.5) ? Press(Key.Enter) : [0];
    }

    IEnumerable<float> Press(Key key)
    {
        note($"press {key}");
        Input.ReportKey(key, down: true);
        yield return 0;
        Input.ReportKey(key, down: false);
        yield return 0;
    }
}

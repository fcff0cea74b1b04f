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
        var move = dice.Next(100) switch
        {
            < 58 => TouchControl(),
            < 76 => TouchWorld(),
            < 83 => Touch("anywhere", Anywhere()),
            < 88 => Drag(Anywhere(), Anywhere(), rest: 0),
            < 90 => Drag(WorldTarget(), WorldTarget(), rest: 0.7f),
            < 92 => TwoFingers(),
            < 95 => Wheel(),
            < 96 => Type(),
            _ => Press(Key.Escape),
        };
        // Hasty moves land in the middle of animations, which is where the faults are.
        return move.Append(dice.Chance(0.4) ? 0 : dice.NextSingle() * 0.8f);
    }

    /// <summary>Looks up or down the street, and touches what stands there.</summary>
    public IEnumerable<float> Roam()
    {
        var (start, sweep) = (Screen.Size / 2, new Vector2(dice.Pick([-500, 500]), dice.Next(-300, 500)));
        for (var drags = dice.Next(4); drags > 0; drags--)
            foreach (var wait in Drag(start, start + sweep, rest: 0).Append(0.3f))
                yield return wait;
        foreach (
            var wait in dice.Chance(0.05) ? Touch("like a machine", WorldTarget(), times: 45, seconds: 0) : TouchWorld()
        )
            yield return wait;
    }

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
        _taps[chosen.Name] = _taps.GetValueOrDefault(chosen.Name) + 1;
        return chosen;

        static string NameOf(SceneObject item) => $"{item.Path}#{item.SiblingIndex}";
    }

    Vector2 WorldTarget()
    {
        var points = Scene
            .FindAll<ClickableEntity>()
            .Select(entity => entity.Object.Get<Collider>())
            .OfType<Collider>()
            .Select(area => TorvakCamera.GetCamera("WORLD").WorldToScreen(area.Object.ToWorldPoint(area.Offset)))
            .Where(point => Screen.SafeArea.Contains(point) && UiEvents.HitTest(point) == null)
            .ToArray();
        return points is [] ? Anywhere() : dice.Pick(points);
    }

    IEnumerable<float> TouchControl()
    {
        var (name, position) = ControlTarget();
        return Touch(name, position);
    }

    IEnumerable<float> TouchWorld() => Touch("the world", WorldTarget());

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

namespace Vellmor.Headless;

// Everything here goes through the real input and the real hit test, at screen positions.
public sealed partial class Player
{
    const int GestureFrames = 12;

    /// <summary>Scrolls it into view if need be, and fails if something covers it.</summary>
    public void Tap(INode target) => TapAt(Reach(target));

    /// <summary>Taps the topmost control that shows exactly this text.</summary>
    public void Tap(string text) =>
        Tap(
            VisibleLabels
                .Where(label => label.Text == text)
                .Select(label => label.Object.InParents<Control>())
                .LastOrDefault(c => c != null)
                ?? throw new PlayerException($"No button says '{text}'. On screen: {string.Join(" | ", Texts)}")
        );

    /// <summary>Taps each in turn, such as a tab and then one of its pages.</summary>
    public void TapKeyed(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            Tap(Keyed(key));
    }

    public void TapAt(Vector2 position) => HoldAt(position, 0);

    public void Hold(INode target, float seconds) => HoldAt(Reach(target), seconds);

    public void HoldAt(Vector2 position, float seconds)
    {
        Input.ReportDown(0, position);
        Step();
        Wait(seconds);
        Input.ReportUp(0, position);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to) => Gesture((from, to));

    /// <summary>Moves two fingers from one distance apart to another.</summary>
    public void Pinch(Vector2 center, float from, float to)
    {
        Vector2 start = new(from / 2, 0),
            end = new(to / 2, 0);
        Gesture((center - start, center - end), (center + start, center + end));
    }

    public void Wheel(Vector2 position, float notches)
    {
        Input.ReportMove(0, position);
        Input.ReportWheel(notches);
        Step();
    }

    public void Type(string text)
    {
        Input.ReportText(text);
        Step();
    }

    public void Press(Key key)
    {
        Input.ReportKey(key, down: true);
        Step();
        Input.ReportKey(key, down: false);
        Step();
    }

    public void PressEscape() => Press(Key.Escape);

    /// <summary>Whether a tap on the middle of a UI object would reach it, or the control that it is part of.</summary>
    public bool CanTap(INode target)
    {
        var item = target.Object;
        var middle = Canvas.ScreenRectOf(item).Center;
        return item.ActiveInHierarchy
            && Screen.SafeArea.Contains(middle)
            && UiEvents.ClickTargetAt(middle) is { } reached
            && (reached.IsWithin(item) || reached == item.InParents<Control>()?.Object);
    }

    Vector2 Reach(INode target)
    {
        var item = target.Object;
        if (!CanTap(item))
            item.InParents<ScrollView>()?.ScrollTo(item);

        // A player waits a moment for a popup to land or a panel to slide in.
        Rect before = default;
        for (var end = Frame.RealTime + 2; Frame.RealTime < end && !item.IsDestroyed; Step())
        {
            var now = Canvas.ScreenRectOf(item);
            if (CanTap(item) && Vector2.Distance(now.Center, before.Center) < 8)
                return now.Center;
            before = now;
        }
        var instead = UiEvents.HitTest(before.Center)?.Object.Path ?? "nothing";
        throw new PlayerException(
            $"'{item.Path}' cannot be tapped: {(item.ActiveInHierarchy ? $"a tap at {before.Center} lands on {instead}" : "it is hidden")}."
        );
    }

    void Gesture(params (Vector2 From, Vector2 To)[] fingers)
    {
        for (var finger = 0; finger < fingers.Length; finger++)
        {
            Input.ReportDown(finger, fingers[finger].From);
            Step();
        }
        for (var frame = 1f; frame <= GestureFrames; frame++)
        {
            for (var finger = 0; finger < fingers.Length; finger++)
                Input.ReportMove(finger, Vector2.Lerp(fingers[finger].From, fingers[finger].To, frame / GestureFrames));
            Step();
        }
        for (var finger = 0; finger < fingers.Length; finger++)
            Input.ReportUp(finger, fingers[finger].To);
        Step();
    }
}

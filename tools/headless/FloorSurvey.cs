namespace Vellmor.Headless;

/// <summary>
/// What a player can make out on the gym's floors, measured from the scene's own bounds: how much of each member the others
/// leave in view, and where the labels of the world lie on the screen.
/// </summary>
public static partial class FloorSurvey
{
    /// <summary>Two labels may touch by this many pixels of the 1080×1920 screen, as an outline or a shadow does.</summary>
    public const float Touching = 4;

    /// <summary>The smallest that the screens letter anything, which a window of half the screen's size still shows legibly.</summary>
    public const float SmallestText = 26;

    const int Samples = 8;

    public sealed record Mark(string Kind, Rect Rect, IReadOnlyList<Label> Texts)
    {
        public override string ToString() =>
            $"{Kind} '{string.Join(" ", Texts.Select(text => text.Text))}' at {Rect.X:0},{Rect.Y:0} {Rect.Width:0}×{Rect.Height:0}";
    }

    static Camera World => TorvakCamera.GetCamera("WORLD");

    /// <summary>
    /// For each member on a floor, the share of its body that no member drawn in front of it covers, the equipment of that
    /// member included.
    /// </summary>
    public static IReadOnlyList<(MemberEntity Member, float Visible)> Figures()
    {
        var standing = MemberEntity.SpawnedList.Where(member => member.NowFloor != null).ToList();
        return
        [
            .. from member in standing
            let body = member.Pieces().Where(piece => Body.Contains(piece.Slot)).Select(piece => piece.Box).ToList()
            let front = standing
                .Where(other => other != member && other.NowFloor == member.NowFloor && DrawnOver(other, member))
                .SelectMany(other => other.Pieces().Select(piece => piece.Box))
                .ToList()
            select (member, 1 - Covered(body, front)),
        ];
    }

    /// <summary>Every label of the world that is on screen now, in screen pixels.</summary>
    public static IReadOnlyList<Mark> Marks()
    {
        List<Mark> marks = [];
        // A timer with the alerts beside it, which are of a piece with it.
        List<SceneObject> alerts = [];
        foreach (var ui in Scene.FindAll<MemberMiniUIEntity>())
        {
            var count = marks.Count;
            Add("timer", ui.Timer);
            alerts.Clear();
            ui.AddShownAlerts(alerts);
            foreach (var alert in alerts)
                if (marks.Count > count && Shown(alert, ui.Object) && Ink(alert) is { } drawn)
                    marks[count] = marks[count] with { Rect = marks[count].Rect.Union(drawn) };
        }
        foreach (var gain in Scene.FindAll<EarnMoneyDisplay>())
            Add("gain", gain.Object);
        foreach (var click in Scene.FindAll<ClickEffectEntity>())
            Add("click", click.Object, images: false);
        foreach (var shout in Scene.FindAll<WorkEffectEntity>())
            Add("shout", shout.Object);
        foreach (var speech in Scene.FindAll<CharMessageEntity>())
            Add("speech", speech.Object);
        foreach (var bubble in Scene.FindAll<BubbleActionEntity>())
            Add("bubble", bubble.Object);
        foreach (var face in Scene.FindAll<MiniTutorialSlot>())
            if (!face.IsWaiting)
                Add("face", face.Object);
        foreach (var sign in Scene.FindAll<SignEntity>())
            if (sign.Object.Get<SpriteRenderer>() is { IsRunning: true, Alpha: >= 0.5f } board)
                marks.Add(new("sign", ToScreen(World, board.Bounds), []));
        return [.. marks.Where(mark => mark.Rect.Overlaps(new(Vector2.Zero, Screen.Size)))];

        void Add(string kind, SceneObject root, bool images = true)
        {
            if (!Shown(root, root))
                return;
            List<Label> texts = [];
            if (Ink(root, texts, images) is { Width: > 1, Height: > 1 } found)
                marks.Add(new(kind, found, texts));
        }
    }

    // Around the pictures and texts of what is shown under the root, on the screen.
    static Rect? Ink(SceneObject root, List<Label>? texts = null, bool images = true)
    {
        var camera = Canvas.CameraOf(root) ?? World;
        Rect? ink = null;
        foreach (var graphic in root.AllInChildren<Graphic>())
        {
            if (!graphic.IsRunning || graphic.Alpha < 0.5f || !Shown(graphic.Object, root))
                continue;
            if (graphic is Label { Text: not "" } label)
                texts?.Add(label);
            else if (graphic is not Image || !images)
                continue;
            var local = graphic is Label text ? text.TextBounds : graphic.Object.Rect;
            var rect = ToScreen(camera, local.Transform(graphic.Object.ToWorld));
            ink = ink is { } sofar ? sofar.Union(rect) : rect;
        }
        return ink;
    }

    /// <summary>Pairs of labels that lie over each other by more than a touch.</summary>
    public static IEnumerable<string> Clashes(IReadOnlyList<Mark> marks)
    {
        for (var i = 0; i < marks.Count; i++)
        for (var j = i + 1; j < marks.Count; j++)
        {
            var (a, b) = (marks[i].Rect, marks[j].Rect);
            if (!a.Overlaps(b))
                continue;
            var both = a.Intersect(b);
            if (Math.Min(both.Width, both.Height) > Touching)
                yield return $"{marks[i]} over {marks[j]}";
        }
    }

    /// <summary>
    /// What the player looks at, which labels leave in view: the heads of the members on the floors, the HUD's buttons,
    /// counters and markers, the lesson faces and the card that a long touch opens. The faces are labels too, and so among
    /// the marks.
    /// </summary>
    public static IReadOnlyList<Mark> KeepOffs()
    {
        List<Mark> areas = [];
        foreach (var member in MemberEntity.SpawnedList)
            if (member.NowFloor != null)
                foreach (var (slot, box) in member.Pieces())
                    if (slot == Blackboard.Member.Rig_HeadSlot)
                        areas.Add(new($"head of {member.Target}", ToScreen(World, box), []));
        // The menu's sheet and its bar lie under the gym, and hide whatever they cover.
        if (
            Scene.Find<MainUI_Base>() is { } hud
            && Scene.Find<MenuPanelTabController>(includeInactive: true)?.Object.Parent is { } menu
        )
            foreach (var button in hud.Object.AllInChildren<Button>())
                if (Shown(button.Object) && !IsUnder(button.Object, menu))
                    areas.Add(new($"button {button.Object.Name}", Drawn(button.Object), []));
        List<SceneObject> strips = [];
        MainUI_Base.AddTopStrips(strips);
        foreach (var strip in strips)
            if (Shown(strip))
                areas.Add(new("counters", Drawn(strip), []));
        foreach (var tracker in Scene.FindAll<PositionTracker>())
            if (Shown(tracker.Main))
                areas.Add(new("marker", Drawn(tracker.Main), []));
        foreach (var card in Scene.FindAll<MemberInfoGameUI>())
            if (Shown(card.Object) && Ink(card.Object) is { } drawn)
                areas.Add(new("card", drawn, []));
        return
        [
            .. areas.Where(area =>
                area.Rect is { Width: > 0, Height: > 0 } && area.Rect.Overlaps(new(Vector2.Zero, Screen.Size))
            ),
        ];

        static bool IsUnder(SceneObject item, SceneObject ancestor)
        {
            for (var at = item; at != null; at = at.Parent)
                if (at == ancestor)
                    return true;
            return false;
        }

        // As far as the masks above it let it show: the lesson faces that wait are kept out of sight by one.
        static Rect Drawn(SceneObject item)
        {
            var drawn = ToScreen(Canvas.CameraOf(item) ?? World, item.Rect.Transform(item.ToWorld));
            for (var at = item.Parent; at != null; at = at.Parent)
                if (at.Get<Mask>() != null)
                    drawn = drawn.Intersect(ToScreen(Canvas.CameraOf(at) ?? World, at.Rect.Transform(at.ToWorld)));
            return drawn;
        }
    }

    // Which labels keep off which areas: a touch's seconds rise from the finger, often over the member touched.
    static bool KeepsOff(string label, string area) =>
        label is "shout" or "speech" or "gain" || (label == "click" && !area.StartsWith("head"));

    /// <summary>Labels that lie over what the player looks at by more than a touch.</summary>
    public static IEnumerable<string> Covers(IReadOnlyList<Mark> marks, IReadOnlyList<Mark> areas) =>
        from mark in marks
        from area in areas
        where KeepsOff(mark.Kind, area.Kind) && mark.Rect.Overlaps(area.Rect)
        let both = mark.Rect.Intersect(area.Rect)
        where Math.Min(both.Width, both.Height) > Touching
        select $"{mark} over the {area.Kind} at {area.Rect.X:0},{area.Rect.Y:0} {area.Rect.Width:0}×{area.Rect.Height:0}";

    /// <summary>The furthest, in degrees, that a speech bubble's tail may point past its speaker.</summary>
    public const float Aim = 20;

    /// <summary>
    /// Speech bubbles in sight whose tails point elsewhere than at their speakers, or that stand past more than the one
    /// "tap me" bubble in their way, as if somebody else had spoken.
    /// </summary>
    public static IEnumerable<string> Astray()
    {
        List<Rect> taps = [];
        foreach (var tap in Scene.FindAll<BubbleActionEntity>())
            if (Shown(tap.Object))
                taps.Add(tap.Extent);
        foreach (var speech in Scene.FindAll<CharMessageEntity>())
        {
            if (!Shown(speech.Object) || !Shown(speech.Tail, speech.Object))
                continue;
            var camera = Canvas.CameraOf(speech.Object) ?? World;
            var (at, bubble) = (camera.WorldToScreen(speech.Object.Position).X, speech.Extent);
            var (from, to) = at < bubble.X ? (at, bubble.X) : (bubble.Right, at);
            if (taps.Count(tap => tap.X >= from && tap.Right <= to) is > 1 and var past)
                yield return $"'{speech.Object.InChildren<Label>()?.Text}' stands past {past} \"tap me\" bubbles from its speaker";
            var (tail, box) = (speech.Tail, speech.Tail.Rect);
            var middle = camera.WorldToScreen(Vector2.Transform(box.Center, tail.ToWorld));
            var tip = camera.WorldToScreen(Vector2.Transform(box.Center with { Y = box.Y }, tail.ToWorld));
            var speaker = camera.WorldToScreen(speech.Object.Position);
            var (pointing, wanted) = (tip - middle, speaker - middle);
            var off = float.RadiansToDegrees(
                MathF.Abs(MathF.Atan2(pointing.X * wanted.Y - pointing.Y * wanted.X, Vector2.Dot(pointing, wanted)))
            );
            if (off > Aim)
                yield return $"The tail of '{speech.Object.InChildren<Label>()?.Text}' points {off:0}° away from its speaker";
        }
    }

    /// <summary>Labels with a number in them whose letters are smaller than the smallest text of the screens.</summary>
    public static IEnumerable<string> Illegible(IReadOnlyList<Mark> marks) =>
        from mark in marks
        from text in mark.Texts
        where text.Text.Any(char.IsAsciiDigit)
        let camera = Canvas.CameraOf(text.Object) ?? World
        let size = text
            .Characters.Where(letter => letter.IsVisible)
            .Select(letter => ToScreen(camera, letter.Rect.Transform(text.Object.ToWorld)).Height)
            .DefaultIfEmpty(0)
            .Max()
        where size < SmallestText - 0.5f || text.IsClipped
        select $"{mark} is lettered {size:0} pixels tall";

    static Rect ToScreen(Camera camera, Rect world) =>
        Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));

    // Members of one floor are drawn by their sorting order, then in the order of the hierarchy.
    static bool DrawnOver(MemberEntity front, MemberEntity back)
    {
        var (a, b) = (Order(front), Order(back));
        return a.CompareTo(b) > 0;

        static (int, int) Order(MemberEntity member) => (member.SortingOrder, member.Object.SiblingIndex);
    }

    static readonly HashSet<string> Body = [.. Blackboard.Member.Rig_AllSlot];

    // The share of the pieces' area under the others, from a grid of points over each piece.
    static float Covered(List<Rect> pieces, List<Rect> others)
    {
        others = others.FindAll(other => pieces.Exists(other.Overlaps));
        if (others is [] || pieces is [])
            return 0;
        var (hidden, all) = (0f, 0f);
        foreach (var piece in pieces)
        {
            var (area, covered) = (piece.Width * piece.Height, 0);
            for (var i = 0; i < Samples; i++)
            for (var j = 0; j < Samples; j++)
            {
                var point = piece.Min + piece.Size * new Vector2((i + 0.5f) / Samples, (j + 0.5f) / Samples);
                if (others.Exists(other => other.Contains(point)))
                    covered++;
            }
            (hidden, all) = (hidden + area * covered / (Samples * Samples), all + area);
        }
        return all > 0 ? hidden / all : 0;
    }

    // Active and opaque enough all the way up, and not shrunk away below the given ancestor, which it may be itself. A canvas
    // in the world is scaled only to turn pixels into units.
    static bool Shown(SceneObject item, SceneObject? below = null)
    {
        var scaled = below != null;
        for (var at = item; at != null; at = at.Parent)
        {
            if (
                !at.ActiveInHierarchy
                || at.Get<Canvas>() is { Enabled: false }
                || at.Get<CanvasGroup>() is { Alpha: < 0.5f }
                || (
                    scaled
                    && at.Get<Canvas>() == null
                    && Math.Min(Math.Abs(at.LocalScale.X), Math.Abs(at.LocalScale.Y)) < 0.5f
                )
            )
                return false;
            scaled &= at != below;
        }
        return true;
    }
}

namespace Vellmor.Headless;

// What the camera and the HUD leave of the gym: a member stands in view whole or not at all, and what the player is
// shown of a scene is not cut by the screen's edge.
public static partial class FloorSurvey
{
    /// <summary>As much of a figure, in pixels both ways, as may pass under a cover or past the edge without looking cut.</summary>
    public const float Sliver = 12;

    /// <summary>Everything that the camera and the HUD cut of the gym.</summary>
    public static IEnumerable<string> Framing() => UnderHud().Concat(CutByEdge());

    static Rect Whole => new(Vector2.Zero, Screen.Size);

    /// <summary>Members' figures and timers partly under the HUD's buttons and counters, a goal box, the sheet or its tab bar.</summary>
    public static IEnumerable<string> UnderHud()
    {
        var covers = HudCovers();
        foreach (var (name, figure) in Figures(MemberEntity.SpawnedList.Where(member => member.NowFloor != null)))
        foreach (var fault in Under(name, figure, covers))
            yield return fault;
        foreach (var ui in Scene.FindAll<MemberMiniUIEntity>())
            if (
                ui is { IsInitialized: true, CanvasGroup.Alpha: >= 0.5f }
                && Shown(ui.Timer)
                && Ink(ui.Timer) is { } timer
            )
                foreach (var fault in Under("a timer", timer, covers))
                    yield return fault;

        static IEnumerable<string> Under(string name, Rect item, List<Cover> covers)
        {
            if (!item.Overlaps(Whole))
                yield break;
            var seen = item.Intersect(Whole);
            // Wholly under an opaque band, as the floors above are under the counters, it is simply out of sight.
            if (covers.Exists(cover => cover.Opaque && Inside(seen, cover.Rect)))
                yield break;
            foreach (var cover in covers)
                if (
                    seen.Overlaps(cover.Rect)
                    && seen.Intersect(cover.Rect) is var both
                    && Math.Min(both.Width, both.Height) > Sliver
                )
                    yield return $"{name} at {Describe(item)} lies {both.Width:0}×{both.Height:0} under the {cover.Kind} at {Describe(cover.Rect)}";
        }
    }

    /// <summary>The sign, the bubbles, the tutorial's hand and the members a scene is about, where the screen's edge cuts them.</summary>
    public static IEnumerable<string> CutByEdge()
    {
        // Outside a scene, a close-up of one member, such as a new body level's, is about that member alone.
        if (MainCameraManager.Instance?.NowCommand is FollowingWorldEntityCommand && !DialoguePanel.IsPlaying)
            yield break;
        // Nor does a show that hides the HUD and comes close to what drops in, such as a facility, keep more than that
        // whole: its zoom may leave no room for the sign beside it.
        if (
            MainCameraManager.Instance?.NowCommand is FocusingWorldPosCommand
            && TorvakCamera.Get("WORLD") is var world
            && world.Camera.Size < world.DefaultOrthoSize - 0.01f
            && Scene.Find<MainUI_Base>() is { } hud
            && !Shown(hud.Object)
        )
            yield break;
        // With what reads of it: an opaque band that hides that, as the counters hide the name on the sign while its posts
        // show below them, hides it.
        List<(string Name, Rect Rect, Rect? Reads)> items = [];
        // A storey that falls into place carries a sign of its own on the way, which the gym's takes over as it lands.
        var gym = BuildingManager.Instance?.Current;
        foreach (var sign in Scene.FindAll<SignEntity>())
            if (
                sign.Object.Get<SpriteRenderer>() is { IsRunning: true, Alpha: >= 0.5f } board
                && (gym == null || sign.Object.InParents<BuildingEntity>() == gym)
            )
                items.Add(
                    (
                        "the sign",
                        ToScreen(World, board.Bounds),
                        sign.Object.InChildren<Label>() is { } name ? WorldLabels.OnScreen(name) : null
                    )
                );
        List<MemberEntity> speakers = [];
        // A bubble goes out of view with a member who stands past the edge, as a close-up crops the crowd: of those who
        // ask to be tapped, it takes in as many as fit beside the one who speaks.
        var closeUp = MainCameraManager.Instance?.NowCommand is FollowingWorldEntityCommand;
        foreach (var bubble in BubbleActionEntity.Shown)
            if (Shown(bubble.Object) && InView(bubble))
            {
                items.Add(("a \"tap me\" bubble", bubble.Extent, null));
                if (!closeUp)
                    speakers.AddRange(SpeakerOf(bubble));
            }
        foreach (var speech in CharMessageEntity.Shown)
            if (Shown(speech.Object) && speech.Extent is { Width: > 1 } extent)
            {
                items.Add(($"the bubble '{speech.Object.InChildren<Label>()?.Text}'", extent, null));
                speakers.AddRange(SpeakerOf(speech));
            }
        // The hand itself: the ring that it presses out may spread past the edge.
        foreach (var hand in Scene.FindAll<GuidePointerEntity>())
            if (
                Shown(hand.Object)
                && hand.Object.AllInChildren<Image>() is [.., var picture]
                && Ink(picture.Object) is { } drawn
            )
                items.Add(("the hand", drawn, null));
        if (MainCameraManager.Instance?.NowCommand is FollowingWorldEntityCommand { Target: var target })
            speakers.AddRange(target.InParents<MemberEntity>() is { } followed ? [followed] : []);
        items.AddRange(
            Figures(speakers.Distinct().Where(member => member.NowFloor != null))
                .Select(figure => (figure.Name, figure.Rect, (Rect?)null))
        );
        var opaque = HudCovers().FindAll(cover => cover.Opaque);
        foreach (var (name, rect, reads) in items)
            if (
                rect.Overlaps(Whole)
                && !UnderBand(rect)
                && !(reads is { } core && UnderBand(core))
                && Outside(rect) is var (across, along)
                && across > Sliver
                && along > Sliver
            )
                yield return $"{name} at {Describe(rect)} is cut by the screen's edge";

        bool UnderBand(Rect rect) =>
            rect.Overlaps(Whole) && opaque.Exists(cover => Inside(rect.Intersect(Whole), cover.Rect));

        static bool InView(UIObjectFollowingWorld label) =>
            label.FollowingTarget is not { } target || Whole.Contains(World.WorldToScreen(target.Position));

        static IEnumerable<MemberEntity> SpeakerOf(UIObjectFollowingWorld label) =>
            label.FollowingTarget?.InParents<MemberEntity>() is { } member ? [member] : [];

        // How far past the edges it reaches, and how much of it along them.
        static (float, float) Outside(Rect rect) =>
            (
                Math.Max(Math.Max(-rect.X, rect.Right - Whole.Right), Math.Max(-rect.Y, rect.Top - Whole.Top)),
                rect.X < 0 || rect.Right > Whole.Right ? rect.Height : rect.Width
            );
    }

    // An opaque band hides what is wholly under it; between buttons, the gym shows.
    sealed record Cover(string Kind, Rect Rect, bool Opaque);

    // Where the HUD and the menu lie over the world.
    static List<Cover> HudCovers()
    {
        List<Cover> covers = [];
        var menu = Scene.Find<MenuPanelTabController>(includeInactive: true)?.Object.Parent;
        if (Scene.Find<MainUI_Base>() is { } hud)
            foreach (var button in hud.Object.AllInChildren<Button>())
                // The lesson faces are labels of a kind, and are surveyed among them.
                if (
                    Shown(button.Object)
                    && (menu == null || !Within(button.Object, menu))
                    && button.Object.InParents<MiniTutorialSlot>() == null
                )
                    covers.Add(new($"button {button.Object.Name}", OnScreen(button.Object), Opaque: false));
        List<SceneObject> strips = [];
        MainUI_Base.AddTopStrips(strips);
        foreach (var strip in strips)
            if (Shown(strip))
                covers.Add(new("counters", OnScreen(strip), Opaque: true));
        AddShown<GuideQuestPanel>("goal box", opaque: false);
        AddShown<MainUI_ConstructProgressPanel>("construct panel", opaque: false);
        AddShown<MenuPanel>("sheet", opaque: true);
        AddShown<MenuPanelTabController>("tab bar", opaque: true);
        return covers.FindAll(cover => cover.Rect is { Width: > 0, Height: > 0 } && cover.Rect.Overlaps(Whole));

        void AddShown<T>(string kind, bool opaque)
            where T : Component
        {
            foreach (var shown in Scene.FindAll<T>())
                if (Shown(shown.Object))
                    covers.Add(new(kind, OnScreen(shown.Object), opaque));
        }
    }

    static IEnumerable<(string Name, Rect Rect)> Figures(IEnumerable<MemberEntity> members) =>
        from member in members
        let body = member.Pieces().Where(piece => Body.Contains(piece.Slot)).Select(piece => piece.Box).ToList()
        where body is not []
        select ($"the figure of {member.Target}", ToScreen(World, body.Aggregate((a, b) => a.Union(b))));

    static Rect OnScreen(SceneObject item) =>
        ToScreen(Canvas.CameraOf(item) ?? World, item.Rect.Transform(item.ToWorld));

    static bool Within(SceneObject item, SceneObject ancestor)
    {
        for (var at = item; at != null; at = at.Parent)
            if (at == ancestor)
                return true;
        return false;
    }

    static bool Inside(Rect item, Rect cover) =>
        item.X >= cover.X - Touching
        && item.Right <= cover.Right + Touching
        && item.Y >= cover.Y - Touching
        && item.Top <= cover.Top + Touching;

    static string Describe(Rect rect) => $"{rect.X:0},{rect.Y:0} {rect.Width:0}×{rect.Height:0}";
}

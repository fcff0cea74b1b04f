/*
 * Turns a property change over time into a tween. The extension methods hand a getter and a setter
 * to Tween.Value, Jump or a Wobble, directly or through a neighbour, and name the target with For,
 * so that KillAll finds the tween and it dies with the target. Constructing a tween already
 * enlists it, so StepAll moves it at the next frame step without a call to Play. Value and jump
 * tweens read their start through the getter at the first update, after any delay, so a step in a
 * sequence begins where the one before it left the property.
 */
namespace Stage;

/// <summary>Tweens of the usual properties. Each has the object or component it was called on as its target.</summary>
public static class PropertyTweens
{
    /// <summary>
    /// A second tween on the same property does not replace the first. Both write at each step and
    /// the later one in the running list has the last word, so call KillAll first where only one
    /// should act.
    /// </summary>
    public static Tween<Vector2> TweenPosition(this SceneObject target, Vector2 to, float seconds) =>
        Tween.Value(() => target.Position, value => target.Position = value, to, seconds).For(target);

    public static Tween<Vector2> TweenLocalPosition(this SceneObject target, Vector2 to, float seconds) =>
        Tween.Value(() => target.LocalPosition, value => target.LocalPosition = value, to, seconds).For(target);

    public static Tween<Vector2> TweenAnchoredPosition(this SceneObject target, Vector2 to, float seconds) =>
        Tween.Value(() => target.AnchoredPosition, value => target.AnchoredPosition = value, to, seconds).For(target);

    public static Tween<Vector2> TweenSize(this SceneObject target, Vector2 to, float seconds) =>
        Tween.Value(() => target.SizeDelta, value => target.SizeDelta = value, to, seconds).For(target);

    public static Tween<Vector2> TweenScale(this SceneObject target, Vector2 to, float seconds) =>
        Tween.Value(() => target.LocalScale, value => target.LocalScale = value, to, seconds).For(target);

    /// <summary>
    /// Only the end value is uniform; the start is read per axis. From (1, 2) to 3, half the
    /// progress gives (2, 2.5).
    /// </summary>
    public static Tween<Vector2> TweenScale(this SceneObject target, float to, float seconds) =>
        target.TweenScale(new Vector2(to), seconds);

    /// <summary>
    /// The setter reads the position again at each update and replaces X alone, so whatever moves Y
    /// meanwhile keeps its effect. TweenPosition writes both axes and would overwrite it.
    /// </summary>
    public static Tween<float> TweenX(this SceneObject target, float to, float seconds) =>
        Tween
            .Value(() => target.Position.X, x => target.Position = target.Position with { X = x }, to, seconds)
            .For(target);

    public static Tween<float> TweenY(this SceneObject target, float to, float seconds) =>
        Tween
            .Value(() => target.Position.Y, y => target.Position = target.Position with { Y = y }, to, seconds)
            .For(target);

    /// <summary>
    /// The return type stays Tween&lt;float&gt; because Relative and From exist only there. With
    /// Relative, a start of 5 and a to of 20 end at 25.
    /// </summary>
    public static Tween<float> TweenLocalX(this SceneObject target, float to, float seconds) =>
        Tween
            .Value(
                () => target.LocalPosition.X,
                x => target.LocalPosition = target.LocalPosition with { X = x },
                to,
                seconds
            )
            .For(target);

    public static Tween<float> TweenLocalY(this SceneObject target, float to, float seconds) =>
        Tween
            .Value(
                () => target.LocalPosition.Y,
                y => target.LocalPosition = target.LocalPosition with { Y = y },
                to,
                seconds
            )
            .For(target);

    public static Tween<float> TweenAnchoredX(this SceneObject target, float to, float seconds) =>
        Tween
            .Value(
                () => target.AnchoredPosition.X,
                x => target.AnchoredPosition = target.AnchoredPosition with { X = x },
                to,
                seconds
            )
            .For(target);

    /// <summary>
    /// Can run beside TweenAnchoredX with another duration or ease, which bends the path, since
    /// each writes back the other axis as it finds it.
    /// </summary>
    public static Tween<float> TweenAnchoredY(this SceneObject target, float to, float seconds) =>
        Tween
            .Value(
                () => target.AnchoredPosition.Y,
                y => target.AnchoredPosition = target.AnchoredPosition with { Y = y },
                to,
                seconds
            )
            .For(target);

    /// <summary>In degrees, and not the short way round: 0 to 720 is two turns.</summary>
    public static Tween<float> TweenRotation(this SceneObject target, float to, float seconds) =>
        Tween.Value(() => target.Rotation, value => target.Rotation = value, to, seconds).For(target);

    /// <summary>
    /// The target is the renderer and not its object, and targets are compared by reference, so
    /// KillAll on the SceneObject does not find this tween.
    /// </summary>
    public static Tween<Color> TweenColor(this Renderer target, Color to, float seconds) =>
        Tween.Value(() => target.Color, value => target.Color = value, to, seconds).For(target);

    /// <summary>
    /// Takes the colour afresh at each update and swaps the alpha, so a tint changed meanwhile
    /// survives. TweenColor writes the alpha too, so the two compete when they run together.
    /// </summary>
    public static Tween<float> TweenFade(this Renderer target, float to, float seconds) =>
        Tween
            .Value(() => target.Color.A, alpha => target.Color = target.Color.WithAlpha(alpha), to, seconds)
            .For(target);

    public static Tween<Color> TweenColor(this Graphic target, Color to, float seconds) =>
        Tween.Value(() => target.Color, value => target.Color = value, to, seconds).For(target);

    public static Tween<float> TweenFade(this Graphic target, float to, float seconds) =>
        Tween
            .Value(() => target.Color.A, alpha => target.Color = target.Color.WithAlpha(alpha), to, seconds)
            .For(target);

    public static Tween<float> TweenFade(this CanvasGroup target, float to, float seconds) =>
        Tween.Value(() => target.Alpha, alpha => target.Alpha = alpha, to, seconds).For(target);

    public static Tween<float> TweenFill(this Image target, float to, float seconds) =>
        Tween.Value(() => target.FillAmount, fill => target.FillAmount = fill, to, seconds).For(target);

    public static Tween<float> TweenSize(this Camera target, float to, float seconds) =>
        Tween.Value(() => target.Size, size => target.Size = size, to, seconds).For(target);

    public static Tween<float> TweenVolume(this AudioSource target, float to, float seconds) =>
        Tween.Value(() => target.Volume, volume => target.Volume = volume, to, seconds).For(target);

    /// <summary>Types the text in. It is laid out whole from the start, so no word hops to the next line.</summary>
    public static Tween TweenText(this Label target, string text, float seconds)
    {
        // Set at the call and not at the first update, so a delayed or paused tween has already
        // replaced the old text.
        target.Text = text;
        // The cast rounds down: half of 9 characters shows 4. At the full share the limit is
        // lifted altogether, so a longer text set later is not cut off at the old count.
        void Reveal(float share) =>
            target.MaxVisibleCharacters = share < 1 ? (int)(share * target.CharacterCount) : int.MaxValue;
        // From(0) calls Reveal at once, which hides the text before the first step; otherwise it
        // would show whole until then. The linear ease types at an even pace.
        return Tween.Value(0, 1, seconds, Reveal).From(0).Ease(Ease.Linear).For(target);
    }

    /// <summary>Hops to a world position, <paramref name="height"/> above the straight line at the top.</summary>
    public static Tween<Vector2> TweenJump(
        this SceneObject target,
        Vector2 to,
        float height,
        float seconds,
        int jumps = 1
    ) => Jump(() => target.Position, value => target.Position = value, to, height, seconds, jumps).For(target);

    public static Tween<Vector2> TweenAnchoredJump(
        this SceneObject target,
        Vector2 to,
        float height,
        float seconds,
        int jumps = 1
    ) =>
        Jump(() => target.AnchoredPosition, value => target.AnchoredPosition = value, to, height, seconds, jumps)
            .For(target);

    /// <summary>Knocks the object aside and lets it swing back, <paramref name="vibrato"/> swings a second.</summary>
    public static Tween TweenPunch(
        this SceneObject target,
        Vector2 punch,
        float seconds,
        int vibrato = 10,
        float elasticity = 1
    ) => target.Displace(Wobble.Punch(punch, seconds, vibrato, elasticity), seconds);

    /// <summary>
    /// Builds its own Wobble because Displace moves the local position. The punch is added to the
    /// scale: 0.2 for half a second at the default vibrato gives 5 legs, so a scale of 1 passes
    /// 1.2, 0.84, 1.12 and 0.92 before it returns to 1.
    /// </summary>
    public static Tween TweenPunchScale(
        this SceneObject target,
        float punch,
        float seconds,
        int vibrato = 10,
        float elasticity = 1
    ) =>
        new Wobble(
            () => target.LocalScale,
            value => target.LocalScale = value,
            Wobble.Punch(new(punch), seconds, vibrato, elasticity),
            seconds
        ).For(target);

    /// <summary>A fading shake. Each swing turns back, give or take <paramref name="randomness"/> degrees.</summary>
    public static Tween TweenShake(
        this SceneObject target,
        Vector2 strength,
        float seconds,
        int vibrato = 10,
        float randomness = 90
    ) => target.Displace(Wobble.Shake(strength, seconds, vibrato, randomness), seconds).Ease(Ease.Linear);

    /// <summary>Belongs to the camera and not to its object, so CompleteAll(camera) leaves a move alone.</summary>
    public static Tween TweenShake(this Camera target, float strength, float seconds, int vibrato = 10) =>
        target.Object.TweenShake(new(strength), seconds, vibrato).For(target);

    /// <summary>
    /// The path holds offsets from wherever the object is, not positions. Pass the same seconds
    /// that the path was built with, since they set its number of legs and so the swings per
    /// second.
    /// </summary>
    static Wobble Displace(this SceneObject target, Vector2[] path, float seconds) =>
        new Wobble(() => target.LocalPosition, value => target.LocalPosition = value, path, seconds).For(target);

    /// <summary>
    /// Sets no target, so callers must add For.
    /// </summary>
    static Tween<Vector2> Jump(
        Func<Vector2> get,
        Action<Vector2> set,
        Vector2 to,
        float height,
        float seconds,
        int jumps
    )
    {
        // Stands in for the usual Lerp as the blend of the tween, which calls it with the
        // remembered start, the end and the eased progress.
        Vector2 Arc(Vector2 from, Vector2 end, float t)
        {
            // The share of the current hop that is done. With 2 jumps, a t of 0.25 gives 0.5, the
            // top of the first; a t of 0.5 or 1 gives 0, so each hop lands on the line and the
            // last one exactly on the end.
            var hop = t * jumps % 1;
            // A parabola that is 0 at both ends of a hop and peaks at 4 * 0.5 * 0.5 = 1 times the
            // height. A height of 40 gives 30 a quarter of the way in.
            return Vector2.Lerp(from, end, t) + new Vector2(0, 4 * height * hop * (1 - hop));
        }
        // Linear, so that all hops take equally long; another ease would stretch some and squeeze
        // others. Vector2.Add serves Relative.
        return new Tween<Vector2>(get, set, to, seconds, Arc, Vector2.Add).Ease(Ease.Linear);
    }
}

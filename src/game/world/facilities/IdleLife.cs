/*
 * Makes a facility's sprite and gives it optional life from a table keyed by sprite path. Figure
 * looks up the row, attaches the repeating tween that Move picks, and hangs the particle source
 * that Effect describes on the sprite. A sprite without a row comes back plain and still.
 */
namespace TorvakGym;

/// <summary>The small motions and wisps that keep facilities alive, as art/facilities/life.csv gives them.</summary>
static class IdleLife
{
    /// <summary>
    /// Values of the table's Motion column. Rattle has no arm of its own in Move and takes the
    /// default one.
    /// </summary>
    enum Motion
    {
        Still,
        Sway,
        Breathe,
        Beat,
        Rattle,
        Roam,
    }

    /// <summary>
    /// Values of the table's Wisp column. Bubbles takes the default arm of Effect, which is the
    /// unchanged rising base.
    /// </summary>
    enum Wisp
    {
        None,
        Bubbles,
        Glints,
        Notes,
        Breeze,
        Drips,
        Spray,
    }

    /// <summary>
    /// Loaded once for the whole class. A sprite listed twice would make ToDictionary throw, and no
    /// figure could then be built.
    /// </summary>
    static readonly Dictionary<string, TableRow> Rows = Table
        .Load("art/facilities/life.csv")
        .ToDictionary(row => row["Sprite"]);

    /// <summary>The sprite, with whatever life it has. Its own object is the one that moves.</summary>
    public static SpriteRenderer Figure(string spritePath)
    {
        var figure = new SpriteRenderer(Sprite.Get(spritePath)) { SortingLayer = SortingLayers.Facility };
        if (!Rows.TryGetValue(spritePath, out var row))
            return figure;
        if (row.Get<Motion>("Motion") is not Motion.Still and var motion)
            figure.With(new TweenAnimation(body => Move(body, motion)) { AutoPlay = true });
        if (row.Get<Wisp>("Wisp") is not Wisp.None and var wisp)
        {
            // X and Y are fractions of the figure's size, counted from its Min corner. With Min
            // (-1, 0) and size 2 by 3, the fractions 0.5 and 1 give the point (0, 3).
            var source = figure.LocalBounds.Min + figure.Size * new Vector2(row.Get<float>("X"), row.Get<float>("Y"));
            // Held by the figure, so the source goes along with its motion.
            figure.Holding(
                ParticleSystem.InWorld(Effect(wisp, figure.Size), SortingLayers.Facility, 1).At(source.X, source.Y)
            );
        }
        return figure;
    }

    /// <summary>
    /// Each tween repeats until it is stopped. The default arm pauses before each shake for 2.5
    /// seconds plus the remainder of the body's distance from the origin divided by 2, so that
    /// facilities at different places rattle out of step: at distance 7.3 the pause is 1.3 + 2.5 =
    /// 3.8 seconds.
    /// </summary>
    static Tween Move(SceneObject body, Motion motion) =>
        motion switch
        {
            Motion.Sway => body.TweenRotation(1.6f, 1.7f).From(-1.6f).Ease(Ease.InOutSine).Yoyo(),
            Motion.Breathe => body.TweenScale(new Vector2(0.99f, 1.025f), 1.3f).Ease(Ease.InOutSine).Yoyo(),
            Motion.Beat => body.TweenScale(new Vector2(1.035f, 0.965f), 0.25f).Ease(Ease.InQuad).Yoyo(),
            Motion.Roam => body.TweenLocalX(0.8f, 3.2f).From(-0.4f).Ease(Ease.InOutSine).Yoyo(),
            _ => new Sequence()
                .AppendInterval(body.Position.Length() % 2 + 2.5f)
                .Append(body.TweenPunch(new(0.05f, 0), 0.7f, 16))
                .Loop(),
        };

    static ParticleEffect Effect(Wisp wisp, Vector2 figureSize)
    {
        // The base of the other effects: whatever an arm below does not override comes from here,
        // so a change to Rate also alters Glints, Notes and Drips.
        var rising = new ParticleEffect
        {
            Sprites = [Sprite.Get("effects/ring")],
            Colors = [Color.White, Palette.Ice],
            Loop = true,
            PlayOnEnable = true,
            Rate = 1.3f,
            ShapeScale = new(0.5f, 0.1f),
            Lifetime = (1.1f, 1.6f),
            Direction = (70, 110),
            Speed = (0.35f, 0.6f),
            Size = (0.14f, 0.28f),
            SizeOverLife = Curve.Linear((0, 0), (0.2f, 1)),
        };
        // Still has the upward direction and speed of the base; Drips and Spray add the gravity
        // that brings the drops down.
        var falling = rising with
        {
            Sprites = [Sprite.Get("effects/droplet")],
            Colors = [Palette.Sky, Palette.Ice],
            Size = (0.12f, 0.18f),
        };
        return wisp switch
        {
            Wisp.Glints => rising with
            {
                Sprites = [Sprite.Get("effects/spark")],
                Colors = [Color.White, Palette.Pastel(Palette.Sun)],
                ShapeScale = figureSize * 0.55f,
                Lifetime = 0.8f,
                Speed = 0,
                Size = (0.3f, 0.5f),
                Spin = 90,
                SizeOverLife = Curve.Linear((0, 0), (0.4f, 1), (1, 0)),
            },
            Wisp.Notes => rising with
            {
                Sprites = [Sprite.Get("effects/note")],
                Colors = [Palette.Coral, Palette.Sun, Palette.Mint, Palette.Sky],
                Direction = (30, 150),
                Size = (0.24f, 0.32f),
                Rotation = (-20, 20),
            },
            Wisp.Breeze => rising with
            {
                Sprites = [Sprite.Get("effects/speedline")],
                Rate = 2.5f,
                ShapeScale = new(0.1f, 0.7f),
                Lifetime = 0.7f,
                Direction = (-8, 8),
                Speed = (1, 1.5f),
                Size = (0.4f, 0.6f),
            },
            Wisp.Drips => falling with { Lifetime = 0.55f, Speed = 0, Gravity = 5 },
            Wisp.Spray => falling with
            {
                Rate = 12,
                ShapeScale = default,
                Lifetime = 1,
                Direction = (62, 118),
                Speed = (2, 2.8f),
                Gravity = 7,
            },
            _ => rising,
        };
    }
}

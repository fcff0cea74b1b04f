namespace Stage;

/// <summary>
/// A punch or a shake: a path of offsets that begins and ends at zero. It is added to the value, so whatever else
/// moves that value meanwhile still has its effect.
/// </summary>
sealed class Wobble(Func<Vector2> get, Action<Vector2> set, Vector2[] path, float seconds) : Tween(seconds, null)
{
    // Not the shared source: a shake must not change the game's luck.
    static readonly Random random = new(1);

    Vector2 _rest;
    Vector2 _offset;

    public static Vector2[] Punch(Vector2 punch, float seconds, int vibrato, float elasticity) =>
        Path(seconds, vibrato, (swing, left) => punch * left * (swing % 2 == 0 ? 1 : -elasticity));

    public static Vector2[] Shake(Vector2 strength, float seconds, int vibrato, float randomness)
    {
        var degrees = random.NextSingle() * 360;
        return Path(seconds, vibrato, (_, left) =>
        {
            degrees += 180 + (random.NextSingle() * 2 - 1) * randomness;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return new Vector2(cos, sin) * strength * left;
        });
    }

    static Vector2[] Path(float seconds, int vibrato, Func<int, float, Vector2> offsetOfSwing)
    {
        var legs = Math.Max(2, (int)(vibrato * seconds));
        var path = new Vector2[legs + 1];
        for (var swing = 0; swing < legs - 1; swing++)
            path[swing + 1] = offsetOfSwing(swing, 1 - swing / (float)legs);
        return path;
    }

    private protected override void Advance(float time) => Show(time);

    private protected override void Show(float time)
    {
        var along = Math.Clamp(Progress(time), 0, 1) * (path.Length - 1);
        var leg = Math.Min((int)along, path.Length - 2);
        var present = get();
        if (present != _rest + _offset)
            _rest = present - _offset;
        _offset = Vector2.Lerp(path[leg], path[leg + 1], along - leg);
        set(_rest + _offset);
    }
}

namespace Stage;

/// <summary>A small, warm room: four delay lines that feed one another.</summary>
static class Reverb
{
    /// <summary>Seconds until the echoes are too faint to miss.</summary>
    public const float Tail = 0.45f;

    const float Feedback = 0.66f;
    const float Brightness = 0.45f;

    public static void AddTo(Span<Vector2> output, ReadOnlySpan<float> input)
    {
        // Prime lengths, so that the echoes never line up into a pitch.
        float[] a = new float[1087],
            b = new float[1493],
            c = new float[1867],
            d = new float[2311];
        var echo = Vector4.Zero;
        for (var i = 0; i < output.Length; i++)
        {
            ref float w = ref a[i % a.Length],
                x = ref b[i % b.Length],
                y = ref c[i % c.Length],
                z = ref d[i % d.Length];
            echo = Vector4.Lerp(echo, new(w, x, y, z), Brightness);
            output[i] += new Vector2(echo.X - echo.Z, echo.Y - echo.W) * 0.5f;
            var mixed = (echo - new Vector4(Vector4.Sum(echo) / 2)) * Feedback + new Vector4(input[i]);
            (w, x, y, z) = (mixed.Y, mixed.Z, mixed.W, mixed.X);
        }
    }
}

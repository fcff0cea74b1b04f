namespace Stage;

public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>Keys joined by cubic Hermite segments. Before its first key and after its last the curve is flat.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    readonly CurveKey[] _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => _keys;

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        float SlopeAfter(int i) =>
            i < 0 || i + 1 == points.Length
                ? 0
                : (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time);
        return new(
            points.Select((point, i) => new CurveKey(point.Time, point.Value, SlopeAfter(i - 1), SlopeAfter(i)))
        );
    }

    /// <summary>Slows to a halt at every point, so it never overshoots one.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new(points.Select(point => new CurveKey(point.Time, point.Value)));

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0;
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
            if (time < _keys[i].Time)
                return Between(_keys[i - 1], _keys[i], time);
        return _keys[^1].Value;
    }

    static float Between(CurveKey a, CurveKey b, float time)
    {
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var rest = 1 - t;
        return a.Value
            + (b.Value - a.Value) * t * t * (3 - 2 * t)
            + span * t * rest * (a.OutSlope * rest - b.InSlope * t);
    }
}

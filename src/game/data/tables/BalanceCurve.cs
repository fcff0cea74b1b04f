namespace TorvakDB;

/// <summary>A series that grows by a steady factor from each of a few points to the next, and is level beyond them.</summary>
sealed class BalanceCurve
{
    readonly (double X, double Y)[] _points;

    public BalanceCurve(TableRow row)
    {
        _points = row.Get("Points", ReadPoints);
        Digits = row.Get<int>("Digits");
        IsWhole = row.Get<bool>("Whole");
    }

    /// <summary>The significant digits that its values are rounded to.</summary>
    public int Digits { get; }

    /// <summary>Its values are then rounded to whole numbers.</summary>
    public bool IsWhole { get; }

    public double At(double x)
    {
        var next = Array.FindIndex(_points, point => point.X > x);
        if (next <= 0)
            return (next == 0 ? _points[0] : _points[^1]).Y;
        var (from, to) = (_points[next - 1], _points[next]);
        var share = (x - from.X) / (to.X - from.X);
        // No factor leads away from zero, so that stretch is a straight line.
        return from.Y == 0 ? to.Y * share : from.Y * Math.Pow(to.Y / from.Y, share);
    }

    static (double X, double Y)[] ReadPoints(string text)
    {
        (double X, double Y)[] points = [.. text.Split(' ').Select(ReadPoint)];
        return points.Zip(points.Skip(1)).All(pair => pair.First.X < pair.Second.X)
            ? points
            : throw new FormatException("The points must run from left to right.");
    }

    static (double, double) ReadPoint(string text) =>
        text.Split(':') is [var x, var y]
            ? (CellText.Number(x), CellText.Number(y))
            : throw new FormatException($"'{text}' is no point such as 10:2.5.");
}

namespace TorvakGym;

/// <summary>Shows where a list stands, while it moves and for a moment after it appears.</summary>
sealed class ScrollThumb(ScrollView view) : Graphic
{
    const float Width = 10;

    static readonly Color Edge = Palette.Shade(Palette.Sand);
    float _lastOffset;
    double _movedAt;

    protected override Rect DrawnRect => view.Object.Rect;

    protected override void OnCreate() => Object.Filling();

    protected override void OnEnable() => _movedAt = Frame.RealTime;

    protected override void Draw(Painter painter)
    {
        if (view.Offset != _lastOffset)
            (_lastOffset, _movedAt) = (view.Offset, Frame.RealTime);
        // Rows slide under this edge rather than being cut off in mid-air.
        if (view.Offset > 12)
            painter.FillRect(new(Object.Rect.X, Object.Rect.Top - 5, Object.Rect.Width, 5), Edge, 2);
        var alpha = (float)Math.Min(0.45, 1.3 - (Frame.RealTime - _movedAt));
        if (alpha <= 0 || view.MaxOffset <= 0)
            return;
        var track = Object.Rect.Shrink(new Edges(4, 12));
        var length = Math.Max(80, track.Height * track.Height / view.Content.Size.Y);
        var y = track.Y + (track.Height - length) * Math.Clamp(view.NormalizedPosition, 0, 1);
        painter.FillRect(new(track.Right - Width, y, Width, length), Palette.Ink.WithAlpha(alpha), Width / 2);
    }
}

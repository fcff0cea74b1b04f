using SkiaSharp;

namespace Stage;

/// <summary>Where a character was laid out, in the label's space.</summary>
public readonly record struct CharacterQuad(Rect Rect, float Baseline, bool IsVisible);

/// <summary>Rich text (see <see cref="Markup"/>) in its object's rectangle. It is laid out again only when it changes.</summary>
public sealed class Label(string text = "") : Graphic, IMeasured
{
    // Where the middle of a capital lies above the baseline, in font sizes.
    const float Midline = 0.35f;

    // A label keeps its letters' pictures once it has rested this long; a gain that pauses on its way up does not.
    const int FramesToRest = 30;

    // A run is put together on the stack, and a text from a server may be of any length.
    const int LongestRun = 512;

    static readonly SKTextBlobBuilder Builder = new();

    readonly List<Letter> _letters = [];
    readonly List<Line> _lines = [];
    readonly List<CharacterQuad> _quads = [];
    readonly List<(SKTextBlob Blob, Color? Color)> _runs = [];
    GlyphRun? _glyphRun;
    (int Layout, Color Color, Color Outline, float Reach, int Shown) _glyphRunLook;
    ((int, Color, Color, float, int) Look, (Matrix3x2, float, int) Space) _drawnGlyphs;
    int _framesAtRest;
    Dictionary<int, (Vector2 Offset, float Degrees)>? _poses;
    Rect? _laidOutIn;
    Rect _bounds;
    Vector2 _caret;
    Vector4 _drawnShape;
    float _size;
    int _layouts;
    bool _clipped;
    bool _parsed;
    bool _built;

    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = text;

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 36;

    /// <summary>The text shrinks as far as this to fit its rectangle; with 0 it never shrinks.</summary>
    public float MinFontSize
    {
        get;
        set => Change(ref field, value);
    }

    public bool Wrap
    {
        get;
        set => Change(ref field, value);
    }

    public bool RichText
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>See <see cref="Side"/>.</summary>
    public Vector2 Align
    {
        get;
        set => Change(ref field, value);
    } = Side.Center;

    /// <summary>From line to line, in font sizes.</summary>
    public float LineHeight
    {
        get;
        set => Change(ref field, value);
    } = 1.25f;

    /// <summary>How far the outline reaches beyond the letters, in font sizes.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public int MaxVisibleCharacters
    {
        get;
        set
        {
            _built &= field == value;
            field = value;
        }
    } = int.MaxValue;

    /// <summary>Without the tags; an inline picture counts as one.</summary>
    public int CharacterCount => Letters.Count;

    public IReadOnlyList<CharacterQuad> Characters => LaidOut()._quads;

    public Rect TextBounds => LaidOut()._bounds;

    /// <summary>The text does not fit its rectangle even at its smallest. A rectangle of size 0 is only a point to align on.</summary>
    public bool IsClipped => LaidOut()._clipped;

    public bool HasMissingGlyph => Letters.Exists(letter => letter is { Icon: null, Glyph.Id: 0 });

    internal bool ShowsCaret { get; set; }

    protected internal override Rect DrawnRect => Object.Size is { X: > 0, Y: > 0 } ? Object.Rect : TextBounds;

    List<Letter> Letters
    {
        get
        {
            if (!_parsed)
                Markup.Parse(Text, RichText, FontSize, _letters);
            _parsed = true;
            return _letters;
        }
    }

    /// <summary>Shifts one character and turns it about the middle of its baseline, until the text changes.</summary>
    public void PoseCharacter(int index, Vector2 offset, float degrees)
    {
        (_poses ??= [])[index] = (offset, degrees);
        _built = false;
    }

    public float MeasureWidth() => MathF.Ceiling(Extent(FontSize, float.PositiveInfinity, out _).X);

    public float MeasureHeight(float width) => MathF.Ceiling(Extent(FontSize, width, out _).Y);

    protected override void OnDestroy() => DisposeRuns();

    protected internal override void Draw(Painter painter)
    {
        LaidOut();
        var reshaping = painter.IsReshaping(ref _drawnShape);
        if (painter.Batches && _poses is not { Count: > 0 })
            DrawGlyphs(painter, crisp: !reshaping);
        else
            DrawRuns(painter);
        for (var i = 0; i < Math.Min(_letters.Count, MaxVisibleCharacters); i++)
            if (_letters[i].Icon is { } icon)
            {
                var box = Rect.Around(_quads[i].Rect.Center, new(Letter.IconSize * _size * _letters[i].Scale));
                painter.DrawSprite(icon, box, Color.White.WithAlpha(Alpha));
            }
        if (ShowsCaret)
            painter.FillRect(new(_caret.X + 2, _caret.Y - 0.2f * _size, 4, 1.1f * _size), Color, 2);
    }

    void DrawRuns(Painter painter)
    {
        if (!_built)
            BuildRuns();
        var extent = _bounds.Grow(_poses is { Count: > 0 } ? Screen.Height : Outline * _size);
        if (Outline > 0)
            foreach (var (blob, _) in _runs)
                painter.DrawText(blob, extent, Faded(OutlineColor), 2 * Outline * _size);
        foreach (var (blob, color) in _runs)
            painter.DrawText(blob, extent, Faded(color));
    }

    void DrawGlyphs(Painter painter, bool crisp)
    {
        if (!crisp)
        {
            EachLetter(painter, run: null);
            return;
        }
        var drawn = (Look: (_layouts, Color, OutlineColor, Outline, MaxVisibleCharacters), Space: painter.GlyphSpace);
        _framesAtRest = drawn == _drawnGlyphs ? Math.Min(_framesAtRest + 1, FramesToRest) : 0;
        _drawnGlyphs = drawn;
        if (_glyphRun != null && drawn.Look == _glyphRunLook && _glyphRun.IsFor(drawn.Space))
        {
            painter.Draw(_glyphRun);
            return;
        }
        // Until a label is seen to rest, it borrows the painter's run.
        var run = _framesAtRest >= FramesToRest ? (_glyphRun ??= new()) : painter.PassingRun;
        var count = Math.Min(_letters.Count, MaxVisibleCharacters);
        run.Forget(Outline > 0 ? 2 * count : count);
        // Until the painter has made the pictures of all its letters, or where it cannot, Skia draws the label.
        if (!EachLetter(painter, run))
        {
            run.Forget();
            DrawRuns(painter);
            return;
        }
        run.Filled(drawn.Space);
        if (run == _glyphRun)
            _glyphRunLook = drawn.Look;
        painter.Draw(run);
    }

    /// <summary>Draws the letters stretched, outlines first, or gathers their crisp pictures into the run.</summary>
    bool EachLetter(Painter painter, GlyphRun? run)
    {
        var count = Math.Min(_letters.Count, MaxVisibleCharacters);
        for (var i = 0; i < count && Outline > 0; i++)
            if (!Letter(i, Faded(OutlineColor), Outline / _letters[i].Scale))
                return false;
        for (var i = 0; i < count; i++)
            if (!Letter(i, Faded(_letters[i].Color), 0))
                return false;
        return true;

        bool Letter(int i, Color color, float outline)
        {
            if (_letters[i] is not { Icon: null } letter)
                return true;
            var (origin, size) = (new Vector2(_quads[i].Rect.X, _quads[i].Baseline), letter.Scale * _size);
            if (run != null)
                return painter.AddGlyph(run, letter.Glyph, origin, size, color, outline);
            painter.DrawGlyph(letter.Glyph, origin, size, color, outline);
            return true;
        }
    }

    Color Faded(Color? color) => color?.WithAlpha(color.Value.A * Alpha) ?? Color;

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        (_parsed, _laidOutIn) = (false, null);
        _poses?.Clear();
        if (IsRunning)
            Layout.ContentChanged(Object);
    }

    Vector2 Extent(float size, float width, out bool wordsWhole)
    {
        wordsWhole = LineBreaker.BreakEvenly(
            Letters,
            Wrap && width > 0 ? width / size : float.PositiveInfinity,
            _lines
        );
        var extent = Vector2.Zero;
        foreach (var line in _lines)
            extent = new(Math.Max(extent.X, line.Width), extent.Y + line.Scale * LineHeight);
        return extent * size;
    }

    Label LaidOut()
    {
        var rect = Object.Rect;
        if (_laidOutIn == rect)
            return this;
        (_laidOutIn, _built) = (rect, false);
        _layouts++;
        var extent = ShrinkToFit(rect.Size);
        _bounds = new(rect.Min + (rect.Size - extent) * Align, extent);

        _quads.Clear();
        var top = _bounds.Top;
        foreach (var line in _lines)
        {
            var height = line.Scale * _size * LineHeight;
            _caret = new(
                rect.X + (rect.Width - line.Width * _size) * Align.X,
                top - height / 2 - Midline * line.Scale * _size
            );
            for (var i = line.Start; i < line.End; i++)
            {
                var (advance, size) = (_letters[i].Advance * _size, _letters[i].Scale * _size);
                _quads.Add(
                    new(
                        new(_caret.X, _caret.Y + (Midline - 0.5f) * size, advance, size),
                        _caret.Y,
                        !_letters[i].IsBlank
                    )
                );
                _caret.X += advance;
            }
            top -= height;
        }
        return this;
    }

    Vector2 ShrinkToFit(Vector2 room)
    {
        var smallest = MinFontSize > 0 ? Math.Min(MinFontSize, FontSize) : FontSize;
        for (_size = FontSize; ; _size = Math.Max(smallest, _size - 2))
        {
            var extent = Extent(_size, room.X, out var wordsWhole);

            // The space above the first line and below the last holds no ink.
            var inkHeight = extent.Y - (LineHeight - 1) * _size;
            _clipped = (room.X > 0 && extent.X > room.X + 0.5f) || (room.Y > 0 && inkHeight > room.Y + 0.5f);
            if ((wordsWhole && !_clipped) || _size <= smallest)
                return extent;
        }
    }

    // One blob for each stretch of one colour.
    void BuildRuns()
    {
        DisposeRuns();
        _built = true;
        var count = Math.Min(_letters.Count, MaxVisibleCharacters);
        for (int start = 0, end = 1; start < count; start = end++)
        {
            var first = _letters[start];
            while (
                end < Math.Min(count, start + LongestRun)
                && _poses is not { Count: > 0 }
                && SameFont(first, _letters[end])
            )
                end++;
            if (first.Icon == null)
                AddRun(first.Glyph.Face.At(first.Scale * _size), start, end);
            if ((end == count || _letters[end].Color != first.Color) && Builder.Build() is { } blob)
                _runs.Add((blob, first.Color));
        }
    }

    void AddRun(SKFont font, int start, int end)
    {
        Span<ushort> glyphs = stackalloc ushort[end - start];
        Span<SKPoint> points = stackalloc SKPoint[end - start];
        for (var i = start; i < end; i++)
            (glyphs[i - start], points[i - start]) = (_letters[i].Glyph.Id, new(_quads[i].Rect.X, -_quads[i].Baseline));
        if (_poses?.TryGetValue(start, out var pose) == true)
        {
            var half = _quads[start].Rect.Width / 2;
            var middle = points[0] + new SKPoint(half + pose.Offset.X, -pose.Offset.Y);
            Builder.AddRotationScaleRun(
                glyphs,
                font,
                [SKRotationScaleMatrix.CreateDegrees(1, -pose.Degrees, middle.X, middle.Y, half, 0)]
            );
        }
        else
            Builder.AddPositionedRun(glyphs, font, points);
    }

    void DisposeRuns()
    {
        foreach (var (blob, _) in _runs)
            blob.Dispose();
        _runs.Clear();
    }

    static bool SameFont(Letter a, Letter b) => (a.Glyph.Face, a.Scale, a.Color) == (b.Glyph.Face, b.Scale, b.Color);
}

namespace TorvakGym;

/// <summary>A line of speech that hops off a member who is about to work.</summary>
public sealed class WorkEffectEntity : EffectEntity, IPassingLabel
{
    const float HopLength = 2;
    const float HopHeight = 1;
    const float Margin = 0.15f;

    // Drawn at this size the words and their hop fit a storey's room under the heads, or over them, and so keep off the
    // slabs and every face while the speaker's neighbours crowd round; at full size they would find no room on any floor.
    public const float Size = 0.6f;

    /// <summary>The furthest that a line moves up or down to keep clear of the other labels, in screen pixels.</summary>
    const float MostShift = 220;

    public static readonly Template Template = new("WORKSTARTEFFECT", () => new WorkEffectEntity());

    readonly TorvakLocalizedText _text = Kit.Caption().Tinted(Palette.Sun).Wrapped().Sized(460, 130);
    readonly SceneObject _stack = new("Stack");
    readonly SceneObject _hopper = new("Hopper");
    Sequence? _sequence;
    float _shift;

    WorkEffectEntity()
    {
        Object.Holding(_stack.Holding(_hopper.Holding(Kit.InWorld(_text))));
        _stack.LocalScale = new(Size, Size);
    }

    public MemberEntity? Speaker { get; private set; }

    /// <summary>Plays the hop with the text of <paramref name="key"/>, off <paramref name="speaker"/>'s figure.</summary>
    public void Setup(string key, MemberEntity speaker)
    {
        Setup(key);
        Speaker = speaker;
    }

    public void Setup(string key)
    {
        Speaker = null;
        _sequence ??= new Sequence()
            .Append(_hopper.TweenLocalY(1, 0.3f).Ease(Ease.OutCubic))
            .Append(_hopper.TweenLocalY(0.5f, 0.3f).Ease(Ease.InCubic))
            .Join(_hopper.TweenScale(0, 0.3f).Ease(Ease.InCubic))
            .Insert(0, _hopper.TweenLocalX(HopLength, 0.6f).Ease(Ease.Linear))
            .For(this)
            .Keep();
        _sequence.Restart();
        _text.SetLocalizedText(key);
        (_shift, _stack.LocalPosition, _text.RichText.Alpha) = (0, Vector2.Zero, 1);
    }

    public int Rank => 3;

    public void Quieten() => _text.RichText.Alpha = 0;

    protected override int UpdateOrder => 10;

    protected override void OnDisable() => WorldLabels.Leave(this);

    public override void ResetObject()
    {
        base.ResetObject();
        _sequence?.Rewind();
    }

    // Beside a wall the line would leave the screen, so it moves over by as much as its hop needs.
    protected override void OnLateUpdate()
    {
        if (!Screen.IsSeen)
            return;
        var view = TorvakCamera.GetCamera("WORLD").View;
        var at = Object.Position;
        if (!view.Contains(at))
            return;
        var (half, length) = (
            _text.RichText.TextBounds.Width / 2 / Sprite.PixelsPerUnit * Size + Margin,
            HopLength * Size
        );
        var rightmost = view.Right - Math.Max(half + length * 0.75f, length);
        Object.Position = at with { X = Math.Max(view.X + half, Math.Min(at.X, rightmost)) };
        if (_text.RichText.Alpha > 0)
            KeepClear();
    }

    // Two members who start at once would shout over each other, and a line that hops through the pay timers hides them, so
    // a line goes up or down by as little as keeps the rest of its hop clear of them.
    void KeepClear()
    {
        var now = WorldLabels.OnScreen(_text.RichText);
        var pixels = TorvakCamera.GetCamera("WORLD").PixelsPerUnit * Size;
        var (ahead, rise) = (HopLength - _hopper.LocalPosition.X, Math.Max(0, HopHeight - _hopper.LocalPosition.Y));
        var path = now with
        {
            Y = now.Y - _shift,
            Width = now.Width + ahead * pixels,
            Height = now.Height + rise * pixels,
        };
        if (WorldLabels.Clear(this, path, _shift, MostShift) is { } shift)
            _stack.LocalPosition = new(0, WorldLabels.ToLocal(Object, _shift = shift));
        else
            Quieten();
    }
}

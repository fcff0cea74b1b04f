namespace TorvakGym;

/// <summary>A line of speech that hops off a member who is about to work.</summary>
public sealed class WorkEffectEntity : EffectEntity
{
    const float HopLength = 2;
    const float Margin = 0.15f;

    public static readonly Template Template = new("WORKSTARTEFFECT", () => new WorkEffectEntity());

    static readonly List<WorkEffectEntity> Shown = [];

    readonly TorvakLocalizedText _text = Kit.Caption().Tinted(Palette.Sun).Wrapped().Sized(460, 130);
    readonly SceneObject _stack = new("Stack");
    readonly SceneObject _hopper = new("Hopper");
    Sequence? _sequence;
    bool _stacked;

    WorkEffectEntity() => Object.Holding(_stack.Holding(_hopper.Holding(Kit.InWorld(_text))));

    public void Setup(string key)
    {
        _sequence ??= new Sequence()
            .Append(_hopper.TweenLocalY(1, 0.3f).Ease(Ease.OutCubic))
            .Append(_hopper.TweenLocalY(0.5f, 0.3f).Ease(Ease.InCubic))
            .Join(_hopper.TweenScale(0, 0.3f).Ease(Ease.InCubic))
            .Insert(0, _hopper.TweenLocalX(HopLength, 0.6f).Ease(Ease.Linear))
            .For(this)
            .Keep();
        _sequence.Restart();
        _text.SetLocalizedText(key);
        (_stacked, _stack.LocalPosition) = (false, Vector2.Zero);
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    public override void ResetObject()
    {
        base.ResetObject();
        _sequence?.Rewind();
    }

    // Beside a wall the line would leave the screen, so it moves over by as much as its hop needs.
    protected override void OnLateUpdate()
    {
        var view = TorvakCamera.GetCamera("WORLD").View;
        var (at, half) = (Object.Position, _text.RichText.TextBounds.Width / 2 / Sprite.PixelsPerUnit + Margin);
        if (!view.Contains(at))
            return;
        var rightmost = view.Right - Math.Max(half + HopLength * 0.75f, HopLength);
        Object.Position = at with { X = Math.Max(view.X + half, Math.Min(at.X, rightmost)) };
        if (!_stacked)
            StackAbove(half);
    }

    // Two members who start at once would shout over each other, so a later line goes above an earlier one in its way.
    void StackAbove(float half)
    {
        _stacked = true;
        var lift = 0f;
        foreach (var other in Shown.OrderBy(other => other._stack.LocalPosition.Y))
        {
            if (other == this || !other._stacked)
                continue;
            var reach = half + other.Size.X / 2;
            var gap = (Size.Y + other.Size.Y) / 2 + 2 * Margin;
            var (from, to) = (Placed, other.Placed + other._stack.LocalPosition);
            if (Math.Abs(to.X - from.X) < reach && Math.Abs(to.Y - from.Y - lift) < gap)
                lift = to.Y - from.Y + gap;
        }
        _stack.LocalPosition = new(0, lift);
    }

    Vector2 Size => _text.RichText.TextBounds.Size / Sprite.PixelsPerUnit;

    // Lines hop along at one pace, so where each is in its hop is what tells whether two meet.
    Vector2 Placed => Object.Position + _hopper.LocalPosition;
}

namespace TorvakGym;

/// <summary>A line of speech that hops off a member who is about to work.</summary>
public sealed class WorkEffectEntity : EffectEntity
{
    const float HopLength = 2;
    const float Margin = 0.15f;

    public static readonly Template Template = new("WORKSTARTEFFECT", () => new WorkEffectEntity());

    readonly TorvakLocalizedText _text = Kit.Caption().Tinted(Palette.Sun).Wrapped().Sized(460, 130);
    readonly SceneObject _hopper = new("Hopper");
    Sequence? _sequence;

    WorkEffectEntity() => Object.Holding(_hopper.Holding(Kit.InWorld(_text)));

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
    }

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
    }
}

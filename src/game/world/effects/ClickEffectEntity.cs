namespace TorvakGym;

/// <summary>A ripple under the finger, with the seconds that the touch took off every pay timer.</summary>
public sealed class ClickEffectEntity : EffectEntity, IPassingLabel
{
    const float Rise = 150;

    /// <summary>The furthest that the seconds move up or down to keep clear of the other labels, in screen pixels.</summary>
    const float MostShift = 90;

    public static readonly Template Template = new("CLICKEFFECT", () => new ClickEffectEntity());

    static readonly List<ClickEffectEntity> Shown = [];

    readonly TorvakLocalizedText _timeText = Kit.Caption().Tinted(Palette.Ice).Sized(260, 64);
    readonly Image _ripple = Kit.Picture(Sprite.Get("effects/ring")).Sized(170);
    readonly SceneObject _lift = new("Lift");
    Sequence? _motion;
    float _shift;

    ClickEffectEntity() => Object.Holding(Kit.InWorld(_ripple, _lift.Holding(_timeText)));

    public override void OnSpawn()
    {
        base.OnSpawn();
        // Every touch takes the same seconds off, so the newest says all that the older ones still rising would.
        foreach (var older in Shown)
            older.Quieten();
        Shown.Add(this);
        (_shift, _lift.LocalPosition, _timeText.RichText.Alpha) = (0, Vector2.Zero, 1);
        _timeText.SetLocalizedText("COMMON_TOUCHREDUCETIME", Blackboard.TouchPassTime);
        _motion ??= new Sequence()
            .Append(_ripple.Object.TweenScale(1, 0.35f).From(0.2f).Ease(Ease.OutCubic))
            .Join(_ripple.TweenFade(0, 0.35f).Ease(Ease.InQuad))
            .Join(_timeText.Object.TweenAnchoredY(Rise, 0.8f).From(50).Ease(Ease.OutCubic))
            .Insert(0.5f, _timeText.RichText.TweenFade(0, 0.3f))
            .RealTime()
            .For(this)
            .Keep();
        _motion.Restart();
    }

    public override void ResetObject()
    {
        base.ResetObject();
        Shown.Remove(this);
        WorldLabels.Leave(this);
    }

    protected override int UpdateOrder => 10;

    // Keeps the rest of its rise clear of the other labels, or says nothing where it cannot.
    protected override void OnLateUpdate()
    {
        if (_timeText.RichText.Alpha <= 0 || !Shown.Contains(this))
            return;
        var now = WorldLabels.OnScreen(_timeText.RichText);
        var ahead = Rise - _timeText.Object.AnchoredPosition.Y;
        var path = now with
        {
            Y = now.Y - _shift,
            Height = now.Height + ahead * now.Height / _timeText.RichText.TextBounds.Height,
        };
        if (WorldLabels.Clear(this, path, _shift, MostShift) is { } shift)
            _lift.LocalPosition = new(0, WorldLabels.ToLocal(_lift.Parent!, _shift = shift));
        else
            Quieten();
    }

    public int Rank => 1;

    public bool KeepsOffHeads => false;

    public void Quieten()
    {
        _timeText.RichText.Alpha = 0;
        WorldLabels.Leave(this);
    }
}

namespace TorvakGym;

/// <summary>Zooms in and trails an object, at an offset.</summary>
public sealed class FollowingWorldEntityCommand(
    SceneObject target,
    Vector2 adjust,
    float lerpSpeed,
    float zoomDuration,
    float zoomSize,
    Ease zoomEase
) : CamCommand
{
    readonly TorvakCamera _camera = TorvakCamera.Get("WORLD");
    Tween? _orthoTween;

    public SceneObject Target => target;

    /// <summary>
    /// For a scene: how far to either side of the target the view must reach, as it keeps the building whole; null follows
    /// the target as it is.
    /// </summary>
    public float? Framing { get; init; }

    public override void OnStart() =>
        _orthoTween = _camera.Camera.TweenSize(_camera.DefaultOrthoSize / zoomSize, zoomDuration).Ease(zoomEase);

    public override void OnEnd() => _orthoTween?.Kill();

    public override void Update()
    {
        if (target.IsDestroyed)
            return;
        var aim = target.Position + adjust;
        if (Framing is { } keep)
            aim = MainCameraManager.Instance.Framed(aim, zoomSize, keep, Company());
        Approach(_camera, aim, lerpSpeed);
    }

    static readonly List<(float Left, float Right)> _company = [];
    static readonly List<(string Slot, Rect Box)> _pieces = [];

    // Where the figures of the members of the target's floor who speak or ask to be tapped stand, the nearest first: the
    // close-up takes in as many of them as it can beside its own.
    List<(float Left, float Right)> Company()
    {
        _company.Clear();
        // While a scene hides the members' bubbles, no one beside the speaker shows as asking for anything.
        if (target.InParents<MemberEntity>() is not { NowFloor: { } floor } speaker || !WorldUI.Canvas.Enabled)
            return _company;
        // By number, since walking a read-only list would make a new enumerator.
        for (var i = 0; i < CharMessageEntity.Shown.Count; i++)
            Add(CharMessageEntity.Shown[i]);
        for (var i = 0; i < BubbleActionEntity.Shown.Count; i++)
            Add(BubbleActionEntity.Shown[i]);
        var from = target.Position.X;
        _company.Sort((a, b) => Far(a).CompareTo(Far(b)));
        return _company;

        float Far((float Left, float Right) span) => Math.Max(Math.Abs(span.Left - from), Math.Abs(span.Right - from));

        void Add(UIObjectFollowingWorld label)
        {
            if (
                label.FollowingTarget?.InParents<MemberEntity>() is not { } member
                || member == speaker
                || member.NowFloor != floor
            )
                return;
            _pieces.Clear();
            member.AddPieces(_pieces);
            if (_pieces.Count == 0)
                return;
            var (left, right) = (float.PositiveInfinity, float.NegativeInfinity);
            foreach (var (_, box) in _pieces)
                (left, right) = (Math.Min(left, box.X), Math.Max(right, box.Right));
            _company.Add((left, right));
        }
    }
}

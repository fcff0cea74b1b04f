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
        {
            // A member makes way for its neighbours by being drawn aside of where it stands: the view keeps what is seen.
            if (target.Get<MemberEntity>() is { } member)
                aim.X += member.DrawnStance.X;
            aim = MainCameraManager.Instance.Framed(aim, zoomSize, keep, Company(aim.X));
        }
        Approach(_camera, aim, lerpSpeed);
    }

    static readonly List<(float Left, float Right)> _company = [];
    static readonly List<(string Slot, Rect Box)> _pieces = [];
    static float _from;

    static readonly IComparer<(float Left, float Right)> Nearer = Comparer<(float Left, float Right)>.Create(
        static (a, b) => Far(a).CompareTo(Far(b))
    );

    static float Far((float Left, float Right) span) =>
        Math.Max(Math.Abs(span.Left - _from), Math.Abs(span.Right - _from));

    // Where the figures of the members of the target's floor who speak stand, the nearest to the view's aim first, and then
    // those who ask to be tapped: the close-up takes in as many of them as it can beside its own, a line before a bubble.
    List<(float Left, float Right)> Company(float from)
    {
        _company.Clear();
        // While a scene hides the members' bubbles, no one beside the speaker shows as asking for anything.
        if (target.InParents<MemberEntity>() is not { NowFloor: { } floor } speaker || !WorldUI.Canvas.Enabled)
            return _company;
        _from = from;
        // By number, since walking a read-only list would make a new enumerator.
        for (var i = 0; i < CharMessageEntity.Shown.Count; i++)
            Add(CharMessageEntity.Shown[i]);
        var speaking = _company.Count;
        _company.Sort(0, speaking, Nearer);
        for (var i = 0; i < BubbleActionEntity.Shown.Count; i++)
            Add(BubbleActionEntity.Shown[i]);
        _company.Sort(speaking, _company.Count - speaking, Nearer);
        return _company;

        void Add(UIObjectFollowingWorld label)
        {
            if (
                label.FollowingTarget?.InParents<MemberEntity>() is not { } member
                || member == speaker
                || member.NowFloor != floor
            )
                return;
            if (Drawn(member) is { } span)
                _company.Add(span);
        }
    }

    // From the left of a member's figure to its right, as it is drawn.
    static (float Left, float Right)? Drawn(MemberEntity member)
    {
        _pieces.Clear();
        member.AddPieces(_pieces);
        if (_pieces.Count == 0)
            return null;
        var (left, right) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var (_, box) in _pieces)
            (left, right) = (Math.Min(left, box.X), Math.Max(right, box.Right));
        return (left, right);
    }
}

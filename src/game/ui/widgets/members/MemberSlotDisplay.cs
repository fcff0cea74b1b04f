/*
 * Stacks a framed figure with an optional level badge and keeps them in step with one member.
 * Setup chooses the member, tints the frame and passes the member on to the figure and the badge.
 * While enabled, the slot redresses the figure when that member's body level changes, and the
 * badge follows the level by itself. Secret mode only recolours the figure and the frame.
 */
namespace TorvakGym;

/// <summary>A member in a frame, for lists and popups. Give it a size.</summary>
public sealed class MemberSlotDisplay : Component
{
    static readonly Color SecretFrame = new(0.5f, 0.5f, 0.5f, 0.5f);

    readonly Image _frameImage;
    readonly MemberLevelDisplay? _levelDisplay;
    readonly bool _animation;
    readonly bool _ownColor;
    T_Member _target;

    /// <param name="color">Of the frame; without one, each member brings its own.</param>
    /// <param name="animation">The figure idles, and keeps its animation through a change of physique.</param>
    public MemberSlotDisplay(Color? color = null, bool showLevel = false, bool animation = true, Rect? view = null)
    {
        (_animation, _ownColor) = (animation, color == null);
        // Without a given colour, Sky only serves until Setup brings the member's own backdrop.
        _frameImage = Object.Add(new Image(Skin.Panel(Palette.Pastel(color ?? Palette.Sky))));
        CharDisplay = new CharacterDisplay(view).Filling();
        Scaler = Kit.Stack(CharDisplay).Filling(8);
        _levelDisplay = showLevel ? new MemberLevelDisplay(Kit.Badge()).AlongBottom(44, -8) : null;
        // The badge sits beside Scaler and not inside it, so scaling Scaler moves the figure but
        // neither the badge nor the frame.
        Object.Holding(Scaler, _levelDisplay);
        if (animation)
            CharDisplay.SetAnimation(Blackboard.Member.IdleAnimation);
    }

    public Image Frame => _frameImage;
    public CharacterDisplay CharDisplay { get; }
    public SceneObject Scaler { get; }
    public bool IsSecretMode { get; private set; }

    public void Setup(T_Member member)
    {
        // None hides the figure and stops there: the frame and the badge keep what they showed. A
        // later member makes the figure active again.
        CharDisplay.Object.Active = member != T_Member.None;
        if (member == T_Member.None)
            return;
        _target = member;
        if (_ownColor)
            _frameImage.Sprite = Skin.Panel(PlayData.Member.GetRow(member).Backdrop);
        CharDisplay.Setup(member);
        _levelDisplay?.Setup(member, MemberLevelDisplay.Pop);
    }

    /// <summary>Shows someone not yet met as a silhouette.</summary>
    public void SetSecretMode(bool secret)
    {
        // The flag only records the mode. SetColor, SetFrameColor and SetCharColor replace the
        // silhouette's colours without clearing it.
        IsSecretMode = secret;
        SetCharColor(secret ? Color.Black : Color.White);
        SetFrameColor(secret ? SecretFrame : Color.White);
    }

    public void SetAnimation(string name, bool loop) => CharDisplay.SetAnimation(name, loop);

    public void SetColor(Color color)
    {
        SetFrameColor(color);
        SetCharColor(color);
    }

    public void SetFrameColor(Color color) => _frameImage.Color = color;

    public void SetCharColor(Color color) => CharDisplay.SetEntireColor(color);

    protected override void OnEnable() => MemberPlayRow.OnBodyLevelChanged += Refresh_Skin;

    protected override void OnDisable() => MemberPlayRow.OnBodyLevelChanged -= Refresh_Skin;

    void Refresh_Skin(MemberPlayRow row)
    {
        // The event is static and reports any member, so the others are passed over.
        if (row.Target != _target)
            return;
        // A slot built without animation queues an empty one on track 0, while an animated slot
        // plays on as its skin is replaced.
        if (!_animation)
            CharDisplay.AddEmptyAnimation();
        CharDisplay.SyncWithPlayData();
    }
}

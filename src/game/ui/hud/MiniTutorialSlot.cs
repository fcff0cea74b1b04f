namespace TorvakGym;

/// <summary>A member's face in a bubble; a tap starts what that member has to show.</summary>
public sealed class MiniTutorialSlot : Component
{
    static readonly List<MiniTutorialSlot> _shown = [];

    readonly Image _icon = Kit.Picture().Sized(92).At(0, 4);
    readonly ToastShield _shield = new();
    BubbleAction? _bubbleAction;

    /// <summary>The step of the column, tall enough for the first face, which is larger, and for the bobbing.</summary>
    public const float Step = 160;

    public MiniTutorialSlot()
    {
        var button = Kit.Pressable(new Image(Skin.Button(Palette.Sun)).Holding(_icon, Kit.AlertDot()))
            .Sized(116)
            .Sounding(EAudioClip_SFX.Button_Mini)
            .OnClick(() => _bubbleAction?.InvokeIfFree());
        this.Sized(Step).Scaled(0).With(_shield).Holding(button.Bobbing(8));
    }

    public static IReadOnlyList<MiniTutorialSlot> Shown => _shown;

    /// <summary>Above the faces in sight, waiting for those below to be tapped.</summary>
    public bool IsWaiting
    {
        get;
        // Out of sight, it leaves toasts their room.
        set => _shield.Enabled = !(field = value);
    }

    public void Setup(Sprite? icon, BubbleAction bubbleAction) => (_icon.Sprite, _bubbleAction) = (icon, bubbleAction);

    protected override void OnEnable() => _shown.Add(this);

    protected override void OnDisable() => _shown.Remove(this);
}

namespace TorvakGym;

/// <summary>A member's face in a bubble; a tap starts what that member has to show.</summary>
public sealed class MiniTutorialSlot : Component
{
    static readonly List<MiniTutorialSlot> _shown = [];

    readonly Image _icon = Kit.Picture().Sized(92).At(0, 4);
    BubbleAction? _bubbleAction;

    public MiniTutorialSlot()
    {
        var button = Kit.Pressable(new Image(Skin.Button(Palette.Sun)).Holding(_icon, Kit.AlertDot()))
            .Sized(116)
            .Sounding(EAudioClip_SFX.Button_Mini)
            .OnClick(() => _bubbleAction?.InvokeIfFree());
        // The slot's height is the step of the column, tall enough for the first face, which is larger, and for the bobbing.
        this.Sized(160).Scaled(0).Holding(button.Bobbing(8));
    }

    public static IReadOnlyList<MiniTutorialSlot> Shown => _shown;

    public void Setup(Sprite? icon, BubbleAction bubbleAction) => (_icon.Sprite, _bubbleAction) = (icon, bubbleAction);

    protected override void OnEnable() => _shown.Add(this);

    protected override void OnDisable() => _shown.Remove(this);
}

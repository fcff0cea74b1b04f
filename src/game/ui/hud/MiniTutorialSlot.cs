namespace TorvakGym;

/// <summary>A member's face in a bubble; a tap starts what that member has to show.</summary>
public sealed class MiniTutorialSlot : Component
{
    readonly Image _icon = Kit.Picture().Sized(92).At(0, 4);
    BubbleAction? _bubbleAction;

    public MiniTutorialSlot()
    {
        var button = Kit.Pressable(new Image(Skin.Button(Palette.Sun)).Holding(_icon, Kit.AlertDot()))
            .Sized(116)
            .Sounding(EAudioClip_SFX.Button_Mini)
            .OnClick(() => _bubbleAction?.InvokeIfFree());
        this.Sized(140).Scaled(0).Holding(button.Bobbing(8));
    }

    public void Setup(Sprite? icon, BubbleAction bubbleAction) => (_icon.Sprite, _bubbleAction) = (icon, bubbleAction);
}

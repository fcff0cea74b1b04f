namespace TorvakGym;

/// <summary>The "tap me" bubble over a member who has something to tell.</summary>
public sealed class BubbleActionEntity : UIObjectFollowingWorld
{
    public static readonly Template Template = new("GAMEUI_BUBBLEACTION", () => new BubbleActionEntity());

    readonly SceneObject _pointer = Kit.Stack(Kit.Picture(Sprite.Get("ui/hand")).Sized(130).Bobbing(-22, 0.7f))
        .At(104, 6)
        .Rotated(40);

    BubbleActionEntity()
    {
        graphicRaycaster = true;
        var face = new Image(Skin.Panel(Palette.Sun)).Holding(
            Kit.Tail(Palette.Sun).CenteredOn(Side.Bottom, 0, -8),
            Kit.Icon("speech", 80)
        );
        var button = Kit.Pressable(face).Sized(128, 112).Pinned(Side.Center).Pivoted(Side.Bottom).At(0, 8);
        Object.Holding(button.OnClick(() => Action?.InvokeIfFree()).Pulsing(1.12f), _pointer);
    }

    public BubbleAction? Action { get; private set; }

    public void Setup(BubbleAction bubbleAction)
    {
        Action = bubbleAction;
        _pointer.Active = !PlayData.Common.IsTutorialUnlocked("BUBBLEACTION_FIRST");
        IsInitialized = true;
    }

    public override void ResetObject() => Action = null;
}

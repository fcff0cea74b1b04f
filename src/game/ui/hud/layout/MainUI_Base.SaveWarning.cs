namespace TorvakGym;

public sealed partial class MainUI_Base
{
    // Under the third row, over the sign, where it hides nothing that can be tapped.
    static SceneObject SaveWarningRow() =>
        Kit.Row(Kit.Spring(), new SaveWarning(), Kit.Spring())
            .AlongTop(88, inset: Kit.TopStripHeight + 256, sides: Kit.Margin);
}

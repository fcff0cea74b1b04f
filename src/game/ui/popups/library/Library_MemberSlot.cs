/*
 * Shows a member's still portrait on a catalogue card and opens the member's page on a tap. Setup
 * passes one hideMode to both the card and the portrait, so the lock and the darkened figure
 * agree.
 */
namespace TorvakGym;

/// <summary>A member's card.</summary>
public sealed class Library_MemberSlot : Library_Slot<T_Member>
{
    readonly MemberSlotDisplay _slotDisplay = new(animation: false);

    public Library_MemberSlot()
    {
        _slotDisplay.Frame.Enabled = false;
        Face.Holding(_slotDisplay.Filling());
    }

    public void Setup(T_Member target, bool hideMode)
    {
        var member = PlayData.Member.GetRow(target);
        Bind(target, member.TargetData.Name, member.Backdrop, hideMode);
        _slotDisplay.Setup(target);
        _slotDisplay.SetSecretMode(hideMode);
    }

    protected override void OpenDetails() =>
        TorvakUIManager.OpenPopup<Library_MemberPopup>("LIBRARY_MEMBER").Setup(Target);
}

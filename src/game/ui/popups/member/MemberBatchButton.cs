/*
 * Opens the floor plan for the member last given to Setup. The click reads the field when pressed,
 * so a new member needs no new handler.
 */
namespace TorvakGym;

/// <summary>Opens the floor plan, to move a member.</summary>
public sealed class MemberBatchButton : Component
{
    T_Member _target;

    public MemberBatchButton() =>
        Kit.Button(Tone.Go, Kit.Icon("place", 64), Kit.Bright("POPUP_MEMBERINFO_INFOTAB_CHANGEPOS"))
            .Sized(190, 160)
            .OnClick(() => TorvakUIManager.OpenPopup<BuildingBatchPopup>("MEMBER_BATCH").Setup(_target))
            .Add(this);

    public void Setup(T_Member member) => _target = member;
}

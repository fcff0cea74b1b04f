/*
 * Shows the next member to enrol with its price, and either a welcome or a sign that the building
 * is full. Setup binds the card to a member and hands the purchase button its price, its check and
 * its action; Refresh then keeps the signs and the price current. While enabled, the card
 * refreshes on changes of building slots and on validated stats. A purchase passes through
 * CheckForPlace before MemberEnrolment takes over.
 */
namespace TorvakGym;

/// <summary>The card that offers the next member for sweat.</summary>
public sealed class MemberTab_MemberEnrollSlot : Component
{
    readonly MemberSlotDisplay _MemberDisp = new(Palette.Sun);
    readonly PurchaseButton _PurchaseButton = new("MEMBERTAB_MEMBERTAB_ENROLL");
    readonly TorvakLocalizedText _nameText = Kit.Heading().Left();
    readonly SceneObject _lackOfSlotObject;
    readonly SceneObject _welcomeObject;
    /// <summary>
    /// Null until Setup has run, which TargetMember reports as None and Refresh takes as nothing to
    /// do.
    /// </summary>
    MemberData? _targetData;

    public MemberTab_MemberEnrollSlot()
    {
        _lackOfSlotObject = Sign("lock", "MEMBERTAB_MEMBERTAB_ENROLL_NOPLACE");
        _welcomeObject = Sign("quest_enrol", "MEMBERTAB_MEMBERTAB_ENROLL_WAITING");
        this.AsRow()
            .OnCard(Palette.Pastel(Palette.Sun))
            .Tall(Kit.CardHeight)
            .Holding(
                _MemberDisp.Sized(Kit.CardPicture),
                Kit.Column(
                        Kit.Row(
                                _nameText.Growing(),
                                Kit.Pill(Kit.Text("MEMBERTAB_MEMBERTAB_ENROLL_NEW"), Palette.Coral)
                            )
                            .Tall(56),
                        _lackOfSlotObject,
                        _welcomeObject
                    )
                    .Spaced(12)
                    .Growing(),
                _PurchaseButton
                    .Wide(Kit.CardButtonWidth)
                    .Keyed("MEMBERTAB_MEMBERTAB_ENROLL")
                    .Overlaid(new TodoNotifier_MemberEnroll())
            );

        static SceneObject Sign(string icon, string key) =>
            Kit.Row(Kit.Icon(icon, 64), Kit.Note(key).Wrapped().Left().Growing())
                .Spaced(12)
                .InWell(Palette.Cream)
                .Padded(new Edges(16, 6))
                .Tall(116);
    }

    /// <summary>
    /// A full building counts as lacking a slot: with 8 places, 7 members leave room and 8 do not.
    /// </summary>
    public static bool LackOfSlot => PlayData.Member.AcquiredList.Count >= Blackboard.Building.NowBuildingSlot;

    public T_Member TargetMember => _targetData?.Target ?? T_Member.None;

    public void Setup(T_Member target)
    {
        _targetData = Data.Lib.Member.Get(target);
        _nameText.SetLocalizedText(_targetData.Name);
        _MemberDisp.Setup(target);
        _MemberDisp.SetAnimation("idle_acquired", loop: true);
        // Setup may be called again for another member, which replaces the price here; the check
        // and the action are the same for all members.
        _PurchaseButton.Setup(PriceOf(_targetData), CheckForPlace, MemberEnrolment.Begin);
        Refresh();
    }

    public void Refresh()
    {
        if (_targetData == null)
            return;
        (_lackOfSlotObject.Active, _welcomeObject.Active) = (LackOfSlot, !LackOfSlot);
        _PurchaseButton.SetPrice(PriceOf(_targetData));
    }

    /// <summary>
    /// The card may have missed events while disabled, so it refreshes once after subscribing.
    /// </summary>
    protected override void OnEnable()
    {
        BuildingPlayData.BuildingSlotChangeEvent += Refresh;
        StatManager.OnValidated += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        BuildingPlayData.BuildingSlotChangeEvent -= Refresh;
        StatManager.OnValidated -= Refresh;
    }

    static Payment PriceOf(MemberData member) => new(T_Currency.Sweat, member.EnrollPrice);

    // The button has made its sound already.
    static void CheckForPlace(Action proceed)
    {
        // Not calling proceed ends the attempt here. The count is read at the time of the call, so
        // a place gained since the last Refresh is honoured.
        if (LackOfSlot)
            SpawnManager.LocalizedToast("TOAST_MEMBER_ENROLL_NEEDMOREPLACE");
        else
            proceed();
    }
}

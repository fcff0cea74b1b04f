/*
 * Supplies the chapter chains with their own steps: the walking coach, the nickname prompt,
 * enrolment, and the money that keeps a player from getting stuck. The panel extensions append to
 * the chain and return it, while the plain methods are handed over as callbacks and do their work
 * when the dialogue reaches them.
 */
namespace TorvakGym;

// The steps that only the chapters have.
static partial class TutorialChapters
{
    const string Walker = "CREATEDMEMBER";
    const int Mop = 1001;

    static string? NameOnSign =>
        Blackboard.IsNicknameExists ? Blackboard.Nickname : TorvakLocalizedText.GetText("NICKNAME_DEFAULT");

    /// <summary>
    /// Reads the current slot count on each call, so the answer moves on once a slot has been
    /// opened.
    /// </summary>
    static int LevelOfNextSlot => Data.Lib.Construct.Get(Blackboard.Building.NowBuildingSlot + 1).NeedLevel;

    static TempMemberEntity WalkIn()
    {
        var coach = TempMemberEntity.Create(T_Member.GwanJang);
        coach.Object.Position = Landmark.MainTutorial.Find().Position - new Vector2(20, 0);
        coach.MoveCtrl.LookAt(0);
        coach.MoveCtrl.MoveRelativeTo(3, 1);
        coach.AnimCtrl.SetAnimation(Blackboard.Member.WalkAnimation, 1, loop: true);
        return coach;
    }

    /// <summary>
    /// Looks the walker up when the step runs, not when the chain is built, because an earlier
    /// callback creates and caches it.
    /// </summary>
    static DialoguePanel PoseWalker(this DialoguePanel panel, string animation) =>
        panel.AddCallback(() =>
        {
            var coach = panel.GetCachedObject(Walker)!.Require<TempMemberEntity>();
            coach.MoveCtrl.Stop();
            coach.AnimCtrl.SetAnimation(animation, 1, loop: true);
        });

    static DialoguePanel AskForNickname(this DialoguePanel panel) =>
        panel.AddCallback(next =>
        {
            // Offline the popup is skipped, but next must still be called or the dialogue would
            // stop here.
            if (Blackboard.IsOfflineMode)
            {
                next();
                return;
            }
            TorvakUIManager.ShowCanvasExcept(EUIGroup.Base);
            TorvakUIManager.OpenPopup("NICKNAMESETTER");
            panel.StandAside(
                done => NicknameSetterPopup.CompleteEvent += done,
                done => NicknameSetterPopup.CompleteEvent -= done,
                () =>
                {
                    PlatformAPIManager.SendLogEvent("setup_nickname");
                    next();
                }
            );
        });

    static DialoguePanel Enrol(this DialoguePanel panel) =>
        panel
            .AddPointing("MEMBERTAB_MEMBERTAB_ENROLL")
            .WaitFor(
                done => MemberAcquiredPopup.CompleteEvent += done,
                done => MemberAcquiredPopup.CompleteEvent -= done
            )
            .LeaveMenu();

    static DialoguePanel LeaveMenu(this DialoguePanel panel) => panel.AddPointing("MENUTAB_EXIT", reverse: true).Beat();

    static void ScrollToFirstEquipment() =>
        TutorialObject
            .Find("GYMEQUIPMENTTAB_SHOPTABCANVAS")!
            .Object.Require<GymEquipmentTab_ShopTabCanvas>()
            .SetScrollTo(1);

    /// <summary>
    /// Passes a level change by until the needed level is reached: if the slot needs level 5,
    /// changes to 3 and 4 return and 5 goes on. It unsubscribes before next, so later changes
    /// cannot advance the dialogue again.
    /// </summary>
    static void WhenNextSlotIsInReach(Action next)
    {
        BuildingPlayData.ConstructLevelChangeEvent += Check;

        void Check()
        {
            if (Blackboard.Building.NowConstructLevel < LevelOfNextSlot)
                return;
            BuildingPlayData.ConstructLevelChangeEvent -= Check;
            next();
        }
    }

    /// <summary>
    /// Grants the whole enrolment price whatever the player already holds, unlike TopUp.
    /// </summary>
    static void GrantSweatForHorse() =>
        PlayData.Money.Add(T_Currency.Sweat, Data.Lib.Member.Get(T_Member.Horse).EnrollPrice, with_popup: true);

    /// <summary>
    /// Sums every level price up to the needed one, levels already reached included.
    /// </summary>
    static void TopUpForNextSlot() =>
        TopUp(
            Data.Lib.ConstructLevel.DB.Where(level => level.Target <= LevelOfNextSlot).Sum(level => level.Price.Amount)
        );

    static void TopUpForMop() => TopUp(Data.Lib.Facility.Get(Mop).Price.Amount);

    static void TopUp(double cash)
    {
        // Only the shortage is added: for a price of 100, a player with 30 gets 70 and one with
        // 120 gets nothing.
        var lacking = cash - PlayData.Money.Get(T_Currency.Cash);
        if (lacking > 0)
            PlayData.Money.Add(T_Currency.Cash, lacking);
    }
}

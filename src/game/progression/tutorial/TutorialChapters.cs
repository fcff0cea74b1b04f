/*
 * Builds the script of each main tutorial chapter as one chain of steps on the dialogue panel it
 * is given, and lists which interface keys each stage opens. TutorialManager picks a chapter,
 * appends its own closing callback to the returned panel and shows it, so a chapter must return
 * the panel. Arguments written straight into a chain are evaluated while it is being built;
 * whatever depends on earlier steps, such as money, the nickname or the cached walker, is
 * therefore wrapped in a callback or function. A key has to be unlocked before the step that
 * points at its button, so the order of steps matters throughout.
 */
using TorvakGym.Dialogue;
using static TorvakGym.Gesture;
using static TorvakGym.T_DialoguePanelPos;
using static TorvakGym.T_Member;

namespace TorvakGym;

/// <summary>What is said, shown and pointed at in each chapter of the main tutorial.</summary>
static partial class TutorialChapters
{
    /// <summary>
    /// Names the stage that opens a key, so that one table can serve both the chapters, which
    /// unlock their own group through OpenedBy, and FinishedKeys, which takes every row whatever
    /// its opener. A new key needs a row in the table, or a finished tutorial will not list it.
    /// </summary>
    enum Opener
    {
        Arrival,
        FirstEquipment,
        Growing,
        MuscleBar,
        SecondMember,
        FirstFacility,
        Farewell,
        /// <summary>
        /// The quest panel key is unlocked by TutorialManager.SetQuest after a chapter's dialogue,
        /// not by a chapter's own chain.
        /// </summary>
        ChapterEnds,
        /// <summary>
        /// No chapter here unlocks this group, yet its key still counts among the finished ones.
        /// </summary>
        MiniTutorial,
    }

    // Every key that the main tutorial opens and who opens it, in the order in which a finished tutorial opens them.
    static readonly (string Key, Opener By)[] Keys =
    [
        ("MAIN_LEFTTOP_MEMBER", Opener.Arrival),
        ("MEMBERTAB", Opener.Arrival),
        ("GYMEQUIPMENTTAB", Opener.FirstEquipment),
        ("GYMEQUIPMENTTAB_SHOPTAB", Opener.FirstEquipment),
        ("MEMBERPOPUP_WORKTAB", Opener.Growing),
        ("MEMBERMINIINFO_EQUIPMENTBUTTON", Opener.Growing),
        ("MEMBERTAB_MEMBERTAB_SLOT_LEVELUP", Opener.Growing),
        ("MEMBERTAB_MEMBERTAB_SLOT_INFO", Opener.Growing),
        ("MUSCLEBAR", Opener.MuscleBar),
        ("MINITUTORIAL_MEMBERCLICK", Opener.MiniTutorial),
        ("BUILDINGTAB", Opener.SecondMember),
        ("MAIN_LEFTTOP_BUILDING", Opener.SecondMember),
        ("FACILITYTAB", Opener.FirstFacility),
        ("SHOPTAB", Opener.Farewell),
        ("MAIN_LEFTBUTTONS", Opener.Farewell),
        ("MAIN_RIGHTBUTTONS_NOTICE", Opener.Farewell),
        ("MAIN_RIGHTBUTTONS_POST", Opener.Farewell),
        ("MAIN_RIGHTBUTTONS_QUEST", Opener.Farewell),
        ("MAIN_STATINFO", Opener.Farewell),
        ("MAIN_LIBRARY", Opener.Farewell),
        (TutorialManager.QuestPanels, Opener.ChapterEnds),
        ("MEMBERTAB_VALUABLESTAB", Opener.Farewell),
        ("FACILITYTAB_SPECIALFACILITYTAB", Opener.Farewell),
    ];

    /// <summary>What a finished tutorial has opened, which every later start opens again.</summary>
    public static IEnumerable<string> FinishedKeys => Keys.Select(key => key.Key);

    /// <summary>
    /// Filters the table and keeps its order: Growing yields four keys starting with
    /// MEMBERPOPUP_WORKTAB, and Farewell yields nine, the last two of them listed after the quest
    /// panel key. An opener without rows would give an empty array.
    /// </summary>
    static string[] OpenedBy(Opener opener) => [.. Keys.Where(key => key.By == opener).Select(key => key.Key)];

    /// <summary>
    /// The sign is hidden until the nickname step is over, then shown. The walker is created in a
    /// callback and cached before the focus and poses that look it up. The line with the name is
    /// passed as a function, since a plain string would be formatted while the chain is built,
    /// before the player has typed anything. MEMBERTAB is unlocked and pointed at before Enrol,
    /// whose button lies inside that tab. The fee bar hint must still be shown when its click mode
    /// is switched on, so it is removed only after the line that follows.
    /// </summary>
    public static DialoguePanel Arrival(DialoguePanel panel) =>
        panel
            .HideHud()
            .AddCallback(BuildingManager.Instance.HideSign)
            .AddFocus(Landmark.MainTutorial.Find, FocusCommand.CenterZoomSize)
            .AddNarration("TUTORIAL_1_01001")
            .AddNarration("TUTORIAL_1_01002")
            .AddCallback(() => panel.AddCacheObject(Walker, WalkIn()))
            .AddCacheFocus(Walker, FocusCommand.MemberZoomSize)
            .AddInterval(3)
            .PoseWalker(Sullen.Animation)
            .AddInterval(1)
            .Say(GwanJang, "TUTORIAL_1_02001", Sullen)
            .Say(GwanJang, "TUTORIAL_1_02002", LightTalk)
            .PoseWalker(Blackboard.Member.IdleAnimation)
            .Say(GwanJang, "TUTORIAL_1_03001", Embarrass.Once())
            .AddFocus(Landmark.Center.Find, FocusCommand.CenterZoomSize)
            .AddInterval(0.7f)
            .Say(GwanJang, "TUTORIAL_1_04001", Talk2)
            .Say(GwanJang, "TUTORIAL_1_04002", Talk1)
            .Say(GwanJang, "TUTORIAL_1_04003", Talk3)
            .Say(GwanJang, "TUTORIAL_1_04004", Talk1)
            .Say(GwanJang, "TUTORIAL_1_04005", Idle)
            .Say(GwanJang, "TUTORIAL_1_04006", Sullen)
            .Say(GwanJang, "TUTORIAL_1_04007", Talk1)
            .AskForNickname()
            .AddCallback(BuildingManager.Instance.ShowSign)
            .AddMemberSpeak(
                GwanJang,
                () => string.Format(TorvakLocalizedText.GetText("TUTORIAL_1_05001"), NameOnSign),
                Talk1.Animation,
                loop: false
            )
            .Say(GwanJang, "TUTORIAL_1_05002", Talk2)
            .Say(GwanJang, "TUTORIAL_1_05003", Talk1)
            .ShowHud()
            .Unlock(OpenedBy(Opener.Arrival))
            .AddPointing("MEMBERTAB", reverse: true)
            .Beat()
            .Enrol()
            .LookAt(GwanJang)
            .ShowHint(Hints.FeeBar)
            .Say(GwanJang, "TUTORIAL_1_06001", Talk1)
            .Say(GwanJang, "TUTORIAL_1_06002", Talk2)
            .Say(GwanJang, "TUTORIAL_1_06003", Talk2, seconds: 0.7f)
            .Say(GwanJang, "TUTORIAL_1_06004", Consider)
            .AddCallback(() =>
                panel.GetShownTemplate(Hints.FeeBar)!.Require<MiniTutorialTemplate_MoneyMakingBar>().SetClickMode(true)
            )
            .Say(GwanJang, "TUTORIAL_1_06005", Talk3, seconds: 0.7f)
            .AddRemoveTemplate(Hints.FeeBar)
            .Say(GwanJang, "TUTORIAL_1_06006", Talk1, seconds: 0.7f);

    /// <summary>
    /// Both equipment keys are unlocked before the hand goes to them. The scroll comes after the
    /// shop tab has been pointed at, because it looks up that tab's canvas and expects to find it,
    /// and before the hand goes to the first item. From the storage tab to the YES button each
    /// pointing relies on the one before having opened its screen, so none can be moved or dropped
    /// alone. Lines spoken while the menu is open are placed at the top. PointAtCoach takes a
    /// matching subscribe and unsubscribe pair for the touch event.
    /// </summary>
    public static DialoguePanel FirstEquipment(DialoguePanel panel) =>
        panel
            .CloseMenu()
            .SayInFocus(GwanJang, "TUTORIAL_2_01001", Consider.Once())
            .Say(GwanJang, "TUTORIAL_2_01002", Talk2)
            .Say(GwanJang, "TUTORIAL_2_01003", Talk3)
            .Unlock(OpenedBy(Opener.FirstEquipment))
            .AddPrevFocus()
            .AddInterval(0.3f)
            .AddPointing("GYMEQUIPMENTTAB", reverse: true)
            .Beat()
            .AddPointing("GYMEQUIPMENTTAB_SHOPTAB")
            .AddCallback(ScrollToFirstEquipment)
            .Beat()
            .Say(GwanJang, "TUTORIAL_2_02001", Consider, Top)
            .Say(GwanJang, "TUTORIAL_2_02002", Consider, Top)
            .Say(GwanJang, "TUTORIAL_2_02003", LightTalk, Top)
            .Beat()
            .AddPointing("GYMEQUIPMENTTAB_SHOPTAB_1")
            .AddInterval(0.7f)
            .Say(GwanJang, "TUTORIAL_2_03001", Talk1, Top)
            .Say(GwanJang, "TUTORIAL_2_03002", Sullen, Top)
            .Say(GwanJang, "TUTORIAL_2_03003", Idle, Top)
            .Beat()
            .AddPointing("GYMEQUIPMENTTAB_STORAGETAB")
            .Beat()
            .AddPointing("GYMEQUIPMENTTAB_STORAGETAB_0")
            .Beat()
            .AddPointing("GYMEQUIPMENTINFOPOPUP_USE")
            .Beat()
            .AddPointing("GYMEQUIPMENTUSERSELECTPOPUP_GWANJANG")
            .Beat()
            .AddPointing("GYMEQUIPMENTEQUIPPOPUP_YES")
            .Beat()
            .LeaveMenu()
            .SayInFocus(GwanJang, "TUTORIAL_2_04001", Talk2)
            .ShowHint(Hints.Workout)
            .Say(GwanJang, "TUTORIAL_2_04002", Talk3, seconds: 0.5f)
            .AddRemoveTemplate(Hints.Workout)
            .PointAtCoach(
                GuidePointerEntity.PointerType.Normal,
                heard => MemberEntity.TouchDownEvent += heard,
                heard => MemberEntity.TouchDownEvent -= heard
            )
            .AddInterval(0.7f)
            .ShowHint(Hints.Sweat)
            .Say(GwanJang, "TUTORIAL_2_04003", Talk2)
            .Say(GwanJang, "TUTORIAL_2_04004", Talk1, seconds: 0.7f)
            .AddRemoveTemplate(Hints.Sweat);

    /// <summary>
    /// Unlocks its main group at the very start, but the muscle bar only after the menu has been
    /// left, just before the hint that explains it. The unlocked slot keys are general, while the
    /// ones pointed at carry GWANJANG for the coach's own slot, so the two sets of strings are not
    /// interchangeable. The member info popup is closed before LeaveMenu, which points at the exit
    /// of the menu beneath it.
    /// </summary>
    public static DialoguePanel Growing(DialoguePanel panel) =>
        panel
            .Unlock(OpenedBy(Opener.Growing))
            .CloseMenu()
            .SayInFocus(GwanJang, "TUTORIAL_3_01001", Talk2)
            .Say(GwanJang, "TUTORIAL_3_01002", Talk1)
            .AddPrevFocus()
            .Beat()
            .AddPointing("MEMBERTAB", reverse: true)
            .Beat()
            .AddPointing("MEMBERTAB_MEMBERTAB_SLOT_GWANJANG_LEVELUP")
            .Beat()
            .Say(GwanJang, "TUTORIAL_3_02001", Talk1, Top)
            .Say(GwanJang, "TUTORIAL_3_02002", Talk1, Top)
            .Beat()
            .AddPointing("MEMBERTAB_MEMBERTAB_SLOT_GWANJANG_INFO")
            .Beat()
            .Say(GwanJang, "TUTORIAL_3_03001", Talk3, Top)
            .Say(GwanJang, "TUTORIAL_3_03002", Talk1, Top)
            .Say(GwanJang, "TUTORIAL_3_03003", Talk2, Top, seconds: 0.5f)
            .Beat()
            .AddPointing("MEMBERINFOPOPUP_WORKTAB_POWERUP")
            .Beat()
            .Say(GwanJang, "TUTORIAL_3_03004", Talk2, Top)
            .Say(GwanJang, "TUTORIAL_3_03005", Talk1, Top)
            .Beat()
            .AddPointing("MEMBERINFO_EXIT", reverse: true)
            .Beat()
            .LeaveMenu()
            .LookAt(GwanJang)
            .Unlock(OpenedBy(Opener.MuscleBar))
            .ShowHint(Hints.MuscleBar)
            .Say(GwanJang, "TUTORIAL_3_04001", Talk1, Top, seconds: 0.5f)
            .Say(GwanJang, "TUTORIAL_3_04002", Talk2, Top, seconds: 0.5f)
            .AddRemoveTemplate(Hints.MuscleBar)
            .AddPrevFocus()
            .Beat();

    /// <summary>
    /// Cash is topped up before the hand goes to the level-up button, and that pointing ends
    /// through WhenNextSlotIsInReach, so one click is not enough if several levels are missing. The
    /// construct step then waits for the slot popup to complete before the talk goes on. Sweat for
    /// Horse is granted just before Enrol, so the price is covered whatever the player has spent.
    /// Horse speaks only after Enrol, when there is a member to focus on. TutorialManager resets
    /// the cash record after this chapter because of the cash given here.
    /// </summary>
    public static DialoguePanel SecondMember(DialoguePanel panel) =>
        panel
            .CloseMenu()
            .SayInFocus(GwanJang, "TUTORIAL_4_01001", LightTalk)
            .Say(GwanJang, "TUTORIAL_4_01002", LightTalk)
            .Say(GwanJang, "TUTORIAL_4_01003", Consider)
            .Say(GwanJang, "TUTORIAL_4_01004", Talk1)
            .AddPrevFocus()
            .Beat()
            .Unlock(OpenedBy(Opener.SecondMember))
            .AddPointing("BUILDINGTAB", reverse: true)
            .Beat()
            .Say(GwanJang, "TUTORIAL_4_02001", Talk3, Top)
            .Say(GwanJang, "TUTORIAL_4_02002", Talk1, Top)
            .Beat()
            .AddCallback(TopUpForNextSlot)
            .AddPointing("BUILDINGTAB_CONSTRUCTTAB_LEVELUP", WhenNextSlotIsInReach)
            .Beat()
            .AddPointing("BUILDINGTAB_CONSTRUCTTAB_CONSTRUCT")
            .WaitFor(done => SlotOpenedPopup.CompleteEvent += done, done => SlotOpenedPopup.CompleteEvent -= done)
            .Beat()
            .Say(GwanJang, "TUTORIAL_4_03001", Talk1, Top)
            .AddPointing("MEMBERTAB", reverse: true)
            .Beat()
            .Say(GwanJang, "TUTORIAL_4_04001", Embarrass, Top)
            .Say(GwanJang, "TUTORIAL_4_04002", Embarrass, Top)
            .Say(GwanJang, "TUTORIAL_4_04003", Awkward, Top)
            .Say(GwanJang, "TUTORIAL_4_04004", Talk1, Top)
            .AddCallback(GrantSweatForHorse)
            .Enrol()
            .SayInFocus(Horse, "TUTORIAL_4_05001", Talk1)
            .SayInFocus(GwanJang, "TUTORIAL_4_06001", Consider)
            .Say(GwanJang, "TUTORIAL_4_06002", Consider)
            .Say(GwanJang, "TUTORIAL_4_06003", Talk1);

    /// <summary>
    /// Opens with Horse speaking, so it relies on the enrolment in the chapter before. The camera
    /// goes back through AddPrevFocus before each change of speaker. The purchase key ends in
    /// 01001, the Mop id padded with a zero, so a change of facility must touch both as well as the
    /// top-up. The top-up can run twice without doubling the gift, as it adds only what is lacking:
    /// at a price of 500, a player with 480 gets 20, and a second call with 500 in hand adds
    /// nothing.
    /// </summary>
    public static DialoguePanel FirstFacility(DialoguePanel panel) =>
        panel
            .CloseMenu()
            .SayInFocus(Horse, "TUTORIAL_5_01001", Sullen)
            .AddPrevFocus()
            .SayInFocus(GwanJang, "TUTORIAL_5_02001", Talk2)
            .Say(GwanJang, "TUTORIAL_5_02002", Talk3)
            .AddPrevFocus()
            .SayInFocus(Horse, "TUTORIAL_5_03001", Sullen)
            .Say(Horse, "TUTORIAL_5_03002", Sullen)
            .Say(Horse, "TUTORIAL_5_03003", Awkward)
            .AddPrevFocus()
            .SayInFocus(GwanJang, "TUTORIAL_5_04001", Angry)
            .Say(GwanJang, "TUTORIAL_5_04002", Angry)
            .Say(GwanJang, "TUTORIAL_5_04003", Embarrass)
            .Say(GwanJang, "TUTORIAL_5_04004", Embarrass)
            .Say(GwanJang, "TUTORIAL_5_04005", Talk2)
            .Say(GwanJang, "TUTORIAL_5_04006", Talk3)
            .AddPrevFocus()
            .SayInFocus(Horse, "TUTORIAL_5_05001", Talk1)
            .AddPrevFocus()
            .Beat()
            .Unlock(OpenedBy(Opener.FirstFacility))
            .AddPointing("FACILITYTAB", reverse: true)
            .Beat()
            .Say(GwanJang, "TUTORIAL_5_06001", Talk2, Top)
            .Say(GwanJang, "TUTORIAL_5_06002", Talk1, Top)
            .Say(GwanJang, "TUTORIAL_5_06003", Consider, Top)
            // Before the click as well, or a player who is short would be refused and left without a hand to follow.
            .AddCallback(TopUpForMop)
            .AddPointing("FACILITYTAB_PURCHASE_01001")
            .AddCallback(TopUpForMop)
            .WaitFor(
                done => SelectFacilityBuffPopup.CompleteEvent += done,
                done => SelectFacilityBuffPopup.CompleteEvent -= done
            )
            .Beat()
            .LeaveMenu()
            .SayInFocus(GwanJang, "TUTORIAL_5_07001", Awkward)
            .AddPrevFocus()
            .SayInFocus(Horse, "TUTORIAL_5_08001", Idle)
            .Say(Horse, "TUTORIAL_5_08002", Sullen)
            .AddPrevFocus()
            .SayInFocus(GwanJang, "TUTORIAL_5_09001", Talk2)
            .AddPrevFocus();

    /// <summary>
    /// Played when the saved chapter is End. It points at nothing, so it asks for no particular
    /// button, and its nine keys are unlocked before the toast and the talk. The tutorial is marked
    /// complete only by the callback that TutorialManager appends after the last line.
    /// </summary>
    public static DialoguePanel Farewell(DialoguePanel panel) =>
        panel
            .CloseMenu()
            .Unlock(OpenedBy(Opener.Farewell))
            .BigToast("BIGTOAST_TUTORIALCOMPLETE")
            .SayInFocus(GwanJang, "TUTORIAL_6_01001", Talk1)
            .Say(GwanJang, "TUTORIAL_6_01002", Talk2)
            .Say(GwanJang, "TUTORIAL_6_01003", Talk3)
            .Say(GwanJang, "TUTORIAL_6_01004", Talk2)
            .Say(GwanJang, "TUTORIAL_6_01005", Talk2)
            .Say(GwanJang, "TUTORIAL_6_01006", Talk1)
            .Say(GwanJang, "TUTORIAL_6_01007", Talk2)
            .Say(GwanJang, "TUTORIAL_6_01008", Talk1);
}

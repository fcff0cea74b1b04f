/*
 * Composes each mini tutorial as a chain of dialogue steps on a panel, which the caller then
 * shows. Begin closes the menu and switches saving off; End switches it on again and reports
 * completion, so every route through a script has to reach End or saving stays off. The review
 * script branches by questions, and there each final answer ends the dialogue. Whatever a script
 * hides, the HUD or the members' world canvas, it also has to bring back.
 */
using static TorvakGym.Gesture;
using static TorvakGym.T_DialoguePanelPos;
using static TorvakGym.T_Member;

namespace TorvakGym;

/// <summary>The mini tutorials. Nothing is saved while one plays, so one that is cut short is offered again.</summary>
static class MiniTutorialScripts
{
    const float TruckSpeed = 7;

    public static DialoguePanel CashTruck(Action complete) =>
        Begin()
            .AddCallback(() => ShowMemberUI(false))
            .HideHud()
            .SayInFocus(GwanJang, "MINITUTORIAL_CASHTRUCK_01001", Consider)
            .Say(GwanJang, "MINITUTORIAL_CASHTRUCK_01002", Consider)
            .Say(GwanJang, "MINITUTORIAL_CASHTRUCK_01003", Talk2)
            .AddPrevFocus()
            .AddCallback(() =>
                TruckCreator.Instance.SpawnTruck(Blackboard.Stat.TruckCashAmount, TruckSpeed, autoCatchRate: 1)
            )
            .WaitFor(done => CashTruckPopup.CloseEvent += done, done => CashTruckPopup.CloseEvent -= done)
            .SayInFocus(GwanJang, "MINITUTORIAL_CASHTRUCK_02001", Embarrass)
            .Say(GwanJang, "MINITUTORIAL_CASHTRUCK_02002", Talk1)
            .Say(GwanJang, "MINITUTORIAL_CASHTRUCK_02003", Idle)
            .Say(GwanJang, "MINITUTORIAL_CASHTRUCK_02004", Consider)
            .Say(GwanJang, "MINITUTORIAL_CASHTRUCK_02005", Talk1)
            .Say(GwanJang, "MINITUTORIAL_CASHTRUCK_02006", Talk3)
            .AddPrevFocus()
            .BigToast("BIGTOAST_OPEN_CASHTRUCK")
            .Unlock("CASHTRUCK")
            .AddCallback(() => ShowMemberUI(true))
            .ShowHud()
            .End(complete);

    public static DialoguePanel CurrencyPurchase(Action complete) =>
        Begin()
            .Unlock("SHOPTAB_MONEYTAB", "SHOPTAB_GOLDTAB")
            .SayInFocus(GwanJang, "MINITUTORIAL_BUYMONEY_01001", Talk2)
            .Say(GwanJang, "MINITUTORIAL_BUYMONEY_01002", Talk1)
            .AddPrevFocus()
            .Unlock("CURRENCYPANEL_CASH_PLUS")
            .AddPointing("CURRENCYPANEL_CASH")
            .Beat()
            .Unlock("CURRENCYPANEL_SWEAT_PLUS")
            .AddPointing("CURRENCYPANEL_SWEAT")
            .Beat()
            .Unlock("CURRENCYPANEL_GOLD_PLUS")
            .AddPointing("CURRENCYPANEL_GOLD")
            .Beat()
            .Say(GwanJang, "MINITUTORIAL_BUYMONEY_02001", Talk1, Top)
            .Say(GwanJang, "MINITUTORIAL_BUYMONEY_02002", Talk1, Top)
            .BigToast("BIGTOAST_OPEN_BUYMONEY")
            .End(complete);

    public static DialoguePanel Buff(Action complete) =>
        Begin()
            .AddCallback(() => ShowMemberUI(false))
            .ShowHint(Hints.Rag)
            .SayInFocus(Horse, "MINITUTORIAL_BUFF_02001", Consider)
            .SayInFocus(GwanJang, "MINITUTORIAL_BUFF_02003", Talk1)
            .Say(Horse, "MINITUTORIAL_BUFF_02004", Talk2)
            .SayInFocus(GwanJang, "MINITUTORIAL_BUFF_02005", Talk1)
            .Say(GwanJang, "MINITUTORIAL_BUFF_02006", Talk3)
            .SayInFocus(Horse, "MINITUTORIAL_BUFF_02007", Talk1)
            .AddRemoveTemplate(Hints.Rag)
            .ShowHint(Hints.CashBundle)
            .Say(Horse, "MINITUTORIAL_BUFF_03002", Talk2)
            .SayInFocus(GwanJang, "MINITUTORIAL_BUFF_03003", Talk1)
            .Say(GwanJang, "MINITUTORIAL_BUFF_03004", Talk3)
            .Say(GwanJang, "MINITUTORIAL_BUFF_03005", Talk1)
            .SayInFocus(Horse, "MINITUTORIAL_BUFF_03006", Idle.Once())
            .Say(Horse, "MINITUTORIAL_BUFF_03007", Idle.Once())
            .AddRemoveTemplate(Hints.CashBundle)
            .Unlock("BUFFBUTTON_AUTOSWEAT", "BUFFBUTTON_MORECASH")
            .BigToast("BIGTOAST_OPEN_BUFF")
            .AddCallback(() => ShowMemberUI(true))
            .End(complete);

    public static DialoguePanel Market(Action complete) =>
        Begin()
            .Unlock("SHOPTAB_MARKETTAB")
            .SayInFocus(GwanJang, "MINITUTORIAL_MARKET_01001", Talk2)
            .AddPrevFocus()
            .AddPointing("SHOPTAB", reverse: true)
            .Beat()
            .AddPointing("SHOPTAB_MARKETTAB")
            .Beat()
            .Say(GwanJang, "MINITUTORIAL_MARKET_02001", Talk1, Top)
            .Say(GwanJang, "MINITUTORIAL_MARKET_02002", Talk3, Top)
            .BigToast("BIGTOAST_OPEN_MARKET")
            .End(complete);

    public static DialoguePanel Remodeling(Action complete) =>
        Begin()
            .HideHud()
            .SayInFocus(GwanJang, "MINITUTORIAL_REMODELING_01001", Talk1)
            .Say(GwanJang, "MINITUTORIAL_REMODELING_01002", Talk2)
            .Say(GwanJang, "MINITUTORIAL_REMODELING_01003", Talk3)
            .Say(GwanJang, "MINITUTORIAL_REMODELING_01004", Talk1)
            .Say(GwanJang, "MINITUTORIAL_REMODELING_01005", Consider)
            .Say(GwanJang, "MINITUTORIAL_REMODELING_01006", Talk1)
            .ShowHud()
            .AddPrevFocus()
            .OpenBuildingPage("BUILDINGTAB_REMODELINGTAB")
            .Say(GwanJang, "MINITUTORIAL_REMODELING_02001", Talk1, Top)
            .Say(GwanJang, "MINITUTORIAL_REMODELING_02002", Talk1, Top)
            .Say(GwanJang, "MINITUTORIAL_REMODELING_02003", Talk1, Top)
            .BigToast("BIGTOAST_OPEN_REMODELING")
            .End(complete);

    public static DialoguePanel Land(Action complete) =>
        Begin()
            .HideHud()
            .SayInFocus(GwanJang, "MINITUTORIAL_LAND_01001", Awkward)
            .Say(GwanJang, "MINITUTORIAL_LAND_01002", Talk2)
            .SayInFocus(Otaku, "MINITUTORIAL_LAND_01003", Talk1)
            .Say(Otaku, "MINITUTORIAL_LAND_01004", Talk3)
            .Say(Otaku, "MINITUTORIAL_LAND_01005", Talk1)
            .SayInFocus(Horse, "MINITUTORIAL_LAND_01006", Talk2)
            .SayInFocus(GwanJang, "MINITUTORIAL_LAND_01007", Talk3)
            .AddClearFocus()
            .ShowHud()
            .OpenBuildingPage("BUILDINGTAB_LANDTAB")
            .Say(GwanJang, "MINITUTORIAL_LAND_02001", Talk1, Top)
            .BigToast("BIGTOAST_OPEN_LAND")
            .End(complete);

    public static DialoguePanel SpeechBubbles(Action complete) =>
        Begin()
            .Unlock("SHOPTAB_MARKETTAB")
            .SayInFocus(GwanJang, "MINITUTORIAL_BUBBLEACTION_01001", Talk1)
            .ShowHint(Hints.SpeechBubble)
            .Say(GwanJang, "MINITUTORIAL_BUBBLEACTION_01002", Talk2)
            .Say(GwanJang, "MINITUTORIAL_BUBBLEACTION_01003", Talk3)
            .Say(GwanJang, "MINITUTORIAL_BUBBLEACTION_01004", Talk1)
            .Unlock("BUBBLEACTION_FIRST", "MINITUTORIAL_MEMBERCLICK")
            .End(complete);

    public static DialoguePanel MemberClick(Action complete) =>
        Begin()
            .HideHud()
            .SayInFocus(GwanJang, "MINITUTORIAL_MEMBERCLICK_01001", Talk1.Looped())
            .Say(GwanJang, "MINITUTORIAL_MEMBERCLICK_01002", Talk2)
            .Say(GwanJang, "MINITUTORIAL_MEMBERCLICK_01003", Talk2)
            .Say(GwanJang, "MINITUTORIAL_MEMBERCLICK_01004", Talk3)
            .Say(GwanJang, "MINITUTORIAL_MEMBERCLICK_01005", Talk1)
            .WaitForLongTouch()
            .Say(GwanJang, "MINITUTORIAL_MEMBERCLICK_02001", Talk1)
            .Say(GwanJang, "MINITUTORIAL_MEMBERCLICK_02002", Talk2)
            .ShowHint(Hints.InfoButton)
            .Say(GwanJang, "MINITUTORIAL_MEMBERCLICK_03001", Talk3, seconds: 0.7f)
            .AddRemoveTemplate(Hints.InfoButton)
            .ShowHint(Hints.WorkButton)
            .Say(GwanJang, "MINITUTORIAL_MEMBERCLICK_04001", Talk2, seconds: 0.7f)
            .AddRemoveTemplate(Hints.WorkButton)
            .Beat()
            .Say(GwanJang, "MINITUTORIAL_MEMBERCLICK_06001", Talk1)
            .Say(GwanJang, "MINITUTORIAL_MEMBERCLICK_06002", Talk1)
            .ShowHud()
            .End(complete);

    public static DialoguePanel NewMoneyBar(Action complete) =>
        Begin()
            .Unlock("SHOPTAB_MARKETTAB")
            .ShowHint(Hints.NewFeeBar)
            .SayInFocus(Dove, "MINITUTORIAL_NEWMONEYBAR_01001", Idle.Once())
            .Say(Dove, "MINITUTORIAL_NEWMONEYBAR_01002", Consider)
            .SayInFocus(Otaku, "MINITUTORIAL_NEWMONEYBAR_01003", Talk1)
            .Say(Otaku, "MINITUTORIAL_NEWMONEYBAR_01004", Talk2)
            .SayInFocus(GwanJang, "MINITUTORIAL_NEWMONEYBAR_01005", Idle.Once())
            .Say(GwanJang, "MINITUTORIAL_NEWMONEYBAR_01006", Talk2)
            .Say(GwanJang, "MINITUTORIAL_NEWMONEYBAR_01007", Talk3)
            .Say(GwanJang, "MINITUTORIAL_NEWMONEYBAR_01008", Talk1)
            .Say(Otaku, "MINITUTORIAL_NEWMONEYBAR_01009", Embarrass)
            .Say(Otaku, "MINITUTORIAL_NEWMONEYBAR_01010", Idle)
            .End(complete);

    /// <summary>
    /// Has no End of its own, because the dialogue goes on in the panel of the chosen answer.
    /// Saving stays off and the HUD hidden across that change, and each closing branch undoes both.
    /// The complete callback is passed down so that it runs once, at whichever end is reached.
    /// </summary>
    public static DialoguePanel Review(Action complete) =>
        Begin()
            .HideHud()
            .SayInFocus(Otaku, "MINITUTORIAL_REVIEWPOPUP_01001", Embarrass.Once())
            .Say(Otaku, "MINITUTORIAL_REVIEWPOPUP_01002", Talk2)
            .Say(Otaku, "MINITUTORIAL_REVIEWPOPUP_01003", Talk1)
            .Say(Otaku, "MINITUTORIAL_REVIEWPOPUP_01004", Talk1)
            .Say(Otaku, "MINITUTORIAL_REVIEWPOPUP_01005", Talk1)
            .Beat()
            .AddClearFocus()
            .SayInFocus(GwanJang, "MINITUTORIAL_REVIEWPOPUP_02001", Talk3)
            .Say(GwanJang, "MINITUTORIAL_REVIEWPOPUP_02002", Talk2)
            .Beat()
            .Ask(
                "MINITUTORIAL_REVIEWPOPUP_03001",
                Talk1,
                yes: () => AskForReview(complete),
                no: () => TakeCriticism(complete)
            );

    /// <summary>
    /// Starts from a bare panel instead of Begin, since the menu is closed and saving is off from
    /// the first part.
    /// </summary>
    static DialoguePanel AskForReview(Action complete) =>
        DialoguePanel
            .Get()
            .SayInFocus(GwanJang, "MINITUTORIAL_REVIEWPOPUP_03001_Y_01001", Embarrass)
            .Say(GwanJang, "MINITUTORIAL_REVIEWPOPUP_03001_Y_01002", Talk1)
            .Say(GwanJang, "MINITUTORIAL_REVIEWPOPUP_03001_Y_01003", Consider)
            .Say(GwanJang, "MINITUTORIAL_REVIEWPOPUP_03001_Y_01004", Consider)
            .Ask(
                "MINITUTORIAL_REVIEWPOPUP_03001_Y_01005",
                Awkward,
                yes: () => DialoguePanel.Get().ShowHud().End(complete).AddCallback(StorePage.Open),
                no: () => TakeRefusal(complete)
            );

    /// <summary>
    /// Reached by a yes to the first question and a no to the second, which is why the keys carry
    /// _Y_01005_N. The refusal completes the lesson as well, so it is not offered again.
    /// </summary>
    static DialoguePanel TakeRefusal(Action complete) =>
        DialoguePanel
            .Get()
            .SayInFocus(GwanJang, "MINITUTORIAL_REVIEWPOPUP_03001_Y_01005_N_01001", Embarrass)
            .Say(GwanJang, "MINITUTORIAL_REVIEWPOPUP_03001_Y_01005_N_01002", Talk1)
            .Say(GwanJang, "MINITUTORIAL_REVIEWPOPUP_03001_Y_01005_N_01003", Consider)
            .Say(GwanJang, "MINITUTORIAL_REVIEWPOPUP_03001_Y_01005_N_01004", Consider)
            .Say(GwanJang, "MINITUTORIAL_REVIEWPOPUP_03001_Y_01005_N_01005", Consider)
            .ShowHud()
            .End(complete);

    /// <summary>
    /// Also reports completion: a player who declines at the first question has finished the lesson
    /// as much as one who goes to the store.
    /// </summary>
    static DialoguePanel TakeCriticism(Action complete) =>
        DialoguePanel
            .Get()
            .SayInFocus(GwanJang, "MINITUTORIAL_REVIEWPOPUP_03001_N_01001", Embarrass)
            .Say(GwanJang, "MINITUTORIAL_REVIEWPOPUP_03001_N_01002", Talk1)
            .Say(GwanJang, "MINITUTORIAL_REVIEWPOPUP_03001_N_01003", Consider)
            .Say(GwanJang, "MINITUTORIAL_REVIEWPOPUP_03001_N_01004", Consider)
            .Say(GwanJang, "MINITUTORIAL_REVIEWPOPUP_03001_N_01005", Consider)
            .ShowHud()
            .End(complete);

    /// <summary>
    /// Saving is switched off in a step, when the dialogue plays, so merely building a script
    /// leaves it on.
    /// </summary>
    static DialoguePanel Begin() => DialoguePanel.Get().CloseMenu().AddCallback(() => PlayData.AvailableToSave = false);

    /// <summary>
    /// Saving is switched on before complete runs, because complete is what marks the lesson as
    /// done. Steps added after this one, such as opening the store, come after both.
    /// </summary>
    static DialoguePanel End(this DialoguePanel panel, Action complete) =>
        panel.AddCallback(() => PlayData.AvailableToSave = true).AddCallback(complete);

    /// <summary>The coach's question, whose answers have its key with _Y and _N. Each leads to another dialogue.</summary>
    static DialoguePanel Ask(
        this DialoguePanel panel,
        string key,
        Gesture gesture,
        Func<DialoguePanel> yes,
        Func<DialoguePanel> no
    ) =>
        panel.AddMemberWithQuestion(
            GwanJang,
            key,
            gesture.Animation,
            gesture.Loop,
            $"{key}_Y",
            () => yes().Show(),
            $"{key}_N",
            () => no().Show()
        );

    /// <summary>
    /// Points at the building tab, then unlocks the page and points at that. One key serves as both
    /// the unlock and the pointing target, so the two names must stay the same.
    /// </summary>
    static DialoguePanel OpenBuildingPage(this DialoguePanel panel, string key) =>
        panel.AddPointing("BUILDINGTAB", reverse: true).Beat().Unlock(key).AddPointing(key).Beat();

    // The bubbles must not be in the way, but the card that a long touch opens, on any member, lies among them.
    static DialoguePanel WaitForLongTouch(this DialoguePanel panel)
    {
        return panel
            .AddCallback(() => ShowMemberUI(false))
            .PointAtCoach(
                GuidePointerEntity.PointerType.Long,
                heard => MemberEntity.LongClickEvent += ShowCard + heard,
                heard => MemberEntity.LongClickEvent -= ShowCard + heard
            );

        // Takes the member only to fit the event; the canvas is shown whoever was touched.
        static void ShowCard(MemberEntity member) => ShowMemberUI(true);
    }

    /// <summary>
    /// Switches the one canvas shared by the members' world UI, so it affects all of them at once.
    /// The setting outlives the dialogue, so a script that passes false needs a matching true.
    /// </summary>
    static void ShowMemberUI(bool shown) => WorldUI.Canvas.Enabled = shown;
}

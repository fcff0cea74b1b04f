/*
 * Gathers what the game gives away while the owner plays, plus one exchange of gold bars.
 * PlayUntil calls CatchTrucks and then Collect in every round, before Develop and before any wish
 * is chosen, so the takings can already be spent in that round. Collect goes through buffs,
 * quests, shop gifts, daily gold, building work and special facilities in turn, testing game state
 * before it opens a page or popup. Interface presses go through the shared _fingers, while things
 * standing in the world are reached with Touch.
 */
namespace Vellmor.Dev;

// Everything that is to be had for the asking.
sealed partial class Owner
{
    // Topping a buff up any sooner would waste most of the gift.
    const int BuffMinutesSpentBeforeTopUp = 8;

    readonly MainGuideQuestPanel _guide = player.Find<MainGuideQuestPanel>();
    readonly TodoNotifier_Quest _questDot = player.Find<TodoNotifier_Quest>();

    static bool IsOpen(string key) => PlayData.Common.IsTutorialUnlocked(key);

    static bool IsOnOffer(string adId) => PlayData.Ad.GetRow(adId).IsAvailable;

    void CatchTrucks()
    {
        if (Scene.Find<CashTruckEntity>() is { } truck)
        {
            truck.Catch();
            player.Wait(1);
            _fingers.SeeThrough();
        }
        // An empty list of post box rows skips the search altogether, and a box that is not in the
        // scene is passed over too.
        if (PlayData.Common.PostBoxRows is not [] && Scene.Find<PostBoxEntity>() is { } box)
            Touch(box);
    }

    void Collect()
    {
        TopUp(T_Buff.MoreCash, "BUFFBUTTON_MORECASH", "Buff_MoreCash", "BUFF_MORECASH");
        TopUp(T_Buff.SweatAutoPickup, "BUFFBUTTON_AUTOSWEAT", "Buff_SweatAutoPickup", "BUFF_AUTOSWEAT");
        ClaimQuests();
        TakeShopGifts();
        // With DailySettings null, the comparison against a null count is false, so the popup is
        // left alone.
        if (
            PlayData.Common.DailyGoldIndex < PlayData.Common.DailySettings?.settings.Count
            && IsOnOffer("DailyGold")
            && Scene.Find<DailyRewardPopupButton>() != null
        )
            _fingers.Visit(DailyGoldPopup.Key, PressGift);
        Hurry<BuildingTab_RemodelingTabCanvas>(BuildingWork.Remodeling, "Building_Remodeling_TimeReduce");
        Hurry<BuildingTab_LandTabCanvas>(BuildingWork.Redevelopment, "Building_Land_TimeReduce");
        EmptySpecialFacilities();
    }

    void TopUp(T_Buff buff, string unlockKey, string adId, string popupKey)
    {
        // Room is the time already used up. With a maximum of 30, a buff with 23 left has room 7
        // and waits, while one with 22 left has room 8 and is topped up.
        var room = Blackboard.Stat.Buff_MaxLeftTime - PlayData.Buff.Get(buff).LeftTime;
        if (IsOpen(unlockKey) && room >= BuffMinutesSpentBeforeTopUp && IsOnOffer(adId))
            _fingers.Visit(popupKey, PressGift);
    }

    void ClaimQuests()
    {
        if (GuideQuestPanel.NowQuest is { IsCompleted: true })
            PressAndWatch(_guide);
        if (_questDot.IsThereTodo)
            _fingers.Visit(QuestPopup.Key, ClaimOnBothTabs);

        void ClaimOnBothTabs(SceneObject popup)
        {
            foreach (var tab in popup.AllInChildren<TorvakTabButton>())
            {
                _fingers.Press(tab);
                // The slots are searched afresh after each press, because a claim changes their
                // states. The loop ends only when no slot on this tab is Completed.
                while (popup.AllInChildren<QuestSlot>().Find(slot => slot.State == T_QuestState.Completed) is { } done)
                    _fingers.Press(done.Object.InChildren<StateButton>()!);
            }
        }
    }

    void TakeShopGifts()
    {
        if (IsOpen("SHOPTAB_MONEYTAB") && IsOnOffer("Shop_Money_CashReward"))
            PressGift(_fingers.Open<CashAdSlot>().Object);
        if (IsOpen("SHOPTAB_MONEYTAB") && IsOnOffer("Shop_Money_SweatReward"))
            PressGift(_fingers.Open<SweatAdSlot>().Object);
        if (IsOpen("SHOPTAB_GOLDTAB") && IsOnOffer("Shop_Gold_GoldReward"))
            PressGift(_fingers.Open<GoldAdSlot>().Object);
        if (IsOpen("SHOPTAB_GOLDTAB") && Fingers.Part<GoldBarToGoldButton>().IsAffordable)
            _fingers.Press(_fingers.Open<GoldBarToGoldButton>());
    }

    void Hurry<TPage>(BuildingWork work, string adId)
        where TPage : Component
    {
        // Only work still running is hurried. Finished work is claimed in Develop, which runs
        // after Collect in the same round.
        if (work.LeftTime > 0 && IsOnOffer(adId))
            PressGift(_fingers.Open<TPage>().Object);
    }

    void EmptySpecialFacilities()
    {
        var facilities = PlayData.Facility;
        // The level is tested first, so no entity is looked up for a facility still at level 0.
        if (facilities.ConsultCenter.Level > 0 && Accumulation.OfConsultCenter.IsThereTodo)
            Touch(player.Find<SF_ConsultCenterEntity>());
        if (facilities.Fountain.Level > 0 && Accumulation.OfFountain.IsThereTodo)
            Touch(player.Find<SF_FountainEntity>());
        if (facilities.BusinessTrip is { Level: > 0, IsThereTodo: true })
            Touch(player.Find<SF_CarEntity>());
    }

    /// <summary>
    /// The holder must have an ad button among its children, as the ! checks nothing at run time.
    /// </summary>
    void PressGift(SceneObject holder)
    {
        _fingers.Press(holder.InChildren<TorvakAdButton>()!);
        player.Step();
    }

    void Touch(Component thing)
    {
        var area = thing.Object.InChildren<WorldObjectButton>()!;
        // A touch is a begin followed by an end, and the game gets a step to respond before
        // SeeThrough.
        area.TouchBeganHandler(default);
        area.TouchEndHandler(default);
        player.Step();
        _fingers.SeeThrough();
    }
}

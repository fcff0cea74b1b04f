/*
 * Fills the debug panel with cheat buttons and holds the handlers behind them. OnStart calls
 * AddButtons once it has found that the build allows cheats; an action then runs when its button
 * is clicked. Most handlers write straight to PlayData, others to Preferences or a manager. They
 * keep no state of their own between clicks, so the effect of a cheat depends on the play data at
 * that moment.
 */
namespace TorvakGym;

public sealed partial class DebugManager
{
    void AddButtons()
    {
        AddButton("세이브1\n토큰", StageFirstSave);
        AddButton("돈\n초기화", ResetMoney);
        AddButton("특수시설\n초기화", ResetSpecialFacilities);
        AddButton("출장\n완료", () => PlayData.Facility.BusinessTrip.SetActivatedTime(DateTime.MinValue));
        AddButton("매일보상\n초기화", () => PlayData.Common.ResetDailyGold());
        AddButton("광고 검사기", InspectAds);
        AddButton("TEST\nADID", () =>
            TorvakUIManager.OpenPopup<IDFARequestPopup>("IDFAREQUESTPOPUP").Setup(LogTestDevices)
        );
        AddButton("상자 만료시간", AgePostBoxes);
        AddButton("트럭", () => PostTruckCreator.Instance.SpawnTruck(2));
        AddButton("가이드\n퀘스트", StartGuideQuest);
        AddButton("동네\n초기화", ResetLand);
        AddButton("리모델링\n초기화", ResetRemodeling);
        AddButton("지폐", () => PlayData.Money.Add(T_Currency.Cash, 5e71));
        AddButton("지폐X2", () => Double(T_Currency.Cash));
        AddButton("땀방울X2", () => Double(T_Currency.Sweat));
        AddButton("금덩이X2", () => Double(T_Currency.Gold));
        AddButton("데이터\n초기화", ResetData);
        AddButton("완성도\n만렙", FinishConstruction);
        AddButton("회원\n영입", EnrolMember);
        AddButton("모든\n운동기구", AddAllEquipment);
        AddButton("근육량\n최대", FillMuscles);
        AddButton("미니\n임시", RepeatMiniTutorial);
        AddButton("트럭\n생성", SendCashTruck);
        AddButton("1배속", () => Frame.TimeScale = 1);
        AddButton("16배속", () => Frame.TimeScale = 16);
        AddButton("광고\n쿨초", ResetAdCoolTimes);
        AddButton("버프\n제거", EndBuffs);
        AddButton("하루\n이벤트", () => TorvakTimeManager.Instance.DateChangeInvoke());
        AddButton("배경1", () => BackgroundManager.Instance.SetBackground(1));
        AddButton("배경2", () => BackgroundManager.Instance.SetBackground(2));
        AddButton("배경3", () => BackgroundManager.Instance.SetBackground(3));
    }

    /// <summary>
    /// Only stores the text under the import key; nothing is loaded here. With no saved texts the
    /// list pattern does not match and the preference stays as it was.
    /// </summary>
    void StageFirstSave()
    {
        if (_debugScriptable.SaveTexts is [var first, ..])
            Preferences.SetString(PlayData.DebugImportKey, first);
    }

    static void ResetMoney()
    {
        foreach (var currency in new[] { T_Currency.Cash, T_Currency.Sweat, T_Currency.Gold, T_Currency.GoldBar })
            PlayData.Money.Set(currency, 0);
    }

    /// <summary>
    /// Adds the balance to itself: 500 becomes 1000, while 0 stays 0.
    /// </summary>
    static void Double(T_Currency currency) => PlayData.Money.Add(currency, PlayData.Money.Get(currency));

    static void ResetSpecialFacilities()
    {
        PlayData.Facility.BusinessTrip.SetLevel(0);
        PlayData.Facility.BusinessTrip.SetActivate(false);
        PlayData.Facility.Fountain.SetLevel(0);
        PlayData.Facility.ConsultCenter.SetLevel(0);
    }

    /// <summary>
    /// The callback runs when the inspector closes, and a null error means a normal close, so code
    /// and message are read only after that check.
    /// </summary>
    static void InspectAds() =>
        OnlineHost.Services.Ads.OpenInspector(error =>
        {
            Log.Info($"[DebugManager] The ad inspector closed {(error == null ? "normally" : "with an error")}.");
            if (error == null)
                return;
            Log.Info($"Code: {error.Code}");
            Log.Info($"Message: {error.Message}");
        });

    static void LogTestDevices()
    {
        Log.Info("=== Test Devices ===");
        OnlineHost.Services.Ads.TestDeviceIds.ForEach(Log.Info);
        Log.Info("====================");
    }

    static void AgePostBoxes()
    {
        // Every box draws its own age, just short of a day: a draw of 2 gives 23:59:10, which
        // leaves 50 seconds, and a draw of 8 gives 23:59:40, which leaves 20.
        foreach (var box in PlayData.Common.PostBoxRows)
            box.SetCreatedDateTime(TorvakTimeManager.NowTime - new TimeSpan(23, 59, 5 * Rng.Range(2, 9)));
    }

    static void StartGuideQuest()
    {
        // The quest row supplies both the target and its own level, and the mission is the one the
        // target's data gives for that level.
        var quest = PlayData.GuideQuest.GetRow(Data.Lib.GuideQuest.PickAvailableQuest());
        PlayData.GuideQuest.SetGuideQuest(quest.Target, quest.TargetData.MissionForm.Get(quest.Level), custom: false);
    }

    /// <summary>
    /// Clears the time and the ready flag along with the level, so that no redevelopment already
    /// under way carries over to level 1.
    /// </summary>
    static void ResetLand()
    {
        PlayData.Building.SetRedevelopTime(0);
        PlayData.Building.SetReadyToRedevelop(false);
        PlayData.Building.SetLandLevel(1);
    }

    static void ResetRemodeling()
    {
        PlayData.Building.SetRemodelingTime(0);
        PlayData.Building.SetReadyToRemodeling(false);
        PlayData.Building.SetRemodelingLevel(1);
    }

    static void ResetData()
    {
        // Must come before Close: once the file is closed, the deletion would not reach it either.
        Preferences.DeleteAll();
        // The game still saves in this frame and on its way out; with the file closed, none of that reaches it.
        Preferences.Close();
        Device.Quit();
    }

    static void FinishConstruction()
    {
        PlayData.Building.SetConstructLevel(Blackboard.Building.MaxConstructLevel);
        PlayData.GymEquipment.Debug_RefreshEquipmentsList();
    }

    static void EnrolMember()
    {
        // Stops when the members already fill the building's slots, for example 5 members in 5
        // slots.
        if (Blackboard.Member.NowCount >= Blackboard.Building.NowBuildingSlot)
            return;
        var member = PlayData.Member.AddNewMember();
        // Without a free slot the new member is still added to the play data, but is placed
        // nowhere.
        PlayData.Building.FirstFreeSlot?.SetMember(member);
    }

    static void AddAllEquipment()
    {
        foreach (var equipment in Data.Lib.GymEquipment.DB)
            PlayData.GymEquipment.AddGymEquipment(equipment.Target, record: true);
    }

    static void FillMuscles()
    {
        // Sets the muscle that the next level needs, so a member at level 3 gets the amount for
        // level 4; the level itself is not changed here. Members at the top are left out, having
        // no next level to look up.
        foreach (var member in PlayData.Member.AcquiredList.Where(member => !member.IsMaxBodyLevel))
            member.SetMuscle(member.TargetData.GetNeedMuscle(member.BodyLevel + 1));
    }

    static void RepeatMiniTutorial()
    {
        // Taken off the completed list first, so that CheckAll finds this tutorial not yet done.
        PlayData.Common.CompletedMiniTutorials.Remove(MiniTutorial.UnLock_NewMoneyBar);
        MiniTutorialManager.Instance.CheckAll();
    }

    static void SendCashTruck() =>
        TruckCreator.Instance.SpawnTruck(
            Blackboard.Stat.TruckCashAmount,
            Blackboard.TruckSpeed,
            Blackboard.Stat.TruckAutoCatchRate
        );

    static void ResetAdCoolTimes()
    {
        foreach (var ad in PlayData.Ad.Rows)
            ad.LeftCoolTime = 0;
    }

    static void EndBuffs()
    {
        // The rows stay in place; each just loses the same large amount of time.
        foreach (var buff in PlayData.Buff.Rows)
            buff.SubtractTime(1_000_000);
    }
}

using TorvakEngine.Time;

namespace Vellmor.Headless;

public enum Preset
{
    /// <summary>Nothing done: the tutorial is about to begin.</summary>
    New,

    /// <summary>Just past the tutorial, with every mini tutorial still to come.</summary>
    Early,

    /// <summary>Four members, and all ten mini tutorials on offer at once.</summary>
    Lessons,

    /// <summary>Seven members on two floors, every feature open, and something left to buy of everything.</summary>
    Mid,

    /// <summary>Everything owned, at its highest level.</summary>
    Full,

    /// <summary>Full, but saved when the building went up to construct level 1,200, which the next start pays back.</summary>
    Old,
}

/// <summary>Saved games to start from, made by the game's own operations. None holds a time away, so none pays an offline reward.</summary>
public static class Presets
{
    static readonly string[] MiniTutorialKeys =
    [
        "CASHTRUCK",
        "SHOPTAB_MONEYTAB",
        "SHOPTAB_GOLDTAB",
        "CURRENCYPANEL_CASH_PLUS",
        "CURRENCYPANEL_SWEAT_PLUS",
        "CURRENCYPANEL_GOLD_PLUS",
        "BUFFBUTTON_AUTOSWEAT",
        "BUFFBUTTON_MORECASH",
        "SHOPTAB_MARKETTAB",
        "BUILDINGTAB_REMODELINGTAB",
        "BUILDINGTAB_LANDTAB",
        "BUBBLEACTION_FIRST",
        "MINITUTORIAL_REVIEWPOPUP",
    ];

    /// <summary>Leaves the preset in the machine's folder for its next start.</summary>
    public static void Write(this Machine machine, Preset preset) =>
        machine.Play(preset, static (player, preset) => player.LoadPreset(preset));

    /// <summary>Replaces the saved game and leaves it loaded. Call it before the game is launched or the workbench opened.</summary>
    public static void LoadPreset(this Player player, Preset preset)
    {
        Data.Load();
        PlayData.Load();
        new TorvakTimeManager().SetValidTime(player.Now.DateTime);
        PlayData.Overwrite(new());
        if (preset != Preset.New)
            FinishTutorial();
        if (preset == Preset.Early)
            PlayEarly();
        else if (preset == Preset.Lessons)
            PlayLessons();
        else if (preset == Preset.Mid)
            PlayMid();
        else if (preset is Preset.Full or Preset.Old)
            PlayFull();
        if (preset == Preset.Old)
            RaiseToOldHighest();
        PlayData.ForceSave();
        // Loaded again, so that it is exactly what a later start would find.
        PlayData.Load();
    }

    static void PlayEarly()
    {
        Build(slots: 2, looks: 1, lands: 1);
        Earn(cash: 120, sweat: 12, gold: 0, goldBars: 0);
        Enrol(level: 2, bodyLevel: 2).SetGymEquipment(Buy(1));
        Enrol(level: 1, bodyLevel: 1);
        Install(Data.Lib.Facility.DB.Take(1));
    }

    static void PlayLessons()
    {
        Build(slots: 4, looks: 1, lands: 1);
        PlayData.Building.SetConstructLevel(
            Math.Max(PlayData.Building.ConstructLevel, Blackboard.Building.LandOpenConstructLevel)
        );
        Earn(cash: 50_000, sweat: 2000, gold: 150, goldBars: 0);
        foreach (var bodyLevel in (int[])[int.MaxValue, 3, 2, 1])
            Enrol(level: 10, bodyLevel).SetGymEquipment(Buy(1));
        Install(Data.Lib.Facility.DB.Take(1));
    }

    static void PlayMid()
    {
        const int Members = 7;
        FinishMiniTutorials();
        Build(Members, looks: 2, lands: 2);
        var nextLevel = Data.Lib.ConstructLevel.Get(PlayData.Building.ConstructLevel);
        var nextMember = Data.Lib.Member.DB.OrderBy(member => member.Order).ElementAt(Members);
        Earn(nextLevel.Price.Amount * 20, nextMember.TargetEntity.f_EnrollPrice * 2, gold: 1500, goldBars: 40);

        PlayData.GymEquipment.RefreshUnlockedEquipmentsList();
        var types = PlayData.GymEquipment.UnlockedEquipments;
        for (var i = 0; i < Members; i++)
        {
            var member = Enrol(level: 44 - i * 6, bodyLevel: 4 - i / 2);
            // The newest type on sale stays unbought.
            member.SetGymEquipment(Buy(types[Math.Max(0, types.Count - 2 - i)]));
            if (i < Members - 2)
                member.SetValuable();
        }
        Buy(types[0]);
        Buy(types[1]);

        Install(Data.Lib.Facility.DB.Take(6));
        BuildSpecialFacilities(highestLevel: 1);
        foreach (var upgrade in PlayData.Shop.MarketRows.Take(3))
            upgrade.SetAmount(2);
    }

    static void PlayFull()
    {
        FinishMiniTutorials();
        Build(
            Blackboard.Building.MaxBuildingSlot,
            Blackboard.Building.MaxRemodelingLevel,
            Blackboard.Building.MaxLandLevel
        );
        PlayData.Building.SetConstructLevel(Blackboard.Building.MaxConstructLevel);
        Earn(cash: 4.2e19, sweat: 3.7e11, gold: 25_000, goldBars: 900);

        var pieces = new Stack<int>(Data.Lib.GymEquipment.DB.Select(type => Buy(type.Target)));
        while (Blackboard.Member.NowCount < Blackboard.Member.MaxCount)
        {
            var member = Enrol(level: int.MaxValue, bodyLevel: int.MaxValue);
            member.SetGymEquipment(pieces.Pop());
            member.SetValuable();
        }

        Install(Data.Lib.Facility.DB);
        BuildSpecialFacilities(highestLevel: int.MaxValue);
        foreach (var upgrade in PlayData.Shop.MarketRows)
            upgrade.SetAmount(upgrade.TargetData.MaxAmount);
    }

    // The level is set in the saved form alone, as nothing in today's game can reach it.
    static void RaiseToOldHighest()
    {
        var building = PlayData.Building.GetCurrentSaveModule();
        building.ConstructLevel = 1200;
        PlayData.Building.Overwrite(building);
    }

    static void FinishTutorial()
    {
        PlayData.Profile.SetNickname("Sam");
        PlayData.Common.SetTutorial(Tutorial.End);
        PlayData.Common.SetTutorialComplete();
        TutorialManager.UnlockAll();
        var quest = Data.Lib.GuideQuest.Get(T_GuideQuest.SweatPickup);
        PlayData.GuideQuest.SetGuideQuest(quest.Target, quest.MissionForm.Get(1), custom: false);
    }

    static void FinishMiniTutorials()
    {
        Array.ForEach(MiniTutorialKeys, PlayData.Common.UnlockTutorialObject);
        foreach (var lesson in Enum.GetValues<MiniTutorial>().Where(lesson => lesson != MiniTutorial.None))
            PlayData.Common.AddCompletedMiniTutorial(lesson);
    }

    /// <summary>The construct level is the lowest that allows the slots.</summary>
    static void Build(int slots, int looks, int lands)
    {
        var building = PlayData.Building;
        building.SetConstructLevel(Data.Lib.Construct.Get(slots).NeedLevel);
        building.SetBuildingSlot(slots);
        building.SetRemodelingLevel(looks);
        building.SetLandLevel(lands);
        foreach (var look in building.RemodelingRows.Take(looks))
            look.SetSetupDate(TorvakTimeManager.NowTime.AddDays(look.Target - looks));
    }

    static void Earn(double cash, double sweat, double gold, double goldBars)
    {
        PlayData.Money.Add(T_Currency.Cash, cash);
        PlayData.Money.Add(T_Currency.Sweat, sweat);
        PlayData.Money.Add(T_Currency.Gold, gold);
        PlayData.Money.Add(T_Currency.GoldBar, goldBars);
    }

    static MemberPlayRow Enrol(int level, int bodyLevel)
    {
        var slot = PlayData.Building.BuildingSlots[Blackboard.Member.NowCount];
        var member = PlayData.Member.GetRow(PlayData.Member.AddNewMember());
        slot.SetMember(member.Target);
        member.SetLevel(Math.Min(level, member.TargetData.MaxLevel));
        member.SetBodyLevel(Math.Min(bodyLevel, member.NowMaxBodyLevel));
        member.SetMuscle(member.TargetData.GetNeedMuscle(member.BodyLevel));
        return member;
    }

    static int Buy(int type) => PlayData.GymEquipment.AddGymEquipment(type, record: true).DataID;

    static void Install(IEnumerable<FacilityData> facilities)
    {
        PlayData.Facility.ResetTempPickedBuffs();
        foreach (var facility in facilities)
        {
            var row = PlayData.Facility.Get(facility.Target)!;
            row.SetAcquired(true);
            for (var pick = 0; pick < facility.BuffAmount; pick++)
                row.AddBuff(PlayData.Facility.TempPickedBuffs.Except(row.AppliedBuff).First());
        }
    }

    static void BuildSpecialFacilities(int highestLevel)
    {
        PlayData.Facility.BusinessTrip.SetLevel(LevelOf(T_SpecialFacility.Car));
        PlayData.Facility.Fountain.SetLevel(LevelOf(T_SpecialFacility.Fountain));
        PlayData.Facility.ConsultCenter.SetLevel(LevelOf(T_SpecialFacility.ConsultCenter));

        int LevelOf(T_SpecialFacility kind)
        {
            var facility = Data.Lib.SpecialFacility.Get(kind);
            return facility.NeedLandLevel <= PlayData.Building.LandLevel
                ? Math.Min(highestLevel, facility.MaxLevel)
                : 0;
        }
    }
}

namespace TorvakGym;

/// <summary>The game's rules as values: constants, and whatever follows from the saved game, the stats and the tables.</summary>
public static partial class Blackboard
{
    /// <summary>Seconds between two cash trucks, before any reduction.</summary>
    public static (int Min, int Max) TruckSpwanDelayRange => (120, 240);

    /// <summary>Seconds between two post trucks, before any reduction.</summary>
    public static (int Min, int Max) PostTruckSpwanDelayRange => (240, 360);
    public static double TruckMoneyAdMultiplier => 3;
    public static float TruckSpeed => 3;

    /// <summary>The seconds that a touch brings every member's next payment forward.</summary>
    public static float TouchPassTime => (float)StatManager.Get(T_Stat.Facility_TouchPassTime) + 0.5f;

    /// <summary>The remote configuration; null until it has been read.</summary>
    public static Dictionary<string, string>? ServerConfig { get; set; }
    public static bool NetworkAvailable => NetworkManager.NetworkAvailable;
    public static bool IsOfflineMode => !BackendManager.IsLoggedIn;
    public static float ScreenWidth => Screen.Width;
    public static float ScreenHeight => Screen.Height;
    public static float ScreenRatio => ScreenHeight / ScreenWidth;
    public static Language Language => PlayData.Common.Language;
    public static string? Nickname => PlayData.Profile.Nickname;
    public static bool IsNicknameExists => !string.IsNullOrWhiteSpace(Nickname);
    public static bool IsTutorialCompleted => PlayData.Common.TutorialComplete;
    public static string CSMail => Settings.Get<string>("SupportMail");

    /// <summary>Grants the whole part of the amount. Only money can be granted; other codes are ignored.</summary>
    public static void AddReward(string itemCode, double amount)
    {
        if (CurrencyOf(itemCode) is not { } currency)
            return;
        if (currency == T_Currency.None)
            Log.Error($"[Blackboard] The reward '{itemCode}' names no currency.");
        else
            PlayData.Money.Add(currency, Math.Truncate(amount), with_popup: true);
    }

    /// <summary>Null for an item that is not money, and None for money of an unknown kind.</summary>
    public static T_Currency? CurrencyOf(string itemCode) =>
        !itemCode.StartsWith("MONEY", StringComparison.Ordinal)
            ? null
            : itemCode[(itemCode.IndexOf('_') + 1)..] switch
            {
                "CASH" => T_Currency.Cash,
                "SWEAT" => T_Currency.Sweat,
                "GOLD" => T_Currency.Gold,
                "GOLDBAR" => T_Currency.GoldBar,
                _ => T_Currency.None,
            };

    public static class Building
    {
        public static int MemberPerFloor => 4;
        public static int RemodelingOpenConstructLevel => 40;
        public static int LandOpenConstructLevel => 50;

        /// <summary>Always a level of the table, though an old save is above it until the game manager has corrected it.</summary>
        public static int NowConstructLevel => Math.Min(PlayData.Building.ConstructLevel, MaxConstructLevel);
        public static int MaxConstructLevel => Data.Lib.ConstructLevel.DB.Count;
        public static bool IsConstructLevelMax => NowConstructLevel >= MaxConstructLevel;

        public static int NowBuildingSlot => PlayData.Building.BuildingSlot;
        public static int MaxBuildingSlot => Data.Lib.Construct.DB.Count;
        public static bool IsBuildingSlotMax => NowBuildingSlot >= MaxBuildingSlot;
        public static int FloorCount => (NowBuildingSlot + MemberPerFloor - 1) / MemberPerFloor;

        public static int NowRemodelingLevel => PlayData.Building.RemodelingLevel;
        public static int MaxRemodelingLevel => Data.Lib.Remodeling.DB.Count;
        public static bool IsRemodelingLevelMax => NowRemodelingLevel >= MaxRemodelingLevel;

        /// <summary>Of the next look, so there must be one.</summary>
        public static Payment NowRemodelingPrice =>
            Data.Lib.Remodeling.Get(NowRemodelingLevel + 1).Price * Stat.RemodelingPriceMultiplier;

        public static int NowLandLevel => PlayData.Building.LandLevel;
        public static int MaxLandLevel => Data.Lib.Land.DB.Max(land => land.Target);
        public static bool IsLandLevelMax => NowLandLevel >= MaxLandLevel;
    }

    public static class Facility
    {
        /// <summary>The gold that drawing a facility's buffs again costs.</summary>
        public static double BuffRegachaPrice => 100;
        public static int MaxFacilityCount => Data.Lib.Facility.DB.Count;
        public static bool IsAllInstalled => PlayData.Facility.IsAllInstalled;
        public static bool IsThereCanPurchase => PlayData.Facility.IsThereCanPurchase;
    }

    public static class GymEquipment
    {
        /// <summary>The most pieces that a player may own at once.</summary>
        public static int MaxAmount => 30;
    }

    public static class Member
    {
        public const string IdleAnimation = "idle";
        public const string WalkAnimation = "walk";
        public const string Rig_HeadSlot = "head";

        public static readonly string[] Rig_UpperBodySlot = [Rig_HeadSlot, "chest"];
        public static readonly string[] Rig_ArmSlot =
        [
            "arm_left_top",
            "arm_left_under",
            "arm_right_top",
            "arm_right_under",
        ];
        static readonly string[] LegSlots = ["leg_left_top", "leg_left_under", "leg_right_top", "leg_right_under"];
        public static readonly string[] Rig_LowerBodySlot = [.. LegSlots, "panty"];
        public static readonly string[] Rig_AllSlot = [Rig_HeadSlot, .. LegSlots, "chest", "panty", .. Rig_ArmSlot];

        public static int NowCount => PlayData.Member.AcquiredList.Count;
        public static int MaxCount => PlayData.Member.Rows.Count;

        public static int WorkCountPerSet => 5;
        public static float WorkSpeed => 1;
        public static float WorkingRangeSize => 2;
        public static float IdleMinTime => 0;
        public static float IdleMaxTime => 5;

        /// <summary>Seconds between two sets.</summary>
        public static float RestTime => 10 - (float)StatManager.Get(T_Stat.Facility_RestTimeReduce);

        /// <summary>The chance that a set is a super set.</summary>
        public static float SuperWorkingRate =>
            (float)StatManager.Get(T_Stat.MemberSuperWorkingRate)
            + (float)(StatManager.Get(T_Stat.Facility_SuperWorkingRate) * 0.01);

        /// <summary>The drops that a super set throws.</summary>
        public static int SuperWorkingSweatAmount => (int)StatManager.Get(T_Stat.MemberSuperWorkingSweatCount);
        public static float SuperWorkingSpeedMultiplier => 2;
    }

    public static class Stat
    {
        const int TruckIncomeSeconds = 240;

        public static double CashHighRecord => PlayData.Money.CashHighRecord;
        public static double TotalCashPerSecond => CacheData.CashPerSecond.Value;

        /// <summary>Never zero, so that a reward measured in time is worth something before any member works unbidden.</summary>
        public static double TotalSweatPerSecond => Math.Max(CacheData.SweatPerSecond.Value, MinimumSweatPerSecond);
        public static double MinimumSweatPerSecond => 0.05;

        /// <summary>The seconds that a drop lies before it collects itself.</summary>
        public static float SweatAutoAcquireDuration => 10;

        /// <summary>Every bonus on the members' pay, multiplied together.</summary>
        public static double MakingMoneyMultiplier =>
            StatManager.Get(T_Stat.X2FeePercentage)
            * StatManager.Get(T_Stat.FeePercentage_Construct)
            * StatManager.Get(T_Stat.FeePercentage_Remodeling)
            * StatManager.Get(T_Stat.FeePercentage_Land)
            * (PlayData.Buff.Get(T_Buff.MoreCash).IsActivated ? Buff_MoreCashPercentage : 1)
            * (StatManager.Get(T_Stat.Facility_CashPercentage) * 0.01 + 1);

        public static double MakingSweatAdditive => 0;
        public static double MakingSweatMultiplier =>
            StatManager.Get(T_Stat.SweatPercentage_Remodeling)
            * StatManager.Get(T_Stat.X2SweatPercentage)
            * (StatManager.Get(T_Stat.Facility_SweatPercentage) * 0.01 + 1);

        public static double ConstructPriceMultiplier => 1 - StatManager.Get(T_Stat.ConstructPriceDown);
        public static double RemodelingPriceMultiplier => 1 - StatManager.Get(T_Stat.RemodelingPriceDown);
        public static double GymEquipmentPriceMultiplier => 1 - StatManager.Get(T_Stat.GymEquipmentPriceDown);

        /// <summary>The longest absence that is paid for.</summary>
        public static double ReconnectMaxTimeMinute => StatManager.Get(T_Stat.ReconnectMaxTime);

        /// <summary>The most minutes that a buff can hold.</summary>
        public static int Buff_MaxLeftTime => (int)StatManager.Get(T_Stat.BuffMaxTimeLimit);
        public static double Buff_MoreCashPercentage => StatManager.Get(T_Stat.CashBuffPercentage);
        public static double TruckAutoCatchRate => StatManager.Get(T_Stat.TruckAutoCatchRate);
        public static double TruckCashAmount =>
            Math.Truncate(TotalCashPerSecond * TruckIncomeSeconds) * StatManager.Get(T_Stat.TruckCashPercentage);

        /// <summary>What hours of the present cash or sweat income come to, in whole units.</summary>
        public static double IncomeOfHours(T_Currency currency, double hours) =>
            Math.Truncate((currency == T_Currency.Cash ? TotalCashPerSecond : TotalSweatPerSecond) * 3600 * hours);
    }
}

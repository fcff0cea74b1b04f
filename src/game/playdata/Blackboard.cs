namespace TorvakGym;

/// <summary>The game's rules as values: constants, and whatever follows from the saved game, the stats and the tables.</summary>
public static class Blackboard
{
    public static Language Language => PlayData.Common.Language;
    public static string? Nickname => PlayData.Profile.Nickname;
    public static bool IsNicknameExists => !string.IsNullOrWhiteSpace(Nickname);
    public static bool IsTutorialCompleted => PlayData.Common.TutorialComplete;
    public static string CSMail => Settings.Get<string>("SupportMail");

    public static class Building
    {
        public static int NowConstructLevel => PlayData.Building.ConstructLevel;
    }

    public static class Stat
    {
        public static double CashHighRecord => PlayData.Money.CashHighRecord;

        /// <summary>Every bonus on the members' pay, multiplied together.</summary>
        public static double MakingMoneyMultiplier =>
            StatManager.Get(T_Stat.X2FeePercentage)
            * StatManager.Get(T_Stat.FeePercentage_Construct)
            * StatManager.Get(T_Stat.FeePercentage_Remodeling)
            * StatManager.Get(T_Stat.FeePercentage_Land)
            * (PlayData.Buff.Get(T_Buff.MoreCash).IsActivated ? StatManager.Get(T_Stat.CashBuffPercentage) : 1)
            * (StatManager.Get(T_Stat.Facility_CashPercentage) * 0.01 + 1);

        /// <summary>The most minutes that a buff can hold.</summary>
        public static int Buff_MaxLeftTime => (int)StatManager.Get(T_Stat.BuffMaxTimeLimit);
    }
}

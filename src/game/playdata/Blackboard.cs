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

        /// <summary>The most minutes that a buff can hold.</summary>
        public static int Buff_MaxLeftTime => (int)StatManager.Get(T_Stat.BuffMaxTimeLimit);
    }
}

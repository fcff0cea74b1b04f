namespace TorvakGym;

/// <summary>Brings a save from the days of 1,200 construct levels down to today's highest, and pays the rest back.</summary>
static class ConstructLevelCorrection
{
    const string DoneKey = "CompletionAdjust230322";
    const int HighestLevel = 610;

    public static void RunOnce()
    {
        if (PlayData.Common.IsSettingOn(DoneKey, byDefault: false))
            return;
        var level = PlayData.Building.ConstructLevel;
        if (level > HighestLevel)
        {
            var prices = Curves.Shipped.Fill(Table.Load("tables/construct-refunds.csv"));
            var refund = prices.Take(HighestLevel..level).Sum(row => row.Get<double>("Refund"));
            PlayData.Money.Add(T_Currency.Cash, refund);
            PlayData.Building.SetConstructLevel(HighestLevel);
            TorvakUIManager.OpenPopup<ConstructRefundPopup>("CONSTRUCTREFUND").Setup(refund);
        }
        PlayData.Common.SetSettingsValue(DoneKey, bool.TrueString);
    }
}

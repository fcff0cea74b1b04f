namespace TorvakGym;

/// <summary>One day's chain of rewards, on offer between two construct levels, both included.</summary>
public sealed record DailyGoldPopupSettings(
    string id,
    int minConstructLevel,
    int maxConstructLevel,
    List<DailyGoldPopupSettings.SlotInfo> settings
)
{
    /// <summary>A link of the chain. An amount of cash or sweat is in hours of income.</summary>
    public sealed record SlotInfo(T_Currency currency, double amount)
    {
        public Color frameColor { get; init; } = Color.White;
    }
}

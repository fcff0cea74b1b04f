namespace TorvakGym;

/// <summary>One library to a table. They exist once <see cref="Load"/> has run, and never change after it.</summary>
public sealed class GameDataLibrary
{
    public LocalizationLibrary Localization { get; private set; } = null!;
    public SpriteLocalizationLibrary Localization_Sprite { get; private set; } = null!;
    public CurrencyLibrary Currency { get; private set; } = null!;
    public GuideQuestLibrary GuideQuest { get; private set; } = null!;
    public DataLibrary<E_Quest, QuestData, string> Quest { get; private set; } = null!;
    public DataLibrary<E_Stat, StatData, T_Stat> Stat { get; private set; } = null!;
    public DataLibrary<E_Market, MarketData, int> Market { get; private set; } = null!;

    /// <summary>Every library, in the order of loading.</summary>
    public IReadOnlyList<IDataLibrary> All { get; private set; } = [];

    public void Load()
    {
        // All are assigned before any is read, since a row may look at its own library as it completes.
        All =
        [
            Localization = new(),
            Localization_Sprite = new(),
            Currency = new(),
            GuideQuest = new(),
            Quest = new(E_Quest.MetaDefault),
            Stat = new(E_Stat.MetaDefault),
            Market = new(E_Market.MetaDefault),
        ];
        foreach (var library in All)
            library.Initialize();
        DailyGoldPopupSettingsLibrary.Register(new());
    }
}

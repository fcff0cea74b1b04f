/*
 * Creates a quest's driver the first time its id is asked for and hands out the same one
 * afterwards. Initialize does this for the whole quest table and sorts the results into the daily
 * and loop lists, which are empty until then. LoopQuestSlot also comes to GetDriverOf, to learn
 * whether its quest is over.
 */
namespace TorvakGym;

/// <summary>Keeps one driver counting for each daily and loop quest.</summary>
public sealed class QuestManager : TorvakSingleton<QuestManager>
{
    /// <summary>
    /// A null value is an answer too: it records that no driver exists for the id, so the lookup
    /// succeeds and the error is not logged again.
    /// </summary>
    readonly Dictionary<string, QuestDriver?> _driverDic = [];

    public IReadOnlyList<DailyQuestDriver> DailyDrivers { get; private set; } = [];
    public IReadOnlyList<LoopQuestDriver> LoopDrivers { get; private set; } = [];

    public void Initialize()
    {
        // Goes through GetDriverOf so that a driver asked for earlier is reused and no quest is
        // counted by two. OfType then drops the nulls.
        var drivers = Data.Lib.Quest.DB.ConvertAll(quest => GetDriverOf(quest.Target));
        DailyDrivers = [.. drivers.OfType<DailyQuestDriver>()];
        LoopDrivers = [.. drivers.OfType<LoopQuestDriver>()];
    }

    /// <summary>Null for a quest that nothing counts, which is logged once.</summary>
    public QuestDriver? GetDriverOf(string id)
    {
        if (_driverDic.TryGetValue(id, out var driver))
            return driver;
        driver = _driverDic[id] = CreateDriver(id);
        if (driver == null)
            Log.Error($"[QuestManager] Driver of '{id}' does not exist.");
        return driver;
    }

    protected override void OnDestroy()
    {
        foreach (var driver in DailyDrivers)
            driver.Dispose();
    }

    /// <summary>
    /// A quest added to the data needs a case here to be counted, and one in
    /// QuestSlotStructure.IconOf to get its own icon.
    /// </summary>
    static QuestDriver? CreateDriver(string id) =>
        id switch
        {
            "10101" => new DailyCompleteQuestDriver(id),
            "10501" => new MemberWorkQuestDriver(id),
            "10502" => new MemberSuperWorkQuestDriver(id),
            "11001" => new SweatPickupQuestDriver(id),
            "11002" => new TruckCatchQuestDriver(id),
            "11003" => new WatchAdQuestDriver(id),
            "19901" => new PlayTimeQuestDriver(id),
            "20501" => new ConstructQuestDriver(id),
            "20502" => new BuildingSlotQuestDriver(id),
            "20503" => new RemodelingQuestDriver(id),
            "21001" => new FacilityInstallQuestDriver(id),
            "21501" => new MemberLevelUpQuestDriver(id),
            "21502" => new MemberGetQuestDriver(id),
            "23001" => new MarketPurchaseQuestDriver(id),
            "23002" => new MoneyPurchaseQuestDriver(id),
            _ => null,
        };
}

/*
 * Holds the member rows, a lookup by kind and a list of the enrolled ones, and sums the gym's
 * income from that list. Overwrite builds all three from a save module and has to run before
 * GetRow can find anything. Enrolment goes from AddNewMember to the row's SetAcquired, which calls
 * back into RefreshAcquiredList before any event is raised.
 */
using Vyx.Engine;

namespace TorvakGym;

/// <summary>Every kind of member, enrolled or not. Read the gym's income through <see cref="CacheData"/>.</summary>
public sealed class MemberPlayData : VyxSaveData<MemberPlayData, MemberPlayData.SaveModule>
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, MemberPlayData>
    {
        public static readonly SavedFields<SaveModule, MemberPlayData> Fields = new()
        {
            {
                m => ref m.Rows,
                () =>
                    Enum.GetValues<T_Member>()
                        .Where(member => member != T_Member.None)
                        .Select(member => new MemberPlayRow.SaveModule { Target = member }),
                row => row.Target,
                (live, member) => live.GetRow(member),
                (m, live) => live.Rows = m.Rows.ConvertAll(row => new MemberPlayRow(live, row))
            },
        };

        public List<MemberPlayRow.SaveModule> Rows = [];

        protected override SavedFields<SaveModule, MemberPlayData> Description => Fields;
    }

    Dictionary<T_Member, MemberPlayRow> _dictionary = [];

    public static event Action? OnMemberAdded;

    public const string Key = "Character";
    public override string SaveKey => Key;
    public IReadOnlyList<MemberPlayRow> Rows { get; private set; } = [];

    /// <summary>The enrolled members, in the order of <see cref="Rows"/>.</summary>
    public IReadOnlyList<MemberPlayRow> AcquiredList { get; private set; } = [];

    /// <summary>Who enrols next; null when everyone has joined.</summary>
    public MemberPlayRow? NextInLine => Rows.Where(row => !row.IsAcquired).MinBy(row => row.TargetData.Order);

    /// <summary>
    /// Sums over the enrolled list, so an empty gym earns 0; members paying 100 per 10 seconds and
    /// 50 per 5 seconds give 20. The sweat totals below count only enrolled members that are also
    /// Valuable.
    /// </summary>
    public double TotalCashPerSecond => AcquiredList.Sum(row => row.MakingMoneyPerSecond);
    public double TotalPureCashPerSecond => AcquiredList.Sum(row => row.MakingPureMoneyPerSecond);
    public double TotalSweatPerSecond => SelfStarters.Sum(row => row.MakingSweatPerSecond);
    public double TotalPureSweatPerSecond => SelfStarters.Sum(row => row.MakingPureSweatPerSecond);

    IEnumerable<MemberPlayRow> SelfStarters => AcquiredList.Where(row => row.Valuable);

    /// <summary>
    /// Throws for a kind without a row, which includes every kind until Overwrite has run.
    /// </summary>
    public MemberPlayRow GetRow(T_Member member) => _dictionary[member];

    /// <summary>Enrols whoever is next in line; None when everyone has joined.</summary>
    public T_Member AddNewMember()
    {
        if (NextInLine is not { } next)
        {
            Log.Info("[MemberPlayData] There is no member not acquired.");
            return T_Member.None;
        }
        // The row refreshes AcquiredList itself, so listeners of OnMemberAdded already see the
        // newcomer in the totals. NextInLine is worked out afresh on each read and now points past
        // this member, hence the captured row in the return.
        next.SetAcquired(true);
        OnMemberAdded?.Invoke();
        SetDirty();
        return next.Target;
    }

    /// <summary>
    /// AcquiredList is a copy, not a live view: whatever changes IsAcquired must call this, or the
    /// totals stay on the old members.
    /// </summary>
    public void RefreshAcquiredList() => AcquiredList = [.. Rows.Where(row => row.IsAcquired)];

    public override void Overwrite(SaveModule module)
    {
        // Fill replaces Rows with new row objects, so the lookup and the enrolled list must be
        // rebuilt after it. A row reference kept from before no longer belongs to this data.
        SaveModule.Fields.Fill(module, this);
        _dictionary = Rows.ToDictionary(row => row.Target);
        RefreshAcquiredList();
    }
}

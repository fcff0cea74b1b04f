/*
 * Turns one row of the members table into typed values. Level limits and the enrol price are
 * numbers, while the prices, needs and pay factors per level stay as raw text that the user of the
 * row has to parse.
 */
namespace TorvakDB;

/// <summary>A kind of member: its names, limits, prices, pay and look.</summary>
public sealed class E_Member(TableRow row) : Entity(row)
{
    public static readonly TableHandle<E_Member> MetaDefault = new("members", row => new(row));

    public int f_Order { get; } = Cell<int>(row);
    public T_Member f_Target { get; } = Cell<T_Member>(row);
    public string f_Name { get; } = Cell<string>(row);
    public string f_Explain { get; } = Cell<string>(row);
    public string f_AcquireDialogue { get; } = Cell<string>(row);
    public int f_MaxLevel { get; } = Cell<int>(row);
    public string f_PricePerLevel { get; } = Cell<string>(row);
    public string f_MakingMoneyTimeFactors { get; } = Cell<string>(row);
    public string f_MakingMoneyFactors { get; } = Cell<string>(row);
    public int f_MaxBodyLevel { get; } = Cell<int>(row);
    public string f_NamePerBodyLevel { get; } = Cell<string>(row);
    public string f_NeedMusclePerBodyLevel { get; } = Cell<string>(row);
    public double f_EnrollPrice { get; } = Cell<double>(row);
    public string f_Valuable_Info { get; } = Cell<string>(row);
    public Sprite? f_Face_Normal => Asset<Sprite>();
    public Sprite? f_Face_Outline => Asset<Sprite>();
    public Sprite? f_Valuable_Icon => Asset<Sprite>();
    /// <summary>
    /// The cell's text goes through MemberAppearanceConfig.Load while the row is built, so an
    /// exception there stops the row, unlike a picture's path, which is not tried until access.
    /// </summary>
    public MemberAppearanceConfig f_Appearance { get; } = MemberAppearanceConfig.Load(Cell<string>(row));
}

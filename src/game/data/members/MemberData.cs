namespace TorvakGym;

/// <summary>A kind of member. Its prices and pay follow the stats of the moment.</summary>
public sealed class MemberData : GameData<E_Member, T_Member>
{
    const double UnreachableMuscle = 1e18;

    float _makingMoneyTimeStart;
    double _makingMoneyStart;
    double _makingMoneyAdd;
    (string NameKey, double Muscle)[] _bodyData = [];
    double[] _levelUpPrice = [];

    /// <summary>The keepsake that makes a member work without being tapped. Its texts are keys.</summary>
    public sealed class ValuableData(
        Func<Sprite?> loadIcon,
        string nameKey,
        string explainKey,
        string cookieKey,
        Payment price
    )
    {
        public Sprite? icon => loadIcon();
        public string nameKey { get; } = nameKey;
        public string explainKey { get; } = explainKey;
        public string cookieKey { get; } = cookieKey;
        public Payment price { get; } = price;
    }

    public int Order => TargetEntity.f_Order;
    public string Name => TargetEntity.f_Name;
    public string Explain => TargetEntity.f_Explain;
    public string AcquireDialogue => TargetEntity.f_AcquireDialogue;
    public int MaxLevel => TargetEntity.f_MaxLevel;
    public int MaxBodyLevel => TargetEntity.f_MaxBodyLevel;
    public Sprite? Face_Normal => TargetEntity.f_Face_Normal;
    public Sprite? Face_Outline => TargetEntity.f_Face_Outline;
    public MemberAppearanceConfig Appearance => TargetEntity.f_Appearance;
    public float MakingMoneyTimeMultiplierPerBodyLevel { get; private set; }
    public ValuableData Valuable { get; private set; } = null!;

    /// <summary>In sweat.</summary>
    public double EnrollPrice => TargetEntity.f_EnrollPrice * LeftAfter(T_Stat.Facility_MemberEnrollPriceReduce);

    public override void LoadComplete()
    {
        var (seconds, divisor) = Parse("MakingMoneyTimeFactors", ReadFactors);
        (_makingMoneyTimeStart, MakingMoneyTimeMultiplierPerBodyLevel) = ((float)seconds, (float)divisor);
        (_makingMoneyStart, _makingMoneyAdd) = Parse("MakingMoneyFactors", ReadFactors);
        var names = Parse("NamePerBodyLevel", PerBodyLevel);
        var muscles = Parse("NeedMusclePerBodyLevel", text => Array.ConvertAll(PerBodyLevel(text), CellText.Number));
        _bodyData = [.. names.Zip(muscles)];
        _levelUpPrice = Parse("PricePerLevel", CellText.Numbers);
        Valuable = Parse("Valuable_Info", ReadValuable);
    }

    /// <summary>A text key; empty for a body level that this member does not have.</summary>
    public string GetBodyName(int bodyLevel) => HasBody(bodyLevel) ? _bodyData[bodyLevel - 1].NameKey : "";

    /// <summary>The muscle, in total, at which the body level is reached.</summary>
    public double GetNeedMuscle(int bodyLevel) =>
        HasBody(bodyLevel) ? _bodyData[bodyLevel - 1].Muscle : UnreachableMuscle;

    /// <summary>The price of the step up from that level. Past the end of the list, the last price stands.</summary>
    public Payment GetNeedMoneyToLevelUp(int level) =>
        new Payment(T_Currency.Sweat, _levelUpPrice[Math.Clamp(level, 1, _levelUpPrice.Length) - 1])
        * LeftAfter(T_Stat.Facility_MemberLevelUpPriceReduce);

    /// <summary>The cash of one payment, before the gym's bonuses.</summary>
    public double GetPureMakingMoney(int level) =>
        (GetLevelMultiplier(level)?.FinalMultiplier ?? 1) * (_makingMoneyStart + _makingMoneyAdd * (level - 1));

    public double GetMakingMoney(int level) => GetPureMakingMoney(level) * Blackboard.Stat.MakingMoneyMultiplier;

    /// <summary>The bracket that holds the level; null below the first.</summary>
    public MemberLevelMultiplyData? GetLevelMultiplier(int level) =>
        Data.Lib.Member_LevelMultiply.DB.FindLast(bracket => bracket.Target <= level);

    /// <summary>Seconds between two payments, before the facilities shorten them.</summary>
    public double GetMakingMoneyTime(int bodyLevel) =>
        _makingMoneyTimeStart * (1 / Math.Pow(MakingMoneyTimeMultiplierPerBodyLevel, bodyLevel - 1));

    /// <summary>A text key; empty when the member has nothing of that group to say.</summary>
    public string GetRandomMessage(MemberMessageGroup group) =>
        Data.Lib.Member_Message.Get(Target)?.FindAll(line => line.Group == group) is [_, ..] lines
            ? lines.Pick(removePicked: false).Message
            : "";

    bool HasBody(int bodyLevel) => bodyLevel >= 1 && bodyLevel <= _bodyData.Length;

    string[] PerBodyLevel(string text) => CellText.First(MaxBodyLevel, text.Split('/'));

    ValuableData ReadValuable(string text)
    {
        var lines = CellText.Labelled(text, 4);
        var price = new Payment(T_Currency.Sweat, CellText.Number(lines[3]));
        return new(() => TargetEntity.f_Valuable_Icon, lines[0], lines[1], lines[2], price);
    }

    static (double, double) ReadFactors(string text)
    {
        var lines = CellText.Labelled(text.Replace(" ", ""), 2);
        return (CellText.Number(lines[0]), CellText.Number(lines[1]));
    }

    static double LeftAfter(T_Stat percentOff) => 1 - StatManager.Get(percentOff) * 0.01;
}

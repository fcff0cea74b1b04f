/*
 * Wraps a quest row, passing most cells straight through. LoadComplete must run before QuestType
 * and NeedCountForm are read, as it parses both.
 */
using System.Globalization;

namespace TorvakGym;

public enum T_QuestType
{
    Daily,
    Loop,
}

/// <summary>A quest: its goal by clear level, and what each claim pays.</summary>
public sealed class QuestData : GameData<E_Quest, string>
{
    public T_QuestType QuestType { get; private set; }
    public LevelValueForm NeedCountForm { get; private set; } = null!;
    public string QuestName => TargetEntity.f_QuestName;
    public string ValueFormat => TargetEntity.f_ValueFormat;
    public T_Currency Reward_Type => TargetEntity.f_Reward_Type;
    public double Reward_Value => TargetEntity.f_Reward_Value;

    public override void LoadComplete()
    {
        QuestType = Parse(nameof(Target), TypeOf);
        NeedCountForm = Parse(nameof(NeedCountForm), LevelValueForm.Require);
    }

    /// <summary>A count of this quest, with its unit.</summary>
    public string ConvertToString(int value) =>
        string.Format(CultureInfo.InvariantCulture, TorvakLocalizedText.GetText(ValueFormat), value);

    /// <summary>
    /// Only the first character counts: "201" is Loop and "101" is Daily. The '2' arm has to stand
    /// before the digit range, which also covers '2'. An empty id matches neither and throws.
    /// </summary>
    static T_QuestType TypeOf(string id) =>
        id switch
        {
            ['2', ..] => T_QuestType.Loop,
            [>= '0' and <= '9', ..] => T_QuestType.Daily,
            _ => throw new FormatException("A quest's id begins with a digit."),
        };
}

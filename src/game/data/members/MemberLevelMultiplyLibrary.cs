namespace TorvakGym;

/// <summary>The brackets of member levels, lowest first.</summary>
public sealed class MemberLevelMultiplyLibrary()
    : DataLibrary<E_Member_MultiplyByLevel, MemberLevelMultiplyData, int>(E_Member_MultiplyByLevel.MetaDefault)
{
    /// <summary>The bracket that holds the level and the one after it. Outside the table, the nearest two.</summary>
    public (MemberLevelMultiplyData current, MemberLevelMultiplyData next) GetDataByLevel(int level)
    {
        var index = Math.Clamp(DB.FindLastIndex(bracket => bracket.Target <= level), 0, DB.Count - 2);
        return (DB[index], DB[index + 1]);
    }

    protected override void LoadComplete() => DB = [.. DB.OrderBy(bracket => bracket.Target)];
}

namespace TorvakGym;

/// <summary>A bracket of member levels, keyed by its first level.</summary>
public sealed class MemberLevelMultiplyData : GameData<E_Member_MultiplyByLevel, int>
{
    /// <summary>The step from the bracket before, as the player is shown it.</summary>
    public double Multiplier => TargetEntity.f_Multiplier;

    /// <summary>The factor on the pay of every level in the bracket.</summary>
    public double FinalMultiplier => TargetEntity.f_FinalMultiplier;
}

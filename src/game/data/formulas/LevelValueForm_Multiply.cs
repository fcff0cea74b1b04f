/*
 * Reads its two keys once, when it is built, and raises the factor to the level on each call.
 */
namespace TorvakGym;

/// <summary>Grows by the same factor at every level.</summary>
public sealed class LevelValueForm_Multiply : LevelValueForm
{
    readonly double _startValue;
    readonly double _multiplierByLevel;

    public LevelValueForm_Multiply(TextReader reader)
    {
        var number = ReadKeys(reader);
        _startValue = number("StartValue");
        _multiplierByLevel = number("MultiplierPerLevel");
    }

    /// <summary>
    /// Level 1 is the bare start value: 10 and 2 give 10, then 40 at level 3. A missing
    /// MultiplierPerLevel reads as 0, which gives 0 from level 2 on.
    /// </summary>
    public override double Get(int level) => IsValid(level) ? _startValue * Math.Pow(_multiplierByLevel, level - 1) : 0;
}

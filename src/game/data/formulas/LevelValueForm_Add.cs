/*
 * Reads StartValue and ValuePerLevel once, when it is built, and computes from them on each call.
 */
namespace TorvakGym;

/// <summary>Grows by the same step at every level.</summary>
public sealed class LevelValueForm_Add : LevelValueForm
{
    readonly double _startValue;
    readonly double _valuePerLevel;

    public LevelValueForm_Add(TextReader reader)
    {
        var number = ReadKeys(reader);
        _startValue = number("StartValue");
        _valuePerLevel = number("ValuePerLevel");
    }

    /// <summary>
    /// Level 1 adds no step: 10 and 5 give 10 at level 1 and 20 at level 3.
    /// </summary>
    public override double Get(int level) => IsValid(level) ? _startValue + _valuePerLevel * (level - 1) : 0;
}

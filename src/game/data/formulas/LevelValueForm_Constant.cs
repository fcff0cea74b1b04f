namespace TorvakGym;

/// <summary>The same at every level.</summary>
public sealed class LevelValueForm_Constant(TextReader reader) : LevelValueForm
{
    readonly double _value = ReadKeys(reader)("Value");

    public override double Get(int level) => _value;
}

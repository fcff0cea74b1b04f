using System.Globalization;

namespace TorvakGym;

/// <summary>A value by level, written in a table cell as a header (ADD, MULTIPLY or CONSTANT) over "Key:number" lines.</summary>
public abstract class LevelValueForm
{
    /// <param name="level">Counted from 1.</param>
    public abstract double Get(int level);

    /// <summary>Null, with an error logged, for an unknown header.</summary>
    public static LevelValueForm? Create(string form)
    {
        using var reader = new StringReader(form);
        switch (reader.ReadLine())
        {
            case "ADD":
                return new LevelValueForm_Add(reader);
            case "MULTIPLY":
                return new LevelValueForm_Multiply(reader);
            case "CONSTANT":
                return new LevelValueForm_Constant(reader);
            case var header:
                Log.Error($"header: {header} is not valid.");
                return null;
        }
    }

    /// <summary>For a table cell, where a missing formula must stop the load.</summary>
    public static LevelValueForm Require(string form) =>
        Create(form) ?? throw new FormatException("A formula begins with the line ADD, MULTIPLY or CONSTANT.");

    /// <summary>Reads up to the first empty line. Gives the last number of a key, or 0 for a key that is not there.</summary>
    private protected static Func<string, double> ReadKeys(TextReader reader)
    {
        List<(string Line, double Number)> entries = [];
        while (reader.ReadLine() is { Length: > 0 } written)
        {
            var line = written.Trim().Replace(" ", "");
            entries.Add((line, double.Parse(line[(line.IndexOf(':') + 1)..], CultureInfo.InvariantCulture)));
        }
        return key => entries.FindLast(entry => entry.Line.StartsWith(key, StringComparison.Ordinal)).Number;
    }

    private protected static bool IsValid(int level)
    {
        if (level < 1)
            Log.Error("Level must be at least 1.");
        return level >= 1;
    }
}

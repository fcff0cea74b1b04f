using System.Runtime.CompilerServices;

namespace Vellmor.Tests;

/// <summary>
/// Base of the checks on the shipped content, and of any test that needs the design data but no running game. The
/// data and the log are static, so all of these tests take turns.
/// </summary>
[Collection(nameof(ContentTest))]
public abstract class ContentTest
{
    protected ContentTest()
    {
        if (!Lib.All.Any() || !Lib.All[^1].IsInitialized)
            Data.Load();
        TorvakLocalizedText.Load(Lib.Localization.Database, Language.English);
    }

    protected static GameDataLibrary Lib => Data.Lib;

    /// <summary>Fails with the rule and the file and row of everything that breaks it.</summary>
    protected static void Every<T>(
        IEnumerable<T> items,
        Func<T, bool> rule,
        [CallerArgumentExpression(nameof(rule))] string text = ""
    )
    {
        var all = items.ToList();
        Assert.NotEmpty(all);
        var offenders = all.Where(item => !rule(item)).ToList();
        Assert.True(offenders.Count == 0, $"{text}\ndoes not hold for\n{string.Join('\n', offenders)}");
    }

    /// <summary>Fails with every two neighbours of which the second is not the greater.</summary>
    protected static void Rising<T>(
        List<T> rows,
        Func<T, double> value,
        [CallerArgumentExpression(nameof(value))] string text = ""
    ) => Every(rows.Zip(rows.Skip(1)), pair => value(pair.First) < value(pair.Second), $"rising {text}");

    /// <summary>What the action logs as errors.</summary>
    protected static List<string> ErrorsOf(Action action)
    {
        List<string> errors = [];
        var thread = Environment.CurrentManagedThreadId;
        Log.Written += Note;
        try
        {
            action();
            return errors;
        }
        finally
        {
            Log.Written -= Note;
        }

        void Note(LogLevel level, string message)
        {
            if (level == LogLevel.Error && thread == Environment.CurrentManagedThreadId)
                errors.Add(message);
        }
    }
}

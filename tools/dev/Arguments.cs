namespace Vellmor.Dev;

sealed class UsageException(string message) : Exception(message);

/// <summary>A command's words. Take the options and flags first, then the plain words, then call <see cref="End"/>.</summary>
sealed class Arguments(string[] words)
{
    readonly List<string> _left = [.. words];

    public bool Flag(string name) => _left.Remove(name);

    public string? Option(string name)
    {
        var at = _left.IndexOf(name);
        if (at < 0)
            return null;
        _left.RemoveAt(at);
        return Take(at, $"a value after {name}");
    }

    public int Number(string name, int fallback) =>
        Option(name) is not { } text ? fallback
        : int.TryParse(text, out var number) ? number
        : throw new UsageException($"{name} takes a whole number.");

    /// <summary>How many times to do something, which is at least once.</summary>
    public int Count(string name, int fallback) =>
        Number(name, fallback) is > 0 and var count
            ? count
            : throw new UsageException($"{name} takes a number above 0.");

    public string Word(string meaning) => Take(0, meaning);

    /// <summary>All the plain words that are left.</summary>
    public string[] Words()
    {
        string[] words = [.. _left.Where(word => !word.StartsWith("--", StringComparison.Ordinal))];
        _left.RemoveAll(words.Contains);
        return words;
    }

    public void End()
    {
        if (_left is [var stray, ..])
            throw new UsageException($"This command does not take '{stray}'.");
    }

    string Take(int at, string meaning)
    {
        if (at >= _left.Count || _left[at].StartsWith("--", StringComparison.Ordinal))
            throw new UsageException($"This command needs {meaning}.");
        var word = _left[at];
        _left.RemoveAt(at);
        return word;
    }
}

namespace Stage.Tests;

/// <summary>The test assembly's entry point: a process that writes preferences until it is killed.</summary>
static class EndlessWriter
{
    public static readonly string[] Keys = [.. Enumerable.Range(0, 40).Select(n => $"key{n}")];

    static void Main(string[] args)
    {
        Preferences.Open(args[0]);
        Console.WriteLine("open");
        for (var frame = Preferences.GetInt("frame") + 1; ; frame++)
        {
            Preferences.SetInt("frame", frame);
            foreach (var key in Keys)
                Preferences.SetString(key, ValueAt(frame));
            Preferences.EndFrame();
        }
    }

    // Large, so that a commit takes long enough to be cut short.
    public static string ValueAt(int frame) => $"{frame}".PadRight(200_000, '.');
}

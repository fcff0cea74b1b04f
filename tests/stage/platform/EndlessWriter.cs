namespace Stage.Tests;

/// <summary>The test assembly's entry point: a process that writes preferences until it is killed.</summary>
static class EndlessWriter
{
    public static readonly string[] Keys = [.. Enumerable.Range(0, 40).Select(n => $"key{n}")];

    static void Main(string[] args)
    {
        Preferences.Open(args[0]);
        Console.WriteLine("open");
        // As the game saves, half of the texts come from one buffer that every frame writes over.
        var buffer = new char[ValueAt(0).Length];
        for (var frame = Preferences.GetInt("frame") + 1; ; frame++)
        {
            Preferences.SetInt("frame", frame);
            var value = ValueAt(frame);
            value.CopyTo(buffer);
            for (var i = 0; i < Keys.Length; i++)
                if (i % 2 == 0)
                    Preferences.SetString(Keys[i], value);
                else
                    Preferences.SetString(Keys[i], buffer);
            Preferences.EndFrame();
        }
    }

    // Large, so that a commit takes long enough to be cut short.
    public static string ValueAt(int frame) => $"{frame}".PadRight(200_000, '.');
}

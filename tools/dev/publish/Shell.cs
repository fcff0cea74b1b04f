using System.Diagnostics;

namespace Vellmor.Dev;

/// <summary>Other programs and plain file work, for the commands that pack and try the game.</summary>
static class Shell
{
    /// <summary>Runs a program to its end, and throws with what it printed if it fails.</summary>
    public static void Run(string program, IEnumerable<string> arguments)
    {
        var (code, output) = Finish(program, arguments);
        if (code != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed:\n{output}");
    }

    public static bool Succeeds(string program, IEnumerable<string> arguments) => Finish(program, arguments).Code == 0;

    /// <summary>What a program printed, whether or not it succeeded.</summary>
    public static string Output(string program, IEnumerable<string> arguments) => Finish(program, arguments).Output;

    /// <summary>Whether a program of that name is on the PATH.</summary>
    public static bool Has(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, program)));

    public static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    static (int Code, string Output) Finish(string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.Result + errors);
    }
}

using System.Text;

namespace Vellmor.Online;

/// <summary>The file that is the player's account: one random secret. A copy on another machine signs in there.</summary>
public static class DeviceAccount
{
    public const string FileName = "device-account";

    /// <exception cref="InvalidDataException">The file is damaged. It is left alone, as it may yet be mended.</exception>
    internal static string ReadOrCreate(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
            Create(path);
        var secret = File.ReadAllText(path).Trim();
        return secret.Length == Secrets.Length && secret.All(char.IsAsciiHexDigitLower)
            ? secret
            : throw new InvalidDataException($"{path} is damaged.");
    }

    static void Create(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        // Written beside its place, so that a crash cannot leave half an account.
        var draft = path + ".new";
        using (var file = new FileStream(draft, options))
        {
            file.Write(Encoding.ASCII.GetBytes(Secrets.Create() + "\n"));
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path);
    }
}

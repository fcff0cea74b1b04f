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

    /// <summary>Writes the account again from the secret in memory where its file has been taken away; whether it had.</summary>
    /// <exception cref="IOException">It cannot be written.</exception>
    internal static bool WriteAgainIfGone(string dataFolder, string secret)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (File.Exists(path))
            return false;
        Write(path, secret);
        return true;
    }

    static void Create(string path) => Write(path, Secrets.Create());

    static void Write(string path, string secret)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        // Written beside its place, so that a crash cannot leave half an account.
        var draft = path + ".new";
        using (var file = new FileStream(draft, options))
        {
            file.Write(Encoding.ASCII.GetBytes(secret + "\n"));
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path);
    }
}

using System.Text;

namespace Vellmor.Online;

/// <summary>The file that is the player's account: one random secret. A copy on another machine signs in there.</summary>
public static class DeviceAccount
{
    public const string FileName = "device-account";

    // Far more than a secret with any white space about it; a longer file is not ours, and is not read whole.
    const int LongestFile = 4096;

    /// <summary>
    /// The account's secret, made on the first run. A file that is not one is damaged: it is kept aside under the
    /// name returned, and a new account takes its place, so that the game still signs in and the old one may yet
    /// be mended.
    /// </summary>
    /// <exception cref="IOException">The file cannot be opened; it is left alone.</exception>
    /// <exception cref="UnauthorizedAccessException">As for <see cref="IOException"/>.</exception>
    internal static (string Secret, string? KeptAs) ReadOrCreate(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
            Create(path);
        if (Read(path) is { } secret)
            return (secret, null);
        var aside = DamagedFile.AsidePath(path);
        File.Move(path, aside);
        Create(path);
        return (Read(path) ?? throw new IOException($"{path} could not be made."), Path.GetFileName(aside));
    }

    static string? Read(string path)
    {
        var bytes = new byte[LongestFile + 1];
        int length;
        using (var file = File.OpenRead(path))
            length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        var secret = Encoding.ASCII.GetString(bytes, 0, length).Trim();
        return length <= LongestFile && secret.Length == Secrets.Length && secret.All(char.IsAsciiHexDigitLower)
            ? secret
            : null;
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
        // Written beside its place, so that a crash cannot leave half an account.
        var draft = path + ".new";
        // A draft left by a crash would keep its own mode.
        File.Delete(draft);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(draft, options))
        {
            file.Write(Encoding.ASCII.GetBytes(secret + "\n"));
            file.Flush(flushToDisk: true);
        }
        try
        {
            File.Move(draft, path);
        }
        catch
        {
            File.Delete(draft);
            throw;
        }
    }
}

using System.Globalization;
using System.Text;

namespace Stage;

/// <summary>A log on disk that cannot grow without end: at its limit it becomes "name.old" and starts afresh.</summary>
sealed class LogFile(string path, long limit = 1 << 20) : IDisposable
{
    readonly Lock gate = new();
    FileStream? stream = Append(path);
    bool disposed;

    public void Write(LogLevel level, string message)
    {
        var line = Encoding.UTF8.GetBytes(
            string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level} {message}\n")
        );
        lock (gate)
        {
            if (disposed)
                return;
            try
            {
                if (stream?.Position + line.Length > limit)
                {
                    stream!.Dispose();
                    stream = null;
                    File.Move(path, path + ".old", overwrite: true);
                }
                (stream ??= Append(path)).Write(line);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // With the disk full, the terminal is the only place left to say what went wrong.
                if (level == LogLevel.Error)
                    Console.Error.WriteLine(message);
            }
        }
    }

    /// <summary>Starts a new file where this one has been taken from the folder, and says whether it had.</summary>
    public bool StartAgainIfGone()
    {
        lock (gate)
        {
            if (disposed || File.Exists(path))
                return false;
            stream?.Dispose();
            stream = Append(path);
            return true;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            stream?.Dispose();
        }
    }

    // Unbuffered, so that the lines before a crash are on disk.
    static FileStream Append(string path) =>
        new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}

namespace Stage;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The one log. The host decides where lines go; any thread may write.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Logs a failure; one in the content is also kept as <see cref="Resources.Fault"/>, which ends the start.</summary>
    public static void Exception(Exception exception)
    {
        Resources.Note(exception);
        Error(exception.ToString());
    }
}

namespace Stage;

/// <summary>The machine as the game sees it. The window and the headless player each supply their own.</summary>
public class Host
{
    public virtual DateTimeOffset Now => DateTimeOffset.Now;
    public virtual Language Language => Language.English;

    /// <summary>From 0 to 1; null without a battery.</summary>
    public virtual float? BatteryLevel => null;

    public virtual bool HasNetwork => true;

    public virtual void OpenUrl(Uri address) { }

    /// <summary>A text field at that place of the game's screen wants typing; with null, none does.</summary>
    public virtual void SetTextInput(Rect? field) { }

    public virtual void KeepAwake(bool awake) { }
}

public static class Device
{
    public static Host Host { get; set; } = new();

    public static DateTime UtcNow => Host.Now.UtcDateTime;
    public static DateTime Now => Host.Now.DateTime;
    public static TimeSpan UtcOffset => Host.Now.Offset;
    public static Language Language => Host.Language;
    public static float? BatteryLevel => Host.BatteryLevel;
    public static bool HasNetwork => Host.HasNetwork;
    public static string AppVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);
    public static string Model => $"PC ({System.Runtime.InteropServices.RuntimeInformation.OSArchitecture})";
    public static string OperatingSystem => System.Runtime.InteropServices.RuntimeInformation.OSDescription;

    /// <summary>The host ends the game after the running frame.</summary>
    public static bool QuitRequested { get; private set; }

    public static void Quit() => QuitRequested = true;

    /// <summary>Hands a web or mail address to the system. Anything else stays inside the game.</summary>
    public static void OpenUrl(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "http" or "mailto")
            Host.OpenUrl(uri);
        else
            Log.Warning($"[Device] '{address}' is not a web or mail address.");
    }
}

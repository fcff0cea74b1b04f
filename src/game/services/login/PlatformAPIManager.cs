using Vellmor.Online;

namespace TorvakGym;

/// <summary>The game's door to the platform's services.</summary>
public sealed class PlatformAPIManager : TorvakSingleton<PlatformAPIManager>
{
    static readonly Analytics Analytics = new(Log.Info);

    public static void SendLogEvent(string eventName) => Analytics.LogEvent(eventName);
}

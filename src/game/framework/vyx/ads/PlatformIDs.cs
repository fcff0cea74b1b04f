namespace Vyx.Ads;

/// <summary>An ad unit's id on each platform, and the one in use.</summary>
public sealed class PlatformIDs
{
    public string Android_ID { get; init; } = "";
    public string iOS_ID { get; init; } = "";
    public string MatchID { get; set; } = "";

    public void Initialize() => MatchID = Android_ID;
}

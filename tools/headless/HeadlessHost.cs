/*
 * Answers the host's time, battery and network queries from settable properties, so they change
 * only by assignment, while the language stays as constructed.
 */
namespace Vellmor.Headless;

/// <summary>A machine whose clock moves only when the player lets time pass.</summary>
public sealed class HeadlessHost(DateTimeOffset now, Language language) : Host
{
    public DateTimeOffset Clock { get; set; } = now;
    public bool Unplugged { get; set; }
    public float? Battery { get; set; }
    public List<string> OpenedUrls { get; } = [];

    public override DateTimeOffset Now => Clock;
    public override float? BatteryLevel => Battery;
    public override bool HasNetwork => !Unplugged;
    public override Language Language => language;

    /// <summary>
    /// Opens nothing, and keeps the address as it was written, before Uri normalises it.
    /// </summary>
    public override void OpenUrl(Uri address) => OpenedUrls.Add(address.OriginalString);
}

namespace Vellmor.Online;

/// <summary>How many new accounts one client address may open: a burst at once, then so many a minute.</summary>
public sealed record AccountLimit(int Burst, int PerMinute)
{
    public static AccountLimit Default { get; } = new(10, 3);
}

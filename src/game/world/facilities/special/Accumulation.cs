namespace TorvakGym;

/// <summary>What the consult centre or the fountain holds at this moment; nothing while it is not built.</summary>
public readonly record struct Accumulation(DateTime LastUsageTime, TimeSpan MaxTime, double PerSecond)
{
    public static Accumulation OfConsultCenter =>
        new(
            PlayData.Facility.ConsultCenter.LastUsageTime,
            MM_ConsultCenter.NowData?.MaxCumulTime ?? TimeSpan.Zero,
            Blackboard.Stat.TotalCashPerSecond
        );

    public static Accumulation OfFountain =>
        new(
            PlayData.Facility.Fountain.LastUsageTime,
            MM_Fountain.NowData?.MaxCumulTime ?? TimeSpan.Zero,
            Blackboard.Stat.TotalSweatPerSecond
        );

    /// <summary>Never negative, even if the clock has gone back.</summary>
    public TimeSpan AccumulatedTime =>
        TimeSpan.FromMilliseconds(
            Math.Round(
                Math.Clamp((TorvakTimeManager.NowTime - LastUsageTime).TotalMilliseconds, 0, MaxTime.TotalMilliseconds)
            )
        );

    public double AccumulatedAmount => Math.Truncate(PerSecond * AccumulatedTime.TotalSeconds);
    public float FillAmount => MaxTime > TimeSpan.Zero ? (float)(AccumulatedTime / MaxTime) : 0;
    public bool IsThereTodo => MaxTime > TimeSpan.Zero && AccumulatedTime == MaxTime;
}

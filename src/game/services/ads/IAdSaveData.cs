namespace TorvakEngine.Ad;

/// <summary>Where the reward buttons keep their counters.</summary>
public interface IAdSaveData
{
    IAdSaveRow GetSaveRow(string adId);
}

public interface IAdSaveRow
{
    event Action? TodayCountChangeEvent;
    event Action? LeftCoolTimeChangeEvent;

    int TodayCount { get; set; }

    /// <summary>Seconds, never below 0.</summary>
    int LeftCoolTime { get; set; }
}

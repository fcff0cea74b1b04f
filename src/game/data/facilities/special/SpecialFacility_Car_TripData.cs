namespace TorvakGym;

/// <summary>A business trip that the car can come back from.</summary>
public sealed class SpecialFacility_Car_TripData : GameData<E_SpecialFacility_Car_Trip, int>
{
    string[] _completedMessages = [];

    public string Name => TargetEntity.f_Name;

    /// <summary>It pays what the gym earns in this span.</summary>
    public TimeSpan RewardAmount { get; private set; }

    public override void LoadComplete()
    {
        RewardAmount = Parse("Reward", CellText.Duration);
        _completedMessages = TargetEntity.f_CompleteMessage.Split('\n');
    }

    /// <summary>A text key.</summary>
    public string GetRandomMessage() => _completedMessages.Pick();
}

namespace TorvakGym;

/// <summary>A pooled effect that returns to its pool by itself.</summary>
public class EffectEntity : TorvakSpawnableObject
{
    Tween? timer;

    /// <summary>In seconds of real time.</summary>
    public float _LifeTime { get; init; } = 1;

    // Not on enable: the pool resets a new object after that, which would stop the timer for good.
    public override void OnSpawn() => timer = Tween.Delay(_LifeTime, Remove).RealTime().For(this);

    public override void ResetObject()
    {
        timer?.Kill();
        timer = null;
    }
}

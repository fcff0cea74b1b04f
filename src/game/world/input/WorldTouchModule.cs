namespace TorvakGym;

/// <summary>Shows, at each touch of the world, how much time it took off the pay timers.</summary>
public sealed class WorldTouchModule : Component
{
    public void OnTouchDown(Vector2 screenPosition)
    {
        var setting = PlayData.Common.GetSettingsValue("Performance_TimeReduceEffect", bool.TrueString);
        if (bool.TryParse(setting, out var wanted) && wanted)
            SpawnManager.Spawn_Effect("CLICKEFFECT").Object.Position = TorvakCamera
                .GetCamera("EFFECT")
                .ScreenToWorld(screenPosition);
    }
}

namespace TorvakGym;

/// <summary>Shows, at each touch of the world, how much time it took off the pay timers.</summary>
public sealed class WorldTouchModule : Component
{
    public void OnTouchDown(Vector2 screenPosition)
    {
        if (PlayData.Common.IsSettingOn("Performance_TimeReduceEffect"))
            SpawnManager.Spawn_Effect("CLICKEFFECT").Object.Position = TorvakCamera
                .GetCamera("EFFECT")
                .ScreenToWorld(screenPosition);
    }
}

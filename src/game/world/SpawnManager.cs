/*
 * Spawns objects from the pool by key and shows messages to the player. Effects and front UI are
 * put under their parents from the singleton instance, while Spawn passes on only the key. Small
 * toasts appear straight away; big ones are queued by LocalizedBigToast and played one after
 * another by OnUpdate.
 */
namespace TorvakGym;

/// <summary>Puts pooled objects on the right layer of the scene, and shows toasts.</summary>
public sealed class SpawnManager : TorvakSingleton<SpawnManager>
{
    readonly Queue<BigToastEntity> BigToastQueue = [];
    BigToastEntity? BigToast_Current;

    public required SceneObject _Parent_World { get; init; }
    public required SceneObject _Parent_Effect { get; init; }
    public required SceneObject _Parent_GameUI { get; init; }
    public required SceneObject _Parent_FrontUI { get; init; }

    public static TorvakSpawnableObject Spawn(string key) => TorvakObjectPoolManager.Instantiate(key)!;

    public static TorvakSpawnableObject Spawn_GameUI(string key) => Spawn(key);

    public static TorvakSpawnableObject Spawn_Effect(string key) =>
        TorvakObjectPoolManager.Instantiate(key, Instance._Parent_Effect, worldPositionStays: true)!;

    public static TorvakSpawnableObject Spawn_FrontUI(string key) =>
        TorvakObjectPoolManager.Instantiate(key, Instance._Parent_FrontUI, worldPositionStays: false)!;

    /// <summary>
    /// The cast requires that the pool's UI_Toast is a ToastEntity.
    /// </summary>
    public static void Toast(string message) => ((ToastEntity)Spawn("UI_Toast")).SetText(message);

    public static void LocalizedToast(string key, params object[]? parameters) =>
        ((ToastEntity)Spawn("UI_Toast")).SetLocalizedText(key, parameters);

    /// <summary>Sounds at once; the banner waits for its turn.</summary>
    public static BigToastEntity LocalizedBigToast(string key, params object[]? parameters)
    {
        AudioManager.PlaySFX(EAudioClip_SFX.BigToast);
        var banner = (BigToastEntity)Spawn("FRONTUI_BIGTOAST");
        banner.SetLocalizedText(key, parameters);
        // The banner is already spawned and worded here; only its Play waits in the queue.
        Instance.BigToastQueue.Enqueue(banner);
        return banner;
    }

    protected override void OnUpdate()
    {
        // TryDequeue writes straight into the field, which marks the banner as current. Its
        // callback clears the field when Play is done, and a later update takes the next one.
        if (BigToast_Current == null && BigToastQueue.TryDequeue(out BigToast_Current))
            BigToast_Current.Play(() => BigToast_Current = null);
    }
}

/*
 * Each instance enters a shared list and a shared dictionary on creation and leaves them when
 * destroyed, and the static methods work on those two. The dictionary holds one camera for a key,
 * while the list also holds those whose key was already taken. Lookups therefore reach one camera,
 * but ActiveOnly and ActiveWithOut reach all in the list.
 */
namespace Torvak.Engine;

/// <summary>Lets any code find the camera on or below this object by a key.</summary>
public sealed class TorvakCamera(string key, CameraSizeSettingData? _settingData = null) : Component
{
    static readonly List<TorvakCamera> Cameras = [];
    static readonly Dictionary<string, TorvakCamera> CamDictionary = [];

    public string Key => key;
    public bool UseDynamicOrthoSize { get; init; }
    public Camera Camera => field ??= Object.InChildren<Camera>(includeInactive: true)!;
    public float DefaultOrthoSize { get; private set; }

    /// <summary>
    /// Throws for a key that no camera holds, so Active and InActive stop there with the earlier
    /// keys already switched.
    /// </summary>
    public static TorvakCamera Get(string key) => CamDictionary[key];

    public static Camera GetCamera(string key) => Get(key).Camera;

    public static void Active(params string[] keys) => Array.ForEach(keys, key => Get(key).SetEnable(true));

    public static void InActive(params string[] keys) => Array.ForEach(keys, key => Get(key).SetEnable(false));

    /// <summary>
    /// A key that matches no camera disables them all.
    /// </summary>
    public static void ActiveOnly(string key) => Cameras.ForEach(camera => camera.SetEnable(camera.Key == key));

    public static void ActiveWithOut(string key) => Cameras.ForEach(camera => camera.SetEnable(camera.Key != key));

    public void SetEnable(bool state) => Camera.Enabled = state;

    public void SetPos(Vector2 pos) => Camera.Object.Position = pos;

    public void ResetOrthoSize()
    {
        // An earlier size tween would otherwise compete with the new one.
        Tween.KillAll(Camera);
        Camera.TweenSize(DefaultOrthoSize, 0.2f).Ease(Ease.OutCubic);
    }

    protected override void OnCreate()
    {
        Camera.Size = DefaultOrthoSize = _settingData?.GetOrthoSize(Screen.Width, Screen.Height) ?? Camera.Size;
        Cameras.Add(this);
        // The first camera with a key keeps it, and a later one does not replace it.
        CamDictionary.TryAdd(key, this);
    }

    protected override void OnDestroy()
    {
        Cameras.Remove(this);
        // A camera that never got the key must not remove the entry of the one that holds it.
        if (CamDictionary.GetValueOrDefault(key) == this)
            CamDictionary.Remove(key);
    }
}

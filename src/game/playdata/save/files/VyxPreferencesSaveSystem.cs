namespace Vyx.Engine;

/// <summary>Keeps nothing: the preferences store belongs to the saved game, whose keys must not be overwritten.</summary>
public class VyxPreferencesSaveSystem : VyxSaveSystem
{
    public override void Save(string key, string data) => Log.Info($"[VyxPreferencesSaveSystem] {key} is not stored.");

    public override string Load(string key) => "";
}

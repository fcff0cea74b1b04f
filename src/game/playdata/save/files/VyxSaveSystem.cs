namespace Vyx.Engine;

/// <summary>Somewhere to keep texts by key, apart from the saved game.</summary>
public abstract class VyxSaveSystem
{
    public abstract void Save(string key, string data);

    /// <summary>The empty text when nothing is kept under the key.</summary>
    public abstract string Load(string key);
}

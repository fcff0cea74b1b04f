namespace Vyx.Engine;

/// <summary>What the root does to every part alike.</summary>
public interface IPlayDataPart
{
    string SaveKey { get; }

    /// <summary>Its entry could not be read, so it holds its defaults.</summary>
    bool WasUnreadable { get; }

    void Load();
    void UnLoad();
    void Save();
    void ForceSave();
    void ClearSaveFile();
}

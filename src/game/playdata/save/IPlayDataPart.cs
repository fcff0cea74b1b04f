namespace Vyx.Engine;

/// <summary>What the root does to every part alike.</summary>
public interface IPlayDataPart
{
    string SaveKey { get; }

    /// <summary>Its entry could not be read, so it holds the copy's of the last good start, or its defaults.</summary>
    bool WasUnreadable { get; }

    /// <summary>Neither its entry nor the copy's could be read, so it holds its defaults.</summary>
    bool WasBegunAfresh { get; }

    void Load();
    void UnLoad();
    void Save();
    void ForceSave();
    void ClearSaveFile();
}

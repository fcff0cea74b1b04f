namespace Vyx.Engine;

/// <summary>What the root does to every part alike.</summary>
public interface IPlayDataPart
{
    void Load();
    void UnLoad();
    void Save();
    void ForceSave();
    void ClearSaveFile();
}

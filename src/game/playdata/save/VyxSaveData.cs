namespace Vyx.Engine;

/// <summary>A part of the saved game: live values, paired with the plain module that is stored under its key.</summary>
public abstract class VyxSaveData<T, SAVEMODULE> : VyxSaveLoad, IPlayDataPart
    where T : VyxSaveData<T, SAVEMODULE>
    where SAVEMODULE : PlayDataSaveModule<T>, new()
{
    public SAVEMODULE saveModule = new();

    // This runs before a part's own constructor body: what Overwrite needs belongs in field initialisers.
    protected VyxSaveData() => Overwrite(saveModule);

    public bool IsDirty { get; private set; }
    public bool IsLoaded { get; private set; }
    public bool WasUnreadable { get; private set; }
    public bool WasBegunAfresh { get; private set; }
    public abstract string SaveKey { get; }

    protected virtual void OnLoad() { }

    protected virtual void OnUnLoad() { }

    /// <summary>Replaces the live values with the module's.</summary>
    public abstract void Overwrite(SAVEMODULE module);

    public void SetDirty() => IsDirty = StaticDirty = true;

    public void Save()
    {
        if (IsDirty)
            ForceSave();
    }

    public void ForceSave()
    {
        SaveAsJson(SaveKey, GetCurrentSaveModule());
        IsDirty = false;
    }

    /// <summary>
    /// Always ends loaded: with the stored values, or when those cannot be read, with the copy's from the last good start,
    /// or else with the defaults.
    /// </summary>
    public void Load()
    {
        try
        {
            ReadEntry();
        }
        catch (Exception error)
        {
            var kept = KeepAside(SaveKey, "unreadable");
            WasUnreadable = true;
            WasBegunAfresh = !TakeCopy();
            // Only the kind of error is logged: its message quotes the entry, which may hold the access token.
            Log.Error(
                $"[VyxSaveData_{SaveKey}] unreadable ({error.GetType().Name}). It is kept under \"{kept}\" and this part "
                    + (WasBegunAfresh ? "starts afresh." : "is taken from the copy of the last good start.")
            );
        }
        IsDirty = false;
        IsLoaded = true;
        OnLoad();
    }

    public void UnLoad()
    {
        IsDirty = IsLoaded = false;
        OnUnLoad();
    }

    public void ClearSaveFile() => SaveString(SaveKey, "");

    public void ResetData() => Overwrite(saveModule = new());

    /// <summary>The part's own module, brought up to date.</summary>
    public SAVEMODULE GetCurrentSaveModule()
    {
        saveModule.Overwrite((T)this);
        return saveModule;
    }

    void ReadEntry()
    {
        var (json, module) = ReadStored(SaveKey, typeof(SAVEMODULE));
        var stored = (SAVEMODULE?)module;
        Take(stored);

        var outcome =
            json == "" ? "json is null."
            : stored == null ? "parsed data is null."
            : "completely loaded.";
        Log.Info($"[VyxSaveData_{SaveKey}] {outcome}");
    }

    /// <summary>False when the copy holds nothing that reads, and the part holds its defaults.</summary>
    bool TakeCopy()
    {
        try
        {
            if (ReadCopy(SaveKey, typeof(SAVEMODULE)) is SAVEMODULE stored)
            {
                Take(stored);
                return true;
            }
        }
        catch (Exception error)
        {
            Log.Warning(
                $"[VyxSaveData_{SaveKey}] the copy of the last good start is unreadable too ({error.GetType().Name})."
            );
        }
        ResetData();
        return false;
    }

    void Take(SAVEMODULE? stored)
    {
        saveModule = new();
        if (stored != null)
            saveModule.Load(stored);
        Overwrite(saveModule);
    }
}

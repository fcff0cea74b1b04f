namespace Vyx.Engine;

/// <summary>
/// The stored form of a part or a row whose fields are listed once, in its <see cref="Description"/>: its defaults, its
/// merge and its copy of the live values all walk that list.
/// </summary>
public abstract class DescribedSaveModule<TModule, TLive> : PlayDataSaveModule<TLive>
    where TModule : DescribedSaveModule<TModule, TLive>
{
    /// <summary>The module's own list, which its live object fills itself from too.</summary>
    protected abstract SavedFields<TModule, TLive> Description { get; }

    public override void Initialize() => Description.Reset((TModule)this);

    public override void Load(PlayDataSaveModule<TLive> module) => Description.Load((TModule)this, (TModule)module);

    public override void Overwrite(TLive live) => Description.Take((TModule)this, live);
}

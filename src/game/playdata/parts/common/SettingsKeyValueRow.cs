using Vyx.Engine;

namespace TorvakGym;

/// <summary>One small saved switch or text.</summary>
public sealed class SettingsKeyValueRow
{
    public sealed class SaveModule : PlayDataSaveModule<SettingsKeyValueRow>
    {
        public static readonly SavedFields<SaveModule, SettingsKeyValueRow> Fields = new()
        {
            { SavedKind.Key, m => ref m.Key, "", live => live.Key, (live, v) => live.Key = v },
            { SavedKind.Text, m => ref m.Value, "", live => live.Value, (live, v) => live.Value = v },
        };

        public string Key = "";
        public string Value = "";

        public override void Initialize() => Fields.Reset(this);

        public override void Load(PlayDataSaveModule<SettingsKeyValueRow> module) =>
            Fields.Load(this, (SaveModule)module);

        public override void Overwrite(SettingsKeyValueRow live) => Fields.Take(this, live);
    }

    readonly CommonPlayData _owner;

    public SettingsKeyValueRow(CommonPlayData owner, SaveModule module)
    {
        _owner = owner;
        SaveModule.Fields.Fill(module, this);
    }

    public SettingsKeyValueRow(CommonPlayData owner, string key, string value)
        : this(owner, new SaveModule { Key = key, Value = value }) { }

    public string Key { get; private set; } = "";
    public string Value { get; private set; } = "";

    public void SetValue(string val)
    {
        Value = val;
        _owner.SetDirty();
    }

    public void Remove() => _owner.RemoveSettingsKeyValueRow(this);
}

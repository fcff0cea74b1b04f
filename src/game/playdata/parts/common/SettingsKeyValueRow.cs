using Vyx.Engine;

namespace TorvakGym;

/// <summary>One small saved switch or text.</summary>
public sealed class SettingsKeyValueRow(CommonPlayData owner, string key, string value)
{
    public sealed class SaveModule : PlayDataSaveModule<SettingsKeyValueRow>
    {
        public string Key = "";
        public string Value = "";

        public override void Initialize() => Key = Value = "";

        public override void Load(PlayDataSaveModule<SettingsKeyValueRow> module)
        {
            var stored = (SaveModule)module;
            (Key, Value) = (stored.Key, stored.Value);
        }

        public override void Overwrite(SettingsKeyValueRow live) => (Key, Value) = (live.Key, live.Value);
    }

    public string Key => key;
    public string Value { get; private set; } = value;

    public void SetValue(string val)
    {
        Value = val;
        owner.SetDirty();
    }

    public void Remove() => owner.RemoveSettingsKeyValueRow(this);
}

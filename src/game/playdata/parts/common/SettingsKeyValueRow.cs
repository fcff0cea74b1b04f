/*
 * Keeps one key with its text value, filled from a save module through the Fields table. The key
 * is written only by that fill, while SetValue can replace the value later and marks the owning
 * CommonPlayData dirty.
 */
using Vyx.Engine;

namespace TorvakGym;

/// <summary>One small saved switch or text.</summary>
public sealed class SettingsKeyValueRow
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, SettingsKeyValueRow>
    {
        public static readonly SavedFields<SaveModule, SettingsKeyValueRow> Fields = new()
        {
            { SavedKind.Key, m => ref m.Key, "", live => live.Key, (live, v) => live.Key = v },
            { SavedKind.Text, m => ref m.Value, "", live => live.Value, (live, v) => live.Value = v },
        };

        public string Key = "";
        public string Value = "";

        protected override SavedFields<SaveModule, SettingsKeyValueRow> Description => Fields;
    }

    readonly CommonPlayData _owner;

    public SettingsKeyValueRow(CommonPlayData owner, SaveModule module)
    {
        _owner = owner;
        SaveModule.Fields.Fill(module, this);
    }

    /// <summary>
    /// Wraps the pair in a module so that both constructors fill the row by the same table. This
    /// alone does not mark the owner dirty.
    /// </summary>
    public SettingsKeyValueRow(CommonPlayData owner, string key, string value)
        : this(owner, new SaveModule { Key = key, Value = value }) { }

    public string Key { get; private set; } = "";
    public string Value { get; private set; } = "";

    public void SetValue(string val)
    {
        // An equal value is not filtered out, so the owner is marked dirty on each call.
        Value = val;
        _owner.SetDirty();
    }

    public void Remove() => _owner.RemoveSettingsKeyValueRow(this);
}

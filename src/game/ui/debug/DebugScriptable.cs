namespace TorvakGym;

/// <summary>Saved games kept as text, for a developer to paste.</summary>
public sealed class DebugScriptable
{
    public List<string> SaveTexts { get; } = [];
}

namespace TorvakEngine.Rig;

/// <summary>Names one skin of a rig.</summary>
public sealed class SkinConfig(string skin_root)
{
    public string _SkinRoot = skin_root;

    public SkinConfig()
        : this("") { }
}

namespace Torvak.Engine;

public enum EObjectGroup
{
    Game = 0,
    Effect = 1,
    UI_Game = 100,
    UI_Front = 101,
}

/// <summary>The pooled templates by group. A template's name is its pool's key.</summary>
public sealed class TorvakObjectPoolRegistry(params IEnumerable<TorvakObjectPoolRegistry.DataStructure> rows)
{
    public List<DataStructure> Registry { get; private set; } = [.. rows];

    public IReadOnlyList<Template> GetPrefabListOf(EObjectGroup group) =>
        Registry.Find(row => row.Group == group)?.List ?? [];

    /// <summary>Refills every row from the templates registered as resources in its group's folder.</summary>
    public void Bind() =>
        Registry = Registry.ConvertAll(row =>
            row with
            {
                List = Resources.LoadAll<Template>($"TorvakObjectPool/{row.Group}"),
            }
        );

    public sealed record DataStructure(EObjectGroup Group, bool IsUI, IReadOnlyList<Template> List);
}

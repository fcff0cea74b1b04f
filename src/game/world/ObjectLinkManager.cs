/*
 * Turns two lists of named links, one for templates and one for scene objects, into dictionaries
 * for lookup by key. The lists are supplied at construction and indexed once in OnCreate; the
 * static getters then go through the singleton's instance.
 */
namespace TorvakGym;

/// <summary>Lets code reach a scene object or a template by name.</summary>
public sealed class ObjectLinkManager : TorvakSingleton<ObjectLinkManager>
{
    Dictionary<string, Template> _prefabDic = [];
    Dictionary<string, SceneObject> _worldObjectDic = [];

    public ObjectLinkLibrary PrefabList { get; init; } = new();
    public List<LinkSlot> ObjectList { get; init; } = [];

    public static SceneObject? GetWorld(string key) => Instance.GetWorldObject(key);

    public static Template? GetPrefab(string key) => Instance.GetPrefabObject(key);

    /// <summary>
    /// An unknown key gives null, as does any key before OnCreate has run.
    /// </summary>
    public SceneObject? GetWorldObject(string key) => _worldObjectDic.GetValueOrDefault(key);

    public Template? GetPrefabObject(string key) => _prefabDic.GetValueOrDefault(key);

    protected override void OnCreate()
    {
        // Keys must be unique within each list, since ToDictionary throws on a duplicate. Links
        // added to a list after this are not found.
        _prefabDic = PrefabList.Lib.ToDictionary(link => link.Key, link => link.Object);
        _worldObjectDic = ObjectList.ToDictionary(link => link.Key, link => link.Object);
    }

    public sealed record LinkSlot(string Key, SceneObject Object);
}

public sealed class ObjectLinkLibrary
{
    public List<LinkSlot> Lib { get; init; } = [];

    public sealed record LinkSlot(string Key, Template Object);
}

/*
 * Adapts SpawnManager's spawn methods to the Factory interface, with the pool key as the type, and
 * returns the spawned component's scene object.
 */
namespace TorvakGym;

public sealed class ObjectFactory : Factory<SceneObject, string>
{
    public override SceneObject Create(string type) => SpawnManager.Spawn(type).Object;
}

public sealed class GameUIObjectFactory : Factory<SceneObject, string>
{
    public override SceneObject Create(string type) => SpawnManager.Spawn_GameUI(type).Object;
}

public sealed class FrontUIObjectFactory : Factory<SceneObject, string>
{
    public override SceneObject Create(string type) => SpawnManager.Spawn_FrontUI(type).Object;
}

namespace Stage;

/// <summary>A scene object, or a component standing for its object, so that trees can be written with either.</summary>
public interface INode
{
    SceneObject Object { get; }

    bool IsDestroyed { get; }
}

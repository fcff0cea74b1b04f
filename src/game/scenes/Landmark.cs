namespace TorvakGym;

/// <summary>A tagged spot of the main scene, where presentations put the camera or a figure.</summary>
public sealed class Landmark(string tag, Vector2 position)
{
    public static readonly Landmark Center = new("Center", new(0, -2));
    public static readonly Landmark MainTutorial = new("MainTutorialPos", new(0, Site.PavementY));
    public static readonly Landmark BusStop = new("MemberAcquirePos", new(0, -3.6f));

    public SceneObject Build() => new SceneObject(tag).Tagged(tag).At(position.X, position.Y);

    public SceneObject Find() =>
        Scene.FindTagged(tag) ?? throw new InvalidOperationException($"Nothing in the scene is tagged {tag}.");
}

namespace TorvakGym;

// How the tutorials find, point at and unlock parts of a screen.
public static partial class Kit
{
    /// <summary>Holds something that is hidden, and takes no room, until the key is unlocked. It springs in then.</summary>
    public static SceneObject Gate(string key, INode content)
    {
        var gate = Column(content).Named(key).Unlocking(key, content.Object.SetActive);
        gate.Require<TutorialObject>().onUnlocked += () =>
            content.Scaled(0).Object.TweenScale(1, 0.45f).Ease(Ease.OutBack);
        return gate;
    }

    extension<T>(T node)
        where T : class, INode
    {
        /// <summary>Names it for the tutorials. If it is or holds a button, they can also point at that.</summary>
        public T Keyed(string key = "") => node.Marked(new TutorialObject(key));

        /// <summary>Like <see cref="Keyed"/>, and tells <paramref name="follow"/> whether the key is unlocked.</summary>
        public T Unlocking(string key, Action<bool> follow)
        {
            var marker = new TutorialObject(key) { UseUnlock = true };
            marker.onUnlockChanged += follow;
            return node.Marked(marker);
        }

        T Marked(TutorialObject marker) =>
            node.Object.InChildren<Button>(includeInactive: true) is { } button
                ? node.With(new TutorialGuideModule(button), marker)
                : node.With(marker);
    }
}

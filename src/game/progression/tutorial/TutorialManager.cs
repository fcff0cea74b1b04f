namespace TorvakGym;

/// <summary>Unlocks the game's features, and points the hand at what the player should touch next.</summary>
public sealed partial class TutorialManager(SceneObject defaultPointingPanel) : TorvakSingleton<TutorialManager>
{
    /// <summary>Where the hand is shown when no dialogue is running: with the gym, under the menu and popups.</summary>
    public SceneObject _defaultPointingPanel { get; } = defaultPointingPanel;

    public static void Unlock(string key) => PlayData.Common.UnlockTutorialObject(key);

    public static void Lock(string key) => PlayData.Common.LockTutorialObject(key);

    /// <summary>Everything that the main tutorial opens. The mini tutorials keep their own keys.</summary>
    public static void UnlockAll()
    {
        foreach (var key in TutorialChapters.FinishedKeys)
            Unlock(key);
    }
}

namespace TorvakGym;

/// <summary>Unlocks the game's features, and points the hand at what the player should touch next.</summary>
public sealed partial class TutorialManager(SceneObject defaultPointingPanel) : TorvakSingleton<TutorialManager>
{
    static readonly string[] KeysOfFinishedTutorial =
    [
        "MAIN_LEFTTOP_MEMBER",
        "MEMBERTAB",
        "GYMEQUIPMENTTAB",
        "GYMEQUIPMENTTAB_SHOPTAB",
        "MEMBERPOPUP_WORKTAB",
        "MEMBERMINIINFO_EQUIPMENTBUTTON",
        "MEMBERTAB_MEMBERTAB_SLOT_LEVELUP",
        "MEMBERTAB_MEMBERTAB_SLOT_INFO",
        "MUSCLEBAR",
        "MINITUTORIAL_MEMBERCLICK",
        "BUILDINGTAB",
        "MAIN_LEFTTOP_BUILDING",
        "FACILITYTAB",
        "SHOPTAB",
        "MAIN_LEFTBUTTONS",
        "MAIN_RIGHTBUTTONS_NOTICE",
        "MAIN_RIGHTBUTTONS_POST",
        "MAIN_RIGHTBUTTONS_QUEST",
        "MAIN_STATINFO",
        "MAIN_LIBRARY",
        "GUIDEQUEST",
        "MEMBERTAB_VALUABLESTAB",
        "FACILITYTAB_SPECIALFACILITYTAB",
    ];

    /// <summary>Where the hand is shown when no dialogue is running: with the gym, under the menu and popups.</summary>
    public SceneObject _defaultPointingPanel { get; } = defaultPointingPanel;

    public static void Unlock(string key) => PlayData.Common.UnlockTutorialObject(key);

    public static void Lock(string key) => PlayData.Common.LockTutorialObject(key);

    /// <summary>Everything that the main tutorial opens. The mini tutorials keep their own keys.</summary>
    public static void UnlockAll() => Array.ForEach(KeysOfFinishedTutorial, Unlock);
}

using Vellmor.Headless;
using Vyx.Engine;

namespace Vellmor.Tests;

/// <summary>Starts the saved game and its clock without any scene.</summary>
static class SavedGame
{
    public static void Load()
    {
        Data.Load();
        PlayData.Load();
        Scene.Add(new StatManager()).Initialize();
    }

    /// <summary>Writes a part's entry before the game loads.</summary>
    public static void LoadWith(string key, string json)
    {
        VyxSaveLoad.SaveString(key, json);
        Load();
    }

    /// <summary>A clock that has its time but does not tick yet.</summary>
    public static TorvakTimeManager ConnectClock(Player player)
    {
        var clock = Scene.Add(new TorvakTimeManager());
        var connected = false;
        clock.Initialize(
            () => PlayData.Common.TimeInterpolater,
            hours => PlayData.Common.SetTimeInterpolater(hours),
            () => PlayData.Common.LastSavedTime,
            time => PlayData.Common.SetLastSavedTime(time),
            () => connected = true
        );
        player.WaitUntil(() => connected);
        return clock;
    }

    public static void Start(Player player)
    {
        Load();
        ConnectClock(player).Activate();
    }

    /// <summary>Takes a cloud document over, as a restore does.</summary>
    public static void Restore(string document)
    {
        PlayData.Overwrite(VyxJSON.Deserialize<PlayData.PlayDataParser>(document)!);
        PlayData.SaveWithReload();
    }
}

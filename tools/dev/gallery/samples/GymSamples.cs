/*
 * Photographs the gym from its presets, then through changes that play can bring: looks and lands,
 * new slots and floors, remodeling, the fountain, trucks and the bus. Open is the common way in:
 * it starts the game, names the player and waits before handing the studio back, so that calls
 * chain from it. Presentations and Street are timed scripts whose steps build on the ones before,
 * so changing one wait shifts what the later pictures catch.
 */
using Vellmor.Headless;

namespace Vellmor.Dev;

/// <summary>The gym as it is played, and the presentations that change it.</summary>
static class GymSamples
{
    [Sample]
    static void Early(Studio studio) => Open(studio, Preset.Early).Take("gym-early");

    [Sample]
    static void Mid(Studio studio) => Open(studio, Preset.Mid).Take("gym-mid");

    [Sample(Localized = false)]
    static void Full(Studio studio)
    {
        Open(studio, Preset.Full).Take("gym-full");
        Look(studio, "gym-full-top", new(0, 16));
        Look(studio, "gym-full-left", new(-10, 0));
        Look(studio, "gym-full-right", new(11, 0));
        Look(studio, "gym-full-whole", new(0, 8), zoom: 0);
    }

    [Sample(Localized = false)]
    static void LooksAndLands(Studio studio)
    {
        Open(studio, Preset.Mid);
        var lands = Data.Lib.Land.DB;
        foreach (var (index, look) in Data.Lib.Remodeling.DB.Index())
        {
            BuildingManager.Instance.Current.Setup(look.AppearanceData);
            // Looks and lands are paired by position, and Math.Min stays on the last land once
            // looks outnumber them: with 3 lands, the look at index 4 gets land 2.
            BackgroundManager.Instance.SetBackground(lands[Math.Min(index, lands.Count - 1)].Target);
            studio.Player.Step();
            studio.Take($"gym-look-{look.Target}");
        }
    }

    [Sample]
    static void Presentations(Studio studio)
    {
        var player = Open(studio, Preset.Mid).Player;
        PlayData.Building.AddBuildingSlot();
        studio.Take("slot-filling", after: 2.2f);
        studio.Take("slot-opened", after: 2.6f);
        player.PressEscape();
        PlayData.Building.AddBuildingSlot();
        studio.Take("floor-falling", after: 1.2f);
        studio.Take("floor-landed", after: 0.45f);
        player.Wait(2);
        player.PressEscape();
        PlayData.Building.AddRemodelingLevel();
        studio.Take("remodeling-flash", after: 1.5f);
        studio.Take("remodeling-complete", after: 4);
        player.PressEscape();
        PlayData.Facility.Fountain.LevelUp();
        studio.Take("fountain-installed", after: 1.2f);
    }

    [Sample(Localized = false)]
    static void Street(Studio studio)
    {
        var player = Open(studio, Preset.Mid).Player;
        var post = PostTruckCreator.Instance.SpawnTruck(speed: 5);
        player.Wait(1.2f);
        TruckCreator.Instance.SpawnTruck(100, speed: 5, autoCatchRate: 0);
        studio.Take("trucks-coming", after: 1);
        player.Wait(2.7f);
        // The truck has been driving since it was spawned, so the touch point is worked out from
        // its position at this moment, 1 above it.
        post.Touch(post.Object.Position + new Vector2(0, 1));
        studio.Take("trucks", after: 0.15f);
        player.Wait(4);
        Data.Lib.GameConfig.BusPrefab!.Create().Position = Landmark.BusStop.Find().Position;
        studio.Take("bus", after: 0.4f);
    }

    static Studio Open(Studio studio, Preset preset)
    {
        studio.Player.StartGame(preset);
        PlayData.Profile.SetNickname("Mina");
        studio.Player.Wait(4);
        return studio;
    }

    /// <summary>
    /// Takes one picture with Framed off and turns it on again for the next. Zoom and camera
    /// position stay as set here, which is why both are given on each call.
    /// </summary>
    static void Look(Studio studio, string name, Vector2 at, float zoom = 1)
    {
        MainCameraManager.Instance.ZoomSize = zoom;
        MainCameraManager.Instance.Position = at;
        studio.Framed = false;
        studio.Take(name, after: 1);
        studio.Framed = true;
    }
}

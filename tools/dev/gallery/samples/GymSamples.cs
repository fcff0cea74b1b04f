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
        After(studio, 2.2f, "slot-filling");
        After(studio, 2.6f, "slot-opened");
        player.PressEscape();
        PlayData.Building.AddBuildingSlot();
        After(studio, 1.2f, "floor-falling");
        After(studio, 0.45f, "floor-landed");
        player.Wait(2);
        player.PressEscape();
        PlayData.Building.AddRemodelingLevel();
        After(studio, 1.5f, "remodeling-flash");
        After(studio, 4, "remodeling-complete");
        player.PressEscape();
        PlayData.Facility.Fountain.LevelUp();
        After(studio, 1.2f, "fountain-installed");
    }

    [Sample(Localized = false)]
    static void Street(Studio studio)
    {
        var player = Open(studio, Preset.Mid).Player;
        var post = PostTruckCreator.Instance.SpawnTruck(speed: 5);
        player.Wait(1.2f);
        TruckCreator.Instance.SpawnTruck(100, speed: 5, autoCatchRate: 0);
        After(studio, 1, "trucks-coming");
        player.Wait(2.7f);
        post.Touch(post.Object.Position + new Vector2(0, 1));
        After(studio, 0.15f, "trucks");
        player.Wait(4);
        Data.Lib.GameConfig.BusPrefab!.Create().Position = Scene.FindTagged("MemberAcquirePos")!.Position;
        After(studio, 0.4f, "bus");
    }

    static void After(Studio studio, float seconds, string name)
    {
        studio.Player.Wait(seconds);
        studio.Take(name);
    }

    static Studio Open(Studio studio, Preset preset)
    {
        studio.Player.StartGame(preset);
        PlayData.Profile.SetNickname("Mina");
        studio.Player.Wait(4);
        return studio;
    }

    static void Look(Studio studio, string name, Vector2 at, float zoom = 1)
    {
        MainCameraManager.Instance.ZoomSize = zoom;
        MainCameraManager.Instance.Position = at;
        After(studio, 1, name);
    }
}

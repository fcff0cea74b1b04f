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
        studio.Player.Wait(1);
        studio.Take(name);
    }
}

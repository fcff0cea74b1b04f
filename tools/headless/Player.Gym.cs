namespace Vellmor.Headless;

public sealed partial class Player
{
    const float HurriedFrameSeconds = 0.1f;

    /// <summary>Starts the game on whatever the machine has saved, and returns just past the title.</summary>
    public void StartGame()
    {
        Launch();
        PassTitle();
    }

    public void StartGame(Preset preset)
    {
        this.LoadPreset(preset);
        StartGame();
    }

    /// <summary>Waits out the loading screen and taps the title away.</summary>
    public void PassTitle()
    {
        (var usual, FrameSeconds) = (FrameSeconds, HurriedFrameSeconds);
        var title = WaitFor<LogoTitlePopup>();
        Step();
        TapAt(Screen.Size / 2);
        WaitUntil(() => title.IsDestroyed, 2);
        FrameSeconds = usual;
    }

    public Vector2 ScreenPointOf(Vector2 worldPosition) => TorvakCamera.GetCamera("WORLD").WorldToScreen(worldPosition);

    /// <summary>Taps a point of the world, and fails if it is out of view or under the UI.</summary>
    public void TapWorld(Vector2 position) => HoldWorld(position, 0);

    public void HoldWorld(Vector2 position, float seconds)
    {
        var point = ScreenPointOf(position);
        if (!Screen.SafeArea.Contains(point))
            throw new PlayerException($"{position} is out of view.");
        if (UiEvents.HitTest(point) is { } cover)
            throw new PlayerException($"{position} lies under {cover.Object.Path}.");
        HoldAt(point, seconds);
    }

    /// <summary>Plays as a keen player does, tapping the members and the floors in view about twice a second.</summary>
    public void Bustle(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        for (var end = Frame.RealTime + seconds; Frame.RealTime < end; Wait(0.3f + 0.4f * random.NextSingle()))
        {
            var floors = Scene.FindAll<FloorEntity>();
            if (floors is [])
                continue;
            var members = MemberEntity.SpawnedList;
            Vector2 aim;
            if (members.Count > 0 && random.Next(2) == 0)
                aim = members[random.Next(members.Count)].CenterPivot.Position;
            else
            {
                var room = floors[random.Next(floors.Count)].InteriorBounds;
                aim = room.Min + room.Size * new Vector2(random.NextSingle(), random.NextSingle());
            }
            var point = ScreenPointOf(aim);
            if (Screen.SafeArea.Contains(point) && UiEvents.HitTest(point) == null)
                TapAt(point);
        }
    }
}

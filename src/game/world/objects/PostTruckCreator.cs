namespace TorvakGym;

/// <summary>Sends the post trucks, and keeps their boxes on the street.</summary>
public sealed class PostTruckCreator : TruckTimetable<PostTruckCreator>
{
    // Half the short side of a box, so that one saved against a wall is put back exactly there.
    const float BoxClearance = 0.45f;

    public required SceneObject _leftWall { get; init; }
    public required SceneObject _rightWall { get; init; }

    protected override (int Min, int Max) DelayRange => Blackboard.PostTruckSpwanDelayRange;

    protected override int SecondsLeft
    {
        get => PlayData.Common.LeftPostTruckSpawnTime;
        set => PlayData.Common.SetLeftPostTruckSpawnTime(value);
    }

    public override void OnInitialize()
    {
        base.OnInitialize();
        _leftWall.Position = _leftWall.Position with { X = MainCameraManager.Instance.FinalMinBoundary.X };
        _rightWall.Position = _rightWall.Position with { X = MainCameraManager.Instance.FinalMaxBoundary.X };
        foreach (var row in Enumerable.Reverse(PlayData.Common.PostBoxRows).ToList())
            if (row.Position == Vector2.Zero)
                row.Remove();
            else
                SpawnBox(row, row.Position).Object.Rotation = row.Rotation;
    }

    public PostTruckEntity SpawnTruck(float speed)
    {
        var truck = PostTruckEntity.Template.Create(_truckParent);
        var (start, end, duration) = Route(speed);
        truck.Activate(start, end, duration);
        return truck;
    }

    /// <summary>Always between the walls, though a truck can be knocked while most of it is still beyond them.</summary>
    public PostBoxEntity SpawnBox(PostBoxRow row, Vector2 position)
    {
        var box = (PostBoxEntity)SpawnManager.Spawn(row.Type == PostBox.Luxury ? "POSTBOX_LUXURY" : "POSTBOX_NORMAL");
        box.Setup(row);
        position.X = Math.Clamp(position.X, _leftWall.Position.X + BoxClearance, _rightWall.Position.X - BoxClearance);
        box.Object.Position = position;
        return box;
    }

    protected override void SpawnScheduledTruck() => SpawnTruck(Blackboard.TruckSpeed);
}

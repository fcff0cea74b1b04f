using Vyx.Engine;

namespace TorvakGym;

public enum PostBox
{
    Normal,
    Luxury,
}

/// <summary>A parcel that the post truck dropped, lying in the gym until it is opened or expires.</summary>
public sealed class PostBoxRow(CommonPlayData owner, PostBoxRow.SaveModule module)
{
    public sealed class SaveModule : PlayDataSaveModule<PostBoxRow>
    {
        public Vector3 Position;
        public Quaternion Rotation;
        public PostBox Type;
        public string ItemCode = "";
        public double Amount;
        public DateTime CreatedDateTime;

        public override void Initialize()
        {
            (Position, Rotation, Type) = (Vector3.Zero, Quaternion.Identity, PostBox.Normal);
            (ItemCode, Amount, CreatedDateTime) = ("", 0, DateTime.MinValue);
        }

        public override void Load(PlayDataSaveModule<PostBoxRow> module)
        {
            var stored = (SaveModule)module;
            (Position, Rotation, Type) = (stored.Position, stored.Rotation, stored.Type);
            (ItemCode, Amount, CreatedDateTime) = (stored.ItemCode, stored.Amount, stored.CreatedDateTime);
        }

        public override void Overwrite(PostBoxRow live)
        {
            (Position, Rotation, Type) = (live._position, live._rotation, live.Type);
            (ItemCode, Amount, CreatedDateTime) = (live.ItemCode, live.Amount, live.CreatedDateTime);
        }
    }

    static readonly TimeSpan Lifetime = TimeSpan.FromHours(3);

    // Kept as they are stored, in three dimensions, so that saving again never shifts a digit.
    Vector3 _position = module.Position;
    Quaternion _rotation = module.Rotation;

    public static event Action<PostBoxRow>? RemoveEvent;

    public Vector2 Position => new(_position.X, _position.Y);

    /// <summary>Degrees.</summary>
    public float Rotation => float.RadiansToDegrees(2 * MathF.Atan2(_rotation.Z, _rotation.W));
    public PostBox Type { get; } = module.Type;
    public string ItemCode { get; } = module.ItemCode;
    public double Amount { get; } = module.Amount;
    public DateTime CreatedDateTime { get; private set; } = module.CreatedDateTime;

    public void SetTransform(Vector2 position, float rotation)
    {
        _position = new(position, 0);
        _rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(rotation));
        owner.SetDirty();
    }

    public void SetCreatedDateTime(DateTime time)
    {
        CreatedDateTime = time;
        owner.SetDirty();
    }

    public void Remove()
    {
        owner.RemovePostBoxRow(this);
        RemoveEvent?.Invoke(this);
    }

    public void CheckExpired()
    {
        if (TorvakTimeManager.NowTime - CreatedDateTime > Lifetime)
            Remove();
    }
}

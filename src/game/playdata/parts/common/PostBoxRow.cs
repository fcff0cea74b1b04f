/*
 * Holds one parcel both as live state and as a save module, with one table of field descriptions
 * that moves values between the two. The constructor fills the live row from a module, and after
 * that the setters change it and mark the owning CommonPlayData dirty. CheckExpired compares the
 * parcel's age with a fixed lifetime and ends in the same Remove as a direct call, which tells the
 * owner first and the listeners second.
 */
using Vyx.Engine;

namespace TorvakGym;

public enum PostBox
{
    Normal,
    Luxury,
}

/// <summary>A parcel that the post truck dropped, lying in the gym until it is opened or expires.</summary>
public sealed class PostBoxRow
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, PostBoxRow>
    {
        public Vector3 Position;
        public Quaternion Rotation;
        public PostBox Type;
        public string ItemCode = "";
        public double Amount;
        public DateTime CreatedDateTime;

        /// <summary>
        /// An entry names the module field, its default, and how to read and write the live row. A
        /// new saved value needs an entry here as well as a field, or it is not carried over.
        /// </summary>
        public static readonly SavedFields<SaveModule, PostBoxRow> Fields = new()
        {
            {
                SavedKind.Place,
                m => ref m.Position,
                Vector3.Zero,
                live => live._position,
                (live, v) => live._position = v
            },
            {
                SavedKind.Place,
                m => ref m.Rotation,
                Quaternion.Identity,
                live => live._rotation,
                (live, v) => live._rotation = v
            },
            { SavedKind.Choice, m => ref m.Type, PostBox.Normal, live => live.Type, (live, v) => live.Type = v },
            { SavedKind.Text, m => ref m.ItemCode, "", live => live.ItemCode, (live, v) => live.ItemCode = v },
            { SavedKind.Amount, m => ref m.Amount, 0, live => live.Amount, (live, v) => live.Amount = v },
            {
                SavedKind.Date,
                m => ref m.CreatedDateTime,
                DateTime.MinValue,
                live => live.CreatedDateTime,
                (live, v) => live.CreatedDateTime = v
            },
        };

        protected override SavedFields<SaveModule, PostBoxRow> Description => Fields;
    }

    static readonly TimeSpan Lifetime = TimeSpan.FromHours(3);

    readonly CommonPlayData _owner;

    // Kept as they are stored, in three dimensions, so that saving again never shifts a digit.
    Vector3 _position;
    Quaternion _rotation;

    public PostBoxRow(CommonPlayData owner, SaveModule module)
    {
        _owner = owner;
        SaveModule.Fields.Fill(module, this);
    }

    public static event Action<PostBoxRow>? RemoveEvent;

    public Vector2 Position => new(_position.X, _position.Y);

    /// <summary>Degrees.</summary>
    public float Rotation => float.RadiansToDegrees(2 * MathF.Atan2(_rotation.Z, _rotation.W));
    public PostBox Type { get; private set; }
    public string ItemCode { get; private set; } = "";
    public double Amount { get; private set; }
    public DateTime CreatedDateTime { get; private set; }

    public void SetTransform(Vector2 position, float rotation)
    {
        // Depth is set to 0 here, whatever was loaded.
        _position = new(position, 0);
        // A turn about Z alone, which is what the Rotation getter assumes. For 90 degrees Z and W
        // are both about 0.707, and twice their Atan2 gives 90 again. An angle beyond a full turn
        // can come back as an equal one: 400 reads as -320.
        _rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(rotation));
        _owner.SetDirty();
    }

    public void SetCreatedDateTime(DateTime time)
    {
        CreatedDateTime = time;
        _owner.SetDirty();
    }

    public void Remove()
    {
        _owner.RemovePostBoxRow(this);
        // Raised after the owner has been told, and the row still holds its values for listeners.
        RemoveEvent?.Invoke(this);
    }

    public void CheckExpired()
    {
        // The limit itself does not expire: a parcel made at 12:00 stays at 15:00 exactly and goes
        // at the first check after that.
        if (TorvakTimeManager.NowTime - CreatedDateTime > Lifetime)
            Remove();
    }
}

namespace Stage;

/// <summary>One posed, dressed figure. A <see cref="RigRenderer"/> shows it in the world, a <see cref="RigGraphic"/> in the UI.</summary>
public sealed class Rig
{
    readonly Bone[] _bones;
    readonly Slot[] _slots;
    readonly RigSkin? _defaultSkin;

    // What each slot showed when last posed, so that a pose looks up only the pictures that changed, and the skins'
    // changes then.
    readonly (string? Name, Attachment? Attachment, Rect Bounds)[] _shown;
    (int, int) _skinChanges;
    bool _isPosed;
    Rect _bounds;

    public Rig(RigData data)
    {
        Data = data;
        Tracks = new(this);
        _bones = [.. data.Bones.Select(bone => new Bone(this, bone))];
        _slots = [.. data.Slots.Select(slot => new Slot(slot))];
        _shown = new (string?, Attachment?, Rect)[_slots.Length];
        foreach (var slot in _slots)
            slot.TintSource = FindSlot(slot.Data.TintSlot) ?? slot;
        _defaultSkin = data.FindSkin(RigData.DefaultSkinName);
        Skin = null;
    }

    public RigData Data { get; }
    public RigTracks Tracks { get; }

    /// <summary>Laid over the whole figure; its alpha is how much it hides.</summary>
    public Color Overlay { get; set; } = Color.Clear;

    public Vector2 Scale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector2.One;

    /// <summary>Whatever this skin lacks comes from the default skin.</summary>
    public RigSkin? Skin
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < _bones.Length; i++)
                _bones[i].Fit =
                    value?.Fits.TryGetValue(i, out var fit) == true
                        ? fit
                        : _defaultSkin?.Fits.GetValueOrDefault(i, Placement.Identity) ?? Placement.Identity;
            Array.Clear(_shown);
            Invalidate();
        }
    }

    /// <summary>Around the current pose without its shadow, in pixels.</summary>
    public Rect Bounds
    {
        get
        {
            Pose();
            return _bounds;
        }
    }

    /// <summary>Around each picture of the current pose but the shadow, with its slot's name, in pixels.</summary>
    public IEnumerable<(string Slot, Rect Box)> Pieces()
    {
        List<(string, Rect)> pieces = [];
        AddPieces(pieces);
        return pieces;
    }

    /// <summary>The same, added to a list that the caller keeps.</summary>
    public void AddPieces(List<(string Slot, Rect Box)> pieces)
    {
        Pose();
        foreach (var slot in _slots)
            if (slot.Sprite is { } sprite && !slot.Data.IsShadow)
                pieces.Add((slot.Name, PixelBounds(sprite).Transform(slot.Matrix)));
    }

    public Bone? FindBone(string name) => Array.Find(_bones, bone => bone.Name == name);

    public Slot? FindSlot(string name) => Array.Find(_slots, slot => slot.Name == name);

    /// <summary>The picture that the slot shows now, if any.</summary>
    public Sprite? SpriteIn(string slot)
    {
        Pose();
        return FindSlot(slot)?.Sprite;
    }

    /// <summary>Wears the named skins together, later ones over earlier ones. Unknown names are skipped.</summary>
    public void Wear(params IEnumerable<string> skins)
    {
        var combined = new RigSkin("combined");
        foreach (var name in skins)
            if (Data.FindSkin(name) is { } skin)
                combined.Add(skin);
        Skin = combined;
    }

    public void Advance(float seconds) => Tracks.Advance(seconds);

    /// <param name="placement">From the figure's pixels to the painter's space.</param>
    internal void Draw(Painter painter, in Matrix3x2 placement, Color tint)
    {
        Pose();
        foreach (var slot in _slots)
            if (slot.Sprite is { } sprite)
                painter.DrawSprite(
                    sprite,
                    Matrix3x2.CreateScale(Sprite.PixelsPerUnit) * slot.Matrix * placement,
                    tint * slot.TintSource.Color,
                    slot.Data.IsShadow ? default : Overlay
                );
    }

    /// <summary>Every picture in one colour, and larger by <paramref name="margin"/> pixels all round.</summary>
    internal void DrawSilhouette(Painter painter, in Matrix3x2 placement, Color color, float margin)
    {
        Pose();
        foreach (var slot in _slots)
        {
            if (slot.Sprite is not { } sprite || slot.Data.IsShadow)
                continue;
            var grown = Matrix3x2.CreateScale(
                Vector2.One + new Vector2(2 * margin) / sprite.PixelSize,
                sprite.Bounds.Center
            );
            painter.DrawSprite(
                sprite,
                grown * Matrix3x2.CreateScale(Sprite.PixelsPerUnit) * slot.Matrix * placement,
                Color.White.WithAlpha(color.A),
                color.WithAlpha(1)
            );
        }
    }

    internal void Invalidate() => _isPosed = false;

    internal void Pose()
    {
        if (_isPosed)
            return;
        _isPosed = true;
        foreach (var bone in _bones)
            bone.Rest();
        foreach (var slot in _slots)
            slot.Shown = slot.Data.Shown;
        Tracks.Apply(_bones, _slots);
        foreach (var bone in _bones)
            bone.Place(_bones);

        var changes = (Skin?.Changes ?? 0, _defaultSkin?.Changes ?? 0);
        if (changes != _skinChanges)
        {
            _skinChanges = changes;
            Array.Clear(_shown);
        }
        Rect? bounds = null;
        for (var i = 0; i < _slots.Length; i++)
        {
            var slot = _slots[i];
            ref var shown = ref _shown[i];
            if (!ReferenceEquals(shown.Name, slot.Shown))
            {
                var found = slot.Shown is { } name ? Find(Skin, i, name) ?? Find(_defaultSkin, i, name) : null;
                shown = (slot.Shown, found, found == null ? default : PixelBounds(found.Sprite));
            }
            var attachment = shown.Attachment;
            slot.Sprite = attachment?.Sprite;
            if (attachment == null)
                continue;
            slot.Matrix = attachment.Matrix * _bones[slot.Data.Bone].Matrix;
            if (slot.Data.IsShadow)
                continue;
            var box = shown.Bounds.Transform(slot.Matrix);
            bounds = bounds?.Union(box) ?? box;
        }
        _bounds = bounds ?? default;
    }

    static Attachment? Find(RigSkin? skin, int slot, string name) => skin?.Attachments.GetValueOrDefault((slot, name));

    static Rect PixelBounds(Sprite sprite) => new(-sprite.Pivot * sprite.PixelSize, sprite.PixelSize);
}

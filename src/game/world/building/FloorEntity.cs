/*
 * Shows one storey up to its built share and tells members how far they may go. SetBuiltSlots
 * turns a slot count into a share of the floor and ResetRange turns that into RangeMin and
 * RangeMax, which the inherited Place uses. Both Setup overloads begin there, then reveal the
 * picture at once or over time. ApplySprite must run before Setup, because the range is measured
 * from the sprite's width. Each late update shows or hides the scaffolding and, on the floor's
 * turn, arranges its members.
 */
namespace TorvakGym;

/// <summary>One storey. It is built a quarter at a time from the left, and members keep to the built part.</summary>
public sealed partial class FloorEntity : ContainerEntity
{
    /// <summary>
    /// Shared by the particles, the picture and the length of the camera shake, so that all of them
    /// end together.
    /// </summary>
    const float ConstructDelay = 0.3f;

    // Often enough to follow a walk, and the floors take their turns.
    const int ArrangeEvery = 3;

    readonly SceneObject _FocusTarget;
    readonly SpriteRenderer _Spr_Interior;
    readonly SpriteRenderer _scaffolding;
    readonly SpriteRenderer[] _renderers;
    readonly BoxCollider _Collider_Touch;
    readonly ParticleSystem _Part_Smoke;
    readonly ParticleSystem _Part_FloorFragment;
    readonly ParticleSystem _Part_Drrrr;
    readonly ParticleSystem _Part_Fragment;
    readonly ParticleSystem _Part_FragmentLevelUp;
    float _rangeMin;
    float _rangeMax;
    /// <summary>
    /// The built share of the floor, where 1 is full; both the range and the final Reveal come from
    /// it.
    /// </summary>
    float _fillAmount;

    public BuildingEntity Building { get; private set; } = null!;

    /// <summary>1 at the bottom.</summary>
    public int FloorNumber { get; private set; }

    public PlaceSlotEntity PlaceSlotEntity { get; }
    /// <summary>
    /// Collected from the object tree on each call, so it follows members as they change parents
    /// and there is no list to keep up.
    /// </summary>
    public List<MemberEntity> PlacedMembers => _PlacedParent.AllInChildren<MemberEntity>();
    public override string ContainerKey => $"FLOOR_{FloorNumber}";
    public override float RangeMin => _rangeMin;
    public override float RangeMax => _rangeMax;

    // Measured in the floor's own space, because the building squashes and stretches.
    public float SpriteWidth => _Spr_Interior.LocalBounds.Width;
    public float SpriteHeight => _Spr_Interior.LocalBounds.Height;

    public Rect InteriorBounds => _Spr_Interior.Bounds;

    /// <summary>How far above the floorboards the members, their equipment and the timers over their heads reach.</summary>
    public const float Busy = 3.3f;
    /// <summary>
    /// A floor with 3 of 4 slots stops at a Reveal of 0.75, so it is not opaque and keeps its
    /// scaffolding.
    /// </summary>
    public bool IsOpaque => _Spr_Interior is { IsRunning: true, Reveal: >= 1, Alpha: >= 1 };

    ParticleSystem[] ConstructionFront => [_Part_Drrrr, _Part_Fragment];

    public void Initialize(BuildingEntity building, int floorNumber)
    {
        (Building, FloorNumber) = (building, floorNumber);
        PlaceSlotEntity.SetKey($"FLOOR{floorNumber}");
        FacilitySpots.AddTo(PlaceSlotEntity, floorNumber, FacilityY, FacilityScale);
    }

    public void Setup(int slotAmount)
    {
        SetBuiltSlots(slotAmount);
        // Leaves the drill effects at the built edge, which is where the next animated Setup
        // starts to move them from.
        foreach (var effect in ConstructionFront)
            effect.At(RangeMax, 0);
        _Spr_Interior.Reveal = _fillAmount;
    }

    /// <summary>Members may use the new range at once; only the picture takes its time.</summary>
    public void Setup(int slotAmount, float duration)
    {
        // RangeMax is the new edge from here on, and the effects below travel towards it.
        SetBuiltSlots(slotAmount);
        foreach (var effect in ConstructionFront)
        {
            effect.Restart();
            // Same delay, duration and ease as the picture, so the dust stays on its edge. On a
            // floor 8 wide, going from 2 to 3 of 4 slots moves it from 0 to 2 while Reveal goes
            // from 0.5 to 0.75.
            effect.Object.TweenLocalX(RangeMax, duration).Ease(Ease.InOutSine).After(ConstructDelay);
        }
        MainCameraManager.Instance.Shake(duration + ConstructDelay, 0.2f, 40).Ease(Ease.Linear);
        Tween
            .Value(() => _Spr_Interior.Reveal, share => _Spr_Interior.Reveal = share, _fillAmount, duration)
            .Ease(Ease.InOutSine)
            .After(ConstructDelay)
            .OnComplete(() => Array.ForEach(ConstructionFront, effect => effect.Stop()))
            .For(this);
    }

    /// <summary>
    /// The room is centred on 0 and fills from the left: a width of 8 with a share of 0.25 gives -4
    /// to -2.
    /// </summary>
    public void ResetRange()
    {
        _rangeMin = -SpriteWidth / 2;
        _rangeMax = _rangeMin + SpriteWidth * _fillAmount;
    }

    public void ApplySprite(Sprite interior)
    {
        // Set first, because SpriteWidth and SpriteHeight below are measured from it.
        _Spr_Interior.Sprite = interior;
        var (middle, size) = (new Vector2(0, SpriteHeight / 2), new Vector2(SpriteWidth, SpriteHeight));
        foreach (var effect in new[] { _Part_Smoke, _Part_FloorFragment })
            (effect.ShapePosition, effect.ShapeScale) = (middle, size);
        // A narrow strip of full height, unlike the smoke, which fills the whole room: these
        // effects move along with the built edge.
        foreach (var effect in ConstructionFront)
            (effect.ShapePosition, effect.ShapeScale) = (middle with { X = 0.82f }, size with { X = 0.8f });
        (_Collider_Touch.Offset, _Collider_Touch.Size) = (middle, size);
    }

    public void SetAlpha(float alpha)
    {
        foreach (var renderer in _renderers)
            renderer.Alpha = alpha;
    }

    public void PlaySmokeParticle()
    {
        _Part_Smoke.Restart();
        _Part_FloorFragment.Restart();
    }

    public void PlayLevelUpFragmentParticle() => _Part_FragmentLevelUp.Restart();

    public void PlayWhiteOverlay(float duration) => _Spr_Interior.FlashWhite(duration, duration);

    protected override void OnLateUpdate()
    {
        // Scaffolding is needed only where the picture leaves gaps or is see-through.
        _scaffolding.Enabled = !IsOpaque;
        // Floor 1 is arranged on frames 1, 4 and 7, floor 2 on 2, 5 and 8; floors 1 and 4 share a
        // turn.
        if (Frame.Count % ArrangeEvery == FloorNumber % ArrangeEvery && !FloorCrowd.Paused)
            FloorCrowd.Arrange(this);
    }

    protected override void OnClick(Vector2 position)
    {
        MainCameraManager.Instance.ZoomSize = 1;
        // The view goes to the floor's fixed focus point, wherever on the floor the tap landed.
        MainCameraManager.Instance.Position = _FocusTarget.Position;
    }

    void SetBuiltSlots(int slotAmount)
    {
        // Without the cast, 3 of 4 slots would divide as integers and give 0 instead of 0.75.
        // ResetRange reads the result, so it comes after.
        _fillAmount = slotAmount / (float)BuildingEntity.MaxMemberPerFloor;
        ResetRange();
    }
}

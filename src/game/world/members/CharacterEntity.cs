namespace TorvakGym;

/// <summary>A member's figure in the world: its look, its walk and its animations, with no will of its own.</summary>
public abstract class CharacterEntity : PlacableEntity
{
    const float HeadRoom = 0.3f;

    protected readonly SortingGroup _sortingGroup = new() { SortingLayer = SortingLayers.Member };

    protected CharacterEntity()
    {
        FillCtrl = SkeletonAnimation.With(_sortingGroup).Add(new RigFillController());
        rendererForPriorty = _sortingGroup;
        Object.OnLayer(Layers.Member).Holding(CharacterScaler.Holding(SkeletonAnimation), UIPivot);
    }

    public T_Member Target { get; private set; }
    public MemberPlayRow TargetRow { get; private set; } = null!;
    public MemberData TargetData { get; private set; } = null!;
    public RigRenderer SkeletonAnimation { get; } = new(MemberRig.Data);
    public RigFillController FillCtrl { get; }
    public CharMoveController MoveCtrl { get; private set; } = null!;
    public CharSkinController SkinCtrl { get; private set; } = null!;
    public CharAnimController AnimCtrl { get; private set; } = null!;

    /// <summary>Takes the scale of the physique.</summary>
    public SceneObject CharacterScaler { get; } = new("SkinScaler");

    /// <summary>Just over the head, for the UI that follows the figure.</summary>
    public SceneObject UIPivot { get; } = new("UIPivot");

    public virtual void Setup(T_Member member)
    {
        (Target, TargetRow, TargetData) = (member, PlayData.Member.GetRow(member), Data.Lib.Member.Get(member));
        MoveCtrl = Object.Add<CharMoveController>();
        MoveCtrl.Initialize(SkeletonAnimation);
        SkinCtrl = Object.Add<CharSkinController>();
        SkinCtrl.Initialize(CharacterScaler, SkeletonAnimation);
        AnimCtrl = Object.Add<CharAnimController>();
        AnimCtrl.Initialize(SkeletonAnimation);
        AnimCtrl.SetAnimation(Blackboard.Member.IdleAnimation, 1, loop: true);
        RefreshSkin();
    }

    public void RefreshSkin()
    {
        SkinCtrl.Apply(TargetRow.NowSkin);
        SetWidth(SkinCtrl.Width);
        RefreshPivot();
    }

    /// <summary>Around each picture of the figure as it is posed now, with its slot, in world units.</summary>
    public IEnumerable<(string Slot, Rect Box)> Pieces()
    {
        List<(string, Rect)> pieces = [];
        AddPieces(pieces);
        return pieces;
    }

    /// <summary>The same, added to a list that the caller keeps.</summary>
    public void AddPieces(List<(string Slot, Rect Box)> pieces)
    {
        var (toWorld, start) = (
            Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit) * SkeletonAnimation.Object.ToWorld,
            pieces.Count
        );
        SkeletonAnimation.Rig.AddPieces(pieces);
        for (var i = start; i < pieces.Count; i++)
            pieces[i] = pieces[i] with { Box = pieces[i].Box.Transform(toWorld) };
    }

    public void RefreshPivot() => UIPivot.SetAnchorPosY(SkinCtrl.Height * CharacterScaler.LocalScale.Y + HeadRoom);

    public int SortingOrder => _sortingGroup.SortingOrder;

    public void SetSortingOrder(int order)
    {
        _sortingGroup.SortingOrder = order;
        // The floors' order changes this every few frames.
        Object.AllInChildren(ParticleRenderers, includeInactive: true);
        foreach (var particles in ParticleRenderers)
            particles.SortingOrder = order;
        ParticleRenderers.Clear();
    }

    static readonly List<ParticleRenderer> ParticleRenderers = [];

    protected static T Create<T>(Template template, T_Member member)
        where T : CharacterEntity
    {
        var entity = template.Create<T>().Named($"Char - {Data.Lib.Member.Get(member).Name}");
        entity.Setup(member);
        return entity;
    }
}

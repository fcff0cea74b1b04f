/*
 * Builds the member's object tree, touch box and particle groups. The root stays where the member
 * stands and carries the touch box, while the stance node below it holds figure, effects and
 * pivots, so that gliding this one node aside moves them together. The scaler sits a level deeper
 * with the figure alone, so the level shows can squash or lift it without moving the pivots. Those
 * shows reach the effects through Particles, by enum value.
 */
namespace TorvakGym;

public enum T_MemberParticle
{
    BodyLevelUp,
    SuperWorkStart,
    SuperWorkFire,
    LevelUp,
}

public sealed partial class MemberEntity
{
    public static readonly Template<MemberEntity> Template = new(() => new());

    readonly SceneObject _scaler = new("Scaler");
    readonly SceneObject _stance = new("Stance");
    readonly SceneObject _outline;

    // Over where it stands and where its figure is drawn, so that a touch on either finds the member.
    readonly BoxCollider _touch = new()
    {
        Size = Touch,
        Offset = new(0, Touch.Y / 2),
        Solid = false,
    };

    /// <summary>
    /// OnUpdate widens this by the sideways shift and moves the middle by half of it: a figure
    /// drawn 1.4 to the right gets a box 3.1 wide around 0.7, from -0.85 to 2.25, which still
    /// covers the member's own place.
    /// </summary>
    static readonly Vector2 Touch = new(1.7f, 2.3f);

    MemberEntity()
    {
        longTouch = true;
        var rim = new RigOutline(SkeletonAnimation.Rig) { SortingOrder = -1, Thickness = 11 };
        _outline = rim.With(
                new TweenAnimation(_ => rim.TweenColor(Palette.Sun, 0.5f).Ease(Ease.InOutSine).Yoyo())
                {
                    AutoPlay = true,
                }
            )
            .Hidden()
            .Object;
        SkeletonAnimation.Holding(_outline);

        SceneObject behind = new("Behind"),
            inFront = new("InFront");
        ParticleGroup[] groups =
        [
            new(
                T_MemberParticle.BodyLevelUp,
                Emitter(behind, MemberParticles.Rays),
                Emitter(behind, MemberParticles.Shockwave),
                Emitter(inFront, MemberParticles.Confetti)
            ),
            new(
                T_MemberParticle.SuperWorkStart,
                Emitter(behind, MemberParticles.Shockwave),
                Emitter(inFront, MemberParticles.Sparks)
            ),
            new(
                T_MemberParticle.SuperWorkFire,
                Emitter(behind, MemberParticles.Flames),
                Emitter(inFront, MemberParticles.Embers)
            ),
            new(
                T_MemberParticle.LevelUp,
                Emitter(inFront, MemberParticles.Arrows),
                Emitter(inFront, MemberParticles.Sparks)
            ),
        ];
        // One group for each flag, since ToDictionary throws on a repeated key.
        Particles = groups.ToDictionary(group => group.flag);
        // The base constructor put CharacterScaler and UIPivot directly under the root; here they
        // move below the stance node, without which they would stay behind when the figure makes
        // way.
        Object
            .With(_touch)
            .Holding(
                _stance.Holding(
                    behind.At(0, 1.1f),
                    _scaler.Holding(CharacterScaler),
                    inFront.At(0, 1.1f),
                    UIPivot,
                    CenterPivot
                )
            );

        static ParticleSystem Emitter(SceneObject parent, ParticleEffect effect) =>
            parent.AddChild(ParticleSystem.InWorld(effect, SortingLayers.Member));
    }

    public SceneObject CenterPivot { get; } = new SceneObject("CenterPivot").At(0, 1.1f);
    public IReadOnlyDictionary<T_MemberParticle, ParticleGroup> Particles { get; }

    public sealed record ParticleGroup(T_MemberParticle flag, params ParticleSystem[] part)
    {
        public void Play() => Array.ForEach(part, system => system.Restart());

        public void Stop() => Array.ForEach(part, system => system.Stop());
    }
}

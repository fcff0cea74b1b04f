using System.Runtime.InteropServices;

namespace Stage;

/// <summary>
/// Plays a <see cref="ParticleEffect"/>, in the world or in UI. Particles scale with the object but do not turn with
/// it, so a splash on a tumbling thing still falls downwards. Disabling stops and clears.
/// </summary>
public sealed class ParticleSystem : Component
{
    // Not the shared source: how many sparks fly must not change the game's luck.
    static readonly Random random = new(1);

    // The culling asks where a system's particles are, and straight after that the drawing: both take the placements
    // made for the first. One list serves all systems, so that none keeps room of its own.
    static readonly List<Matrix3x2> placed = [];
    static (ParticleSystem? System, int Changes, float WorldRotation, Matrix3x2 ToWorld) placedFor;

    readonly List<Particle> _particles = [];
    int _changes;
    float _time;
    float _owed;

    ParticleSystem(ParticleEffect effect) =>
        (Effect, ShapePosition, ShapeScale) = (effect, effect.ShapePosition, effect.ShapeScale);

    public ParticleEffect Effect { get; }
    public Vector2 ShapePosition { get; set; }
    public Vector2 ShapeScale { get; set; }

    /// <summary>Tints the particles that are born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || _particles.Count > 0;

    internal ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>What the particles cover in the object's space.</summary>
    internal Rect Bounds
    {
        get
        {
            Rect? bounds = null;
            var placements = Placements;
            for (var i = 0; i < placements.Length; i++)
            {
                var covered = Particles[i].Sprite.Bounds.Transform(placements[i]);
                bounds = bounds?.Union(covered) ?? covered;
            }
            return bounds ?? default;
        }
    }

    /// <summary>A system on an object of its own, drawn by a <see cref="ParticleRenderer"/>.</summary>
    public static ParticleSystem InWorld(ParticleEffect effect, int sortingLayer = 0, int sortingOrder = 0)
    {
        var system = new ParticleSystem(effect);
        return system.With(new ParticleRenderer(system) { SortingLayer = sortingLayer, SortingOrder = sortingOrder });
    }

    /// <summary>A system on an object of its own, to go under a canvas.</summary>
    public static ParticleSystem InUi(ParticleEffect effect)
    {
        var system = new ParticleSystem(effect);
        return system.With(new ParticleGraphic(system));
    }

    /// <summary>Starts emitting from the beginning, unless it is emitting already.</summary>
    public void Play()
    {
        if (!IsEmitting)
            (IsEmitting, _time, _owed) = (true, 0, 0);
    }

    /// <summary>Stops emitting; the particles in the air live out their lives.</summary>
    public void Stop() => IsEmitting = false;

    public void Restart()
    {
        Stop();
        Play();
    }

    public void Clear()
    {
        _particles.Clear();
        _changes++;
    }

    public void Emit(int count)
    {
        _changes++;
        var wasEmpty = _particles.Count == 0;
        for (var i = 0; i < count && _particles.Count < Effect.MaxParticles; i++)
            _particles.Add(NewParticle());
        // An empty system's renderer is left out of the drawing's gather until then.
        if (wasEmpty && _particles.Count > 0)
            Object.Regather();
    }

    internal void Paint(Painter painter, Color tint)
    {
        var placements = Placements;
        for (var i = 0; i < placements.Length; i++)
        {
            ref readonly var particle = ref Particles[i];
            var color = particle.Color * tint;
            var alpha = color.A * Effect.AlphaOverLife.Evaluate(particle.Age);
            painter.DrawSprite(particle.Sprite, placements[i], color.WithAlpha(alpha));
        }
    }

    protected override void OnEnable()
    {
        if (Effect.PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    // Late, so that an effect which is started and then placed is born in its place.
    protected override void OnLateUpdate()
    {
        if (_particles.Count > 0)
            Age(Frame.DeltaTime);
        if (IsEmitting)
            EmitFor(Frame.DeltaTime);
    }

    /// <summary>
    /// Each particle's, in the object's space, made again once the particles or the object have moved, or another
    /// system's have been made.
    /// </summary>
    ReadOnlySpan<Matrix3x2> Placements
    {
        get
        {
            var key = (System: this, _changes, Object.WorldRotation, Object.ToWorld);
            if (key != placedFor)
            {
                placedFor = key;
                placed.Clear();
                var upright = Matrix3x2.CreateRotation(float.DegreesToRadians(-key.WorldRotation));
                var hasLocal = Matrix3x2.Invert(key.ToWorld, out var toLocal);
                foreach (ref readonly var particle in Particles)
                    placed.Add(PlacementOf(particle, upright, hasLocal ? toLocal : null));
            }
            return CollectionsMarshal.AsSpan(placed);
        }
    }

    Matrix3x2 PlacementOf(in Particle particle, in Matrix3x2 upright, Matrix3x2? toLocal)
    {
        var heading = Effect.FacesMotion ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : 0;
        var origin =
            !Effect.LeavesTrail ? Vector2.Zero
            : toLocal is { } inverse ? Vector2.Transform(particle.Origin, inverse)
            : default;
        return Matrix3x2.CreateScale(
                particle.Size * Effect.SizeOverLife.Evaluate(particle.Age) / particle.Sprite.Size.X
            )
            * Matrix3x2.CreateRotation(heading + float.DegreesToRadians(particle.Rotation))
            * Matrix3x2.CreateTranslation(particle.Position)
            * upright
            * Matrix3x2.CreateTranslation(origin);
    }

    void Age(float seconds)
    {
        _changes++;
        var slowing = MathF.Exp(-Effect.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds / particle.Lifetime;
            particle.Velocity = (particle.Velocity - new Vector2(0, Effect.Gravity * seconds)) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
        }
        _particles.RemoveAll(static particle => particle.Age >= 1);
    }

    void EmitFor(float seconds)
    {
        var until = _time + seconds;
        var ends = until >= Effect.Duration;
        for (var i = 0; i < Effect.Bursts.Count; i++)
            if (Effect.Bursts[i].Time >= _time && (ends || Effect.Bursts[i].Time < until))
                Emit(Effect.Bursts[i].Count);

        _owed += Effect.Rate * (ends && !Effect.Loop ? Effect.Duration - _time : seconds);
        Emit((int)_owed);
        _owed %= 1;
        _time = ends ? 0 : until;
        IsEmitting = !ends || Effect.Loop;
    }

    Particle NewParticle()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Draw(Effect.Direction)));
        var direction = new Vector2(cos, sin);
        var place = Effect.Shape switch
        {
            EmissionShape.Ring => direction,
            EmissionShape.Disc => direction * MathF.Sqrt(random.NextSingle()),
            _ => new(Draw((-1, 1)), Draw((-1, 1))),
        };
        return new()
        {
            Sprite = Effect.Sprites[random.Next(Effect.Sprites.Count)],
            Color = Effect.Colors[random.Next(Effect.Colors.Count)] * StartColor,
            Origin = Object.Position,
            Position = ShapePosition + place * ShapeScale / 2,
            Velocity = direction * Draw(Effect.Speed),
            Lifetime = Math.Max(Draw(Effect.Lifetime), 0.001f),
            Size = Draw(Effect.Size),
            Rotation = Draw(Effect.Rotation),
            Spin = Draw(Effect.Spin),
        };
    }

    static float Draw(Spread spread) => float.Lerp(spread.Min, spread.Max, random.NextSingle());
}

using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// A particle emitter and its live particles. While playing it emits <see cref="EmissionRate"/> particles
/// a second plus its <see cref="Bursts"/> in cycles of <see cref="Duration"/> seconds; a looping effect
/// starts a new cycle at the end of each, a one-shot stops emitting. A stopped effect keeps simulating
/// its live particles until they die, so <see cref="IsAlive"/> stays true until the last one is gone.
/// Particles fly along the transform's local +x (within <see cref="SpreadAngle"/>), so a 180° turn about
/// y mirrors the effect. Speeds, sizes and the shape scale with the transform's x scale. Stepping uses
/// scaled game time (frozen at time scale 0) and <see cref="GameRandom.Cosmetic"/>, so runs repeat
/// exactly and particles never move the simulation's random sequence; headless, nothing is drawn.
/// </summary>
public sealed class ParticleEffect : Renderer
{
    static readonly Vector2 WorldGravity = new(0f, -9.81f);

    [NoClone] Particle[]? particles;
    [NoClone] int count;
    [NoClone] bool emitting;
    // Double, so that the segments of a cycle add up to its duration exactly and rate emission stays whole.
    [NoClone] double cycleTime;
    [NoClone] double emissionDebt;
    // One past the index in the stepping list; 0 when not listed (the value copies start with).
    [NoClone] internal int RunnerSlot;

    public ParticleEffect() => SortingLayer = SortingLayer.Effects;

    /// <summary>Seconds of one emission cycle; at least 0.01.</summary>
    public float Duration { get => duration; set => duration = MathF.Max(0.01f, value); }
    float duration = 1f;

    /// <summary>Starts a new cycle after each one ends. Switching it off while playing ends emission with the current cycle.</summary>
    public bool Loop { get; set; } = true;

    /// <summary>Starts playing whenever the effect becomes live.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles per second while emitting.</summary>
    public float EmissionRate { get; set; } = 10f;

    /// <summary>Extra particles at fixed times of every cycle.</summary>
    public List<ParticleBurst> Bursts { get; set; } = new();

    /// <summary>Seconds each particle lives.</summary>
    public FloatRange StartLifetime { get; set; } = 1f;

    /// <summary>World units per second at emission.</summary>
    public FloatRange StartSpeed { get; set; } = 2f;

    /// <summary>Edge of a particle's square in world units at emission.</summary>
    public FloatRange StartSize { get; set; } = 0.125f;

    /// <summary>Degrees about z at emission.</summary>
    public FloatRange StartRotation { get; set; } = 0f;

    /// <summary>Colour at emission; game code tints effects through it.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="StartColor"/> over each particle's life (0 = birth, 1 = death).</summary>
    public Gradient ColorOverLife { get; set; } = new();

    /// <summary>Multiplies the start size over each particle's life.</summary>
    public FloatCurve SizeOverLife { get; set; } = new();

    /// <summary>Multiple of world gravity (0, −9.81) that pulls on the particles.</summary>
    public float GravityModifier { get; set; }

    /// <summary>Fraction of speed lost per second (a linear damping coefficient, 1/s).</summary>
    public float Drag { get; set; }

    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.World;

    /// <summary>
    /// World height (units) that falling particles come to rest on, as droplets land on the ground: one
    /// reaching it from above stops there and lies until its life ends. Negative infinity (the default) means
    /// no floor. Only for the world simulation space.
    /// </summary>
    public float FloorHeight { get; set; } = float.NegativeInfinity;

    public ParticleShape Shape { get; set; } = ParticleShape.Cone;

    /// <summary>Radius in world units of the circle and cone shapes.</summary>
    public float ShapeRadius { get; set; }

    /// <summary>Full angle in degrees of the directions around +x (360 sprays every way).</summary>
    public float SpreadAngle { get; set; } = 30f;

    /// <summary>Live particles beyond this are not emitted.</summary>
    public int MaxParticles { get; set; } = 200;

    /// <summary>Drawn for every particle; a plain square when null.</summary>
    public Sprite? ParticleSprite { get; set; }

    /// <summary>Adds light (fire, sparks) instead of covering what lies behind.</summary>
    public bool Additive { get; set; }

    /// <summary>Emitting now.</summary>
    public bool IsPlaying => emitting;

    /// <summary>Emitting, or still has live particles.</summary>
    public bool IsAlive => emitting || count > 0;

    public int ParticleCount => count;

    /// <summary>Effects emitting or with live particles, in the whole run.</summary>
    public static int LiveCount => ParticleRunner.Count;

    /// <summary>The live particles; valid until the next step, emission or clear.</summary>
    public ReadOnlySpan<Particle> Particles => particles is null ? default : particles.AsSpan(0, count);

    /// <summary>Seconds into the current cycle.</summary>
    public float CycleTime => (float)cycleTime;

    /// <summary>Starts emitting from the beginning of a cycle; does nothing if already emitting.</summary>
    public void Play()
    {
        if (emitting) return;
        emitting = true;
        cycleTime = 0;
        emissionDebt = 0;
    }

    /// <summary>Stops emitting; live particles live out their lifetimes unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        emitting = false;
        if (clear) Clear();
    }

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => count = 0;

    /// <summary>Emits <paramref name="n"/> particles now, playing or not.</summary>
    public void Emit(int n)
    {
        var frame = default(EmitFrame);
        for (var i = 0; i < n; i++) EmitOne(ref frame);
    }

    /// <summary>Colour of a live particle now.</summary>
    public Color ColorOf(in Particle p) => p.StartColor * ColorOverLife.Evaluate(p.NormalizedAge);

    /// <summary>Edge length in world units of a live particle now.</summary>
    public float SizeOf(in Particle p) => p.StartSize * SizeOverLife.Evaluate(p.NormalizedAge);

    /// <summary>Advances the simulation by <paramref name="dt"/> seconds: ages, moves and emits.</summary>
    internal void Step(float dt)
    {
        if (!(dt > 0f)) return;
        Integrate(dt);
        if (!emitting) return;
        // Most frames of a steady emitter emit nothing: its frame is read only when a particle is made.
        var frame = default(EmitFrame);
        double remaining = dt;
        while (remaining > 0 && emitting)
        {
            var segment = Math.Min(remaining, duration - cycleTime);
            var from = cycleTime;
            var to = cycleTime + segment;
            foreach (var burst in Bursts)
            {
                if (burst.Time >= from && burst.Time < to)
                {
                    for (var i = 0; i < burst.Count; i++) EmitOne(ref frame);
                }
            }
            emissionDebt += EmissionRate * segment;
            var whole = (int)Math.Floor(emissionDebt + 1e-6);
            emissionDebt -= whole;
            for (var i = 0; i < whole; i++) EmitOne(ref frame);
            cycleTime = to;
            remaining -= segment;
            if (cycleTime >= duration - 1e-9)
            {
                if (Loop) cycleTime = 0;
                else emitting = false;
            }
        }
    }

    void Integrate(float dt)
    {
        if (count == 0) return;
        var gravity = WorldGravity * GravityModifier;
        if (SimulationSpace == SimulationSpace.Local && gravity != Vector2.Zero)
        {
            var g = Transform.InverseTransformDirection(new Vector3(gravity, 0f));
            gravity = new Vector2(g.X, g.Y);
        }
        var damping = Drag > 0f ? MathF.Max(0f, 1f - Drag * dt) : 1f;
        var floor = SimulationSpace == SimulationSpace.World ? FloorHeight : float.NegativeInfinity;
        var pull = gravity * dt;
        var ps = particles!;
        var n = count;
        for (var i = 0; i < n;)
        {
            ref var p = ref ps[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                ps[i] = ps[--n];
                continue;
            }
            if (p.Position.Y <= floor && p.Velocity == Vector2.Zero)
            {
                i++;
                continue;
            }
            p.Velocity = (p.Velocity + pull) * damping;
            var was = p.Position.Y;
            p.Position += p.Velocity * dt;
            if (p.Position.Y < floor && was >= floor)
            {
                p.Position.Y = floor;
                p.Velocity = Vector2.Zero;
            }
            i++;
        }
        count = n;
    }

    /// <summary>Where and how a step's particles start: the effect's origin, axes and scale, read once per step.</summary>
    struct EmitFrame
    {
        public Vector2 Origin, Right, Up;
        public float Scale;
        public bool Ready;
    }

    void Prepare(ref EmitFrame frame)
    {
        var t = Transform;
        frame.Scale = MathF.Abs(t.LossyScale.X);
        if (SimulationSpace == SimulationSpace.World)
        {
            var p = t.Position;
            // Transform.Right and Up, from one walk up the parents' rotations instead of two.
            var q = t.Rotation;
            var r = Vector3.Normalize(Vector3.Transform(Vector3.UnitX, q));
            var u = Vector3.Normalize(Vector3.Transform(Vector3.UnitY, q));
            frame.Origin = new Vector2(p.X, p.Y);
            // A turn about x or y leaves only the in-plane parts of the axes; a 180° turn mirrors them.
            frame.Right = Unit(new Vector2(r.X, r.Y), Vector2.UnitX);
            frame.Up = Unit(new Vector2(u.X, u.Y), new Vector2(-frame.Right.Y, frame.Right.X));
        }
        else
        {
            frame.Origin = Vector2.Zero;
            frame.Right = Vector2.UnitX;
            frame.Up = Vector2.UnitY;
        }
        frame.Ready = true;
    }

    static Vector2 Unit(Vector2 v, Vector2 fallback) => v.LengthSquared() > 1e-8f ? Vector2.Normalize(v) : fallback;

    void EmitOne(ref EmitFrame frame)
    {
        if (particles is null || particles.Length < MaxParticles) Array.Resize(ref particles, Math.Max(1, MaxParticles));
        if (count >= Math.Min(MaxParticles, particles.Length)) return;
        // Under load only the governor's share is made. The draws come from the cosmetic source, so
        // however many are made, the simulation's sequence is untouched.
        thinning += LoadGovernor.Level;
        if (thinning < 1f) return;
        thinning -= 1f;
        if (!frame.Ready) Prepare(ref frame);
        var (origin, right, up, scale) = (frame.Origin, frame.Right, frame.Up, frame.Scale);
        var random = GameRandom.Cosmetic;
        var offset = Vector2.Zero;
        if (Shape != ParticleShape.Point && ShapeRadius > 0f) offset = random.InsideUnitCircle() * ShapeRadius;
        Vector2 direction;
        if (Shape == ParticleShape.Circle)
        {
            direction = offset.LengthSquared() > 1e-10f ? Vector2.Normalize(offset) : random.OnUnitCircle();
        }
        else
        {
            var half = SpreadAngle * 0.5f * Mathf.Deg2Rad;
            var a = half > 0f ? random.Range(-half, half) : 0f;
            direction = new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        // Shape offsets and directions are drawn in the effect's frame, then turned with it.
        offset = right * offset.X + up * offset.Y;
        direction = right * direction.X + up * direction.Y;
        ref var p = ref particles![count++];
        p.Position = origin + offset * scale;
        p.Velocity = direction * (StartSpeed.Sample(random) * scale);
        p.Age = 0f;
        p.Lifetime = MathF.Max(1e-3f, StartLifetime.Sample(random));
        p.StartSize = StartSize.Sample(random) * scale;
        p.Rotation = StartRotation.Sample(random);
        p.StartColor = StartColor;
    }

    [NoClone] float thinning;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ParticleRunner.Add(this);
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        ParticleRunner.Remove(this);
        emitting = false;
        count = 0;
    }
}

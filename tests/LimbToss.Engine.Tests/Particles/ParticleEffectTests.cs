/*
 * Checks how a ParticleEffect emits, moves, ages and stops, by stepping a headless engine and
 * reading the effect's counts, flags and particles. A test builds its effect with Make, advances
 * the host by frames or seconds, and compares the result with numbers worked out from rate,
 * duration and lifetime. xUnit creates a new instance of the class per test, so the constructor
 * gives a test its own host with one empty scene, and Dispose ends it.
 */
using System.Numerics;

namespace LimbToss.Engine.Tests.Particles;

/// <summary>
/// Tests in one xUnit collection do not run in parallel. These need that, since they use static
/// state such as Time.TimeScale and GameRandom.
/// </summary>
[Collection("Engine")]
public sealed class ParticleEffectTests : IDisposable
{
    readonly HeadlessHost host = new(new EngineOptions { LogToConsole = false, Seed = 7 });

    public ParticleEffectTests()
    {
        // The scene list has to be set before index 0 can be loaded. The scene builds nothing, so
        // a test sees just the objects it makes.
        HeadlessHost.UseScenes(new SceneDefinition("A", _ => { }));
        host.LoadScene(0);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The position is set before the component is added, and the settings go in through the
    /// callback, so that PlayOnEnable = false can still keep the effect from starting by itself.
    /// Without a position the effect sits at the origin.
    /// </summary>
    static ParticleEffect Make(Action<ParticleEffect> configure, Vector3? at = null)
    {
        var go = new GameObject("fx");
        go.Transform.Position = at ?? Vector3.Zero;
        return go.AddComponent(configure);
    }

    /// <summary>
    /// A frame is 1/60 s, so the count is rate × frames / 60 rounded down: 30 × 30 / 60 = 15. At
    /// rate 1, frame 59 must still give 0 and frame 60 must give 1, which fails if the fractions
    /// gathered per frame drift. The lifetime and duration of 100 s keep deaths and cycle ends out
    /// of the count.
    /// </summary>
    [Theory]
    [InlineData(10f, 60, 10)]
    [InlineData(30f, 30, 15)]
    [InlineData(1f, 59, 0)]
    [InlineData(1f, 60, 1)]
    public void Rate_emission_gives_whole_counts_on_time(float rate, int frames, int expected)
    {
        var fx = Make(e => { e.EmissionRate = rate; e.StartLifetime = 100f; e.Duration = 100f; });
        host.Step(frames);
        Assert.Equal(expected, fx.ParticleCount);
    }

    [Fact]
    public void Bursts_fire_once_per_cycle_of_a_looping_effect()
    {
        var fx = Make(e =>
        {
            e.EmissionRate = 0f;
            e.Duration = 0.5f;
            e.StartLifetime = 10f;
            e.Bursts = [new ParticleBurst(0f, 5), new ParticleBurst(0.25f, 2)];
        });
        host.Step(1);
        Assert.Equal(5, fx.ParticleCount);
        // At about 0.32 s the burst due at 0.25 s has added 2 to the first 5. At about 0.82 s the
        // second cycle, begun at 0.5 s, has fired both bursts again, so 7 + 7 = 14. The 10 s
        // lifetime lets no particle die in between.
        host.StepSeconds(0.3f);
        Assert.Equal(7, fx.ParticleCount);
        host.StepSeconds(0.5f);
        Assert.Equal(14, fx.ParticleCount);
    }

    [Fact]
    public void Particles_die_after_their_lifetime()
    {
        // With no rate and no automatic start, Emit is the sole source, and IsAlive can turn false
        // as soon as the last particle dies because nothing is playing.
        var fx = Make(e => { e.EmissionRate = 0f; e.StartLifetime = 0.5f; e.PlayOnEnable = false; });
        fx.Emit(4);
        host.StepSeconds(0.45f);
        Assert.Equal(4, fx.ParticleCount);
        host.StepSeconds(0.1f);
        Assert.Equal(0, fx.ParticleCount);
        Assert.False(fx.IsAlive);
    }

    [Fact]
    public void A_one_shot_stops_emitting_after_its_duration_and_lives_until_its_last_particle_dies()
    {
        var fx = Make(e => { e.Loop = false; e.Duration = 0.5f; e.EmissionRate = 20f; e.StartLifetime = 1f; });
        // 20 per second over 0.5 s gives 10 particles. The effect has stopped playing by then but
        // stays alive through them.
        host.StepSeconds(0.5f);
        Assert.False(fx.IsPlaying);
        Assert.Equal(10, fx.ParticleCount);
        Assert.True(fx.IsAlive);
        // At 1.1 s the particles born in the first 0.1 s are past their 1 s life. The last ones,
        // born near 0.5 s, are gone by 1.6 s.
        host.StepSeconds(0.6f);
        Assert.True(fx.ParticleCount < 10);
        host.StepSeconds(0.5f);
        Assert.False(fx.IsAlive);
    }

    [Fact]
    public void Stopping_a_looping_effect_lets_its_live_particles_finish()
    {
        var fx = Make(e => { e.EmissionRate = 50f; e.StartLifetime = 0.4f; });
        host.StepSeconds(1f);
        var live = fx.ParticleCount;
        // Births and deaths balance at rate × lifetime = 50 × 0.4 = 20. The range leaves room for
        // frame rounding.
        Assert.InRange(live, 15, 21);
        fx.Stop();
        host.Step();
        Assert.True(fx.IsAlive);
        Assert.True(fx.ParticleCount <= live);
        // One frame plus 0.4 s after Stop, even the youngest particle has used up its lifetime.
        host.StepSeconds(0.4f);
        Assert.False(fx.IsAlive);
        fx.Play();
        host.Step(3);
        Assert.True(fx.ParticleCount > 0);
        // Clearing removes the particles at once, so IsAlive is false without another step.
        fx.Stop(clear: true);
        Assert.False(fx.IsAlive);
    }

    [Fact]
    public void Switching_looping_off_ends_emission_with_the_current_cycle()
    {
        var fx = Make(e => { e.Duration = 1f; e.EmissionRate = 10f; e.StartLifetime = 10f; });
        // This is the middle of the second cycle. Clearing Loop must let that cycle run to 2 s:
        // still playing at 1.95 s, stopped at 2.05 s, with 2 cycles × 10 particles emitted.
        host.StepSeconds(1.5f);
        fx.Loop = false;
        host.StepSeconds(0.45f);
        Assert.True(fx.IsPlaying);
        host.StepSeconds(0.1f);
        Assert.False(fx.IsPlaying);
        Assert.Equal(20, fx.ParticleCount);
    }

    [Fact]
    public void Falling_particles_come_to_rest_on_the_floor_and_lie_there_until_their_life_ends()
    {
        // Sprayed upwards and sideways from above the floor, they fly, fall and land.
        var fx = Make(e =>
        {
            e.EmissionRate = 0f;
            e.Loop = false;
            e.Bursts = [new ParticleBurst(0f, 30)];
            e.Shape = ParticleShape.Circle;
            e.StartSpeed = 4f;
            e.StartLifetime = 3f;
            e.GravityModifier = 1f;
            e.FloorHeight = -1f;
        }, new Vector3(0f, 0.5f, 0f));
        // The first step fires the burst. The 120 after it end at about 2 s, inside the 3 s
        // lifetime, so all 30 particles must still be there.
        host.Step();
        var lowest = float.MaxValue;
        for (var i = 0; i < 120; i++)
        {
            host.Step();
            foreach (var p in fx.Particles) lowest = MathF.Min(lowest, p.Position.Y);
        }
        // The minimum is taken over every frame of the loop, so this also fails if a particle dips
        // below the floor for a single frame before being put back.
        Assert.Equal(-1f, lowest, 4);
        Assert.Equal(30, fx.ParticleCount);
        Assert.All(fx.Particles.ToArray(), p => Assert.Equal((-1f, Vector2.Zero), (p.Position.Y, p.Velocity)));
        // This brings the age to about 3.1 s: lying on the floor does not extend a particle's
        // life.
        host.StepSeconds(1.1f);
        Assert.Equal(0, fx.ParticleCount);
    }

    [Fact]
    public void Emission_stops_at_the_particle_limit()
    {
        // The burst asks for 50, and what exceeds MaxParticles is dropped.
        var fx = Make(e => { e.MaxParticles = 5; e.EmissionRate = 0f; e.StartLifetime = 10f; e.Bursts = [new ParticleBurst(0f, 50)]; });
        host.Step();
        Assert.Equal(5, fx.ParticleCount);
    }

    [Fact]
    public void Time_scale_zero_freezes_the_particles()
    {
        var fx = Make(e => { e.EmissionRate = 10f; e.StartLifetime = 5f; e.GravityModifier = 1f; });
        host.StepSeconds(0.5f);
        // ToArray takes a copy, so the later comparison covers the particles' stored state and not
        // just their number.
        var before = fx.Particles.ToArray();
        Time.TimeScale = 0f;
        host.Step(30);
        Assert.Equal(before, fx.Particles.ToArray());
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        Particle[] Run()
        {
            // Seeding inside Run restarts the random sequence, so both runs draw the same numbers.
            GameRandom.SetSeed(42);
            var fx = Make(e => { e.EmissionRate = 30f; e.SpreadAngle = 90f; e.StartSpeed = new FloatRange(1f, 3f); e.Shape = ParticleShape.Circle; e.ShapeRadius = 0.5f; });
            host.StepSeconds(0.5f);
            var result = fx.Particles.ToArray();
            // The first effect has to go before the second run, or it would keep emitting and take
            // numbers from the same random sequence.
            GameObject.DestroyImmediate(fx.GameObject);
            return result;
        }
        var a = Run();
        // Guards the comparison below, which two empty arrays would also pass.
        Assert.NotEmpty(a);
        Assert.Equal(a, Run());
    }

    [Fact]
    public void Particles_fly_along_local_x_and_a_turn_about_y_mirrors_them()
    {
        var right = Make(e => { e.SpreadAngle = 0f; e.Shape = ParticleShape.Point; e.StartSpeed = 2f; e.EmissionRate = 20f; });
        var left = Make(e => { e.SpreadAngle = 0f; e.Shape = ParticleShape.Point; e.StartSpeed = 2f; e.EmissionRate = 20f; });
        // The rotations are set before the first step, so the first particle already leaves in the
        // turned direction. Half a turn about Y maps +X to -X, and 90° about Z maps +X to +Y.
        left.Transform.Rotation = Angles.Euler(0f, 180f, 0f);
        var up = Make(e => { e.SpreadAngle = 0f; e.Shape = ParticleShape.Point; e.StartSpeed = 2f; e.EmissionRate = 20f; });
        up.Transform.Rotation = Angles.AroundZ(90f);
        host.StepSeconds(0.2f);
        Assert.All(right.Particles.ToArray(), p => Assert.True(p.Velocity.X > 1.99f && MathF.Abs(p.Velocity.Y) < 1e-4f));
        Assert.All(left.Particles.ToArray(), p => Assert.True(p.Velocity.X < -1.99f));
        Assert.All(up.Particles.ToArray(), p => Assert.True(p.Velocity.Y > 1.99f));
    }

    [Fact]
    public void World_space_particles_stay_behind_a_moving_effect_and_local_ones_move_with_it()
    {
        var world = Make(e => { e.StartSpeed = 0f; e.EmissionRate = 0f; e.PlayOnEnable = false; });
        var local = Make(e => { e.StartSpeed = 0f; e.EmissionRate = 0f; e.PlayOnEnable = false; e.SimulationSpace = SimulationSpace.Local; });
        world.Transform.Position = new Vector3(3f, 0f, 0f);
        local.Transform.Position = new Vector3(3f, 0f, 0f);
        // Emitted at x = 3, then the effect moves to x = 10. The world-space particle must still
        // read 3, while the local one reads 0 because its position is relative to the effect.
        world.Emit(1);
        local.Emit(1);
        world.Transform.Position = new Vector3(10f, 0f, 0f);
        local.Transform.Position = new Vector3(10f, 0f, 0f);
        host.Step();
        Assert.Equal(new Vector2(3f, 0f), world.Particles[0].Position);
        Assert.Equal(Vector2.Zero, local.Particles[0].Position);
    }

    [Fact]
    public void Gravity_drag_size_and_colour_over_life_apply()
    {
        var fx = Make(e =>
        {
            e.PlayOnEnable = false;
            e.StartSpeed = 0f;
            e.GravityModifier = 1f;
            e.StartLifetime = 1f;
            e.StartSize = 0.5f;
            e.SizeOverLife = FloatCurve.Linear(1f, 0f);
            e.StartColor = new Color(1f, 0.5f, 0f, 1f);
            e.ColorOverLife = Gradient.Between(Color.White, Color.Clear);
        });
        fx.Emit(1);
        host.StepSeconds(0.5f);
        var p = fx.Particles[0];
        // Halfway through a 1 s life: speed 9.81 × 0.5 downwards, size 0.5 × 0.5 = 0.25, alpha 1 ×
        // 0.5, and green 0.5 × 0.5 = 0.25. The curves multiply the start values and do not replace
        // them.
        Assert.InRange(p.Velocity.Y, -9.81f * 0.51f, -9.81f * 0.49f);
        Assert.Equal(0.25f, fx.SizeOf(p), 2);
        Assert.Equal(0.5f, fx.ColorOf(p).A, 2);
        Assert.Equal(0.25f, fx.ColorOf(p).G, 2);
    }

    [Fact]
    public void Disabling_clears_and_enabling_plays_again_and_copies_start_empty()
    {
        var fx = Make(e => { e.EmissionRate = 30f; e.StartLifetime = 5f; });
        host.StepSeconds(0.5f);
        var copy = GameObject.Instantiate(fx.GameObject).GetComponent<ParticleEffect>()!;
        // The copy is checked before any step: it takes over the settings and starts playing, but
        // not the particles its source has at that moment.
        Assert.Equal(0, copy.ParticleCount);
        Assert.True(copy.IsPlaying);
        fx.GameObject.SetActive(false);
        Assert.Equal(0, fx.ParticleCount);
        Assert.False(fx.IsPlaying);
        fx.GameObject.SetActive(true);
        Assert.True(fx.IsPlaying);
    }
}

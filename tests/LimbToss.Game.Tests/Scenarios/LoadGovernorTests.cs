using LimbToss.Engine;
using Physics = LimbToss.Engine.Physics;
using LimbToss.Game.Content.Scenarios;
using LimbToss.Game.Spawning;

namespace LimbToss.Game.Tests.Scenarios;

/// <summary>The load governor in the battle: slow frames thin what is only seen, never what is simulated.</summary>
public sealed class LoadGovernorTests : ScenarioTest
{
    /// <summary>A frame that takes longer than its budget: the test's own stand-in for a slow machine.</summary>
    sealed class SlowFrame : Component
    {
        public int Milliseconds = 25;

        protected override void OnUpdate() => Thread.Sleep(Milliseconds);
    }

    const int Frames = Battle.FireFrame + 150;

    // A budget well above a headless battle frame and well below a slowed one, so that a busy machine does not tip the full-load run.
    static void TurnOn()
    {
        LoadGovernor.Enabled = true;
        LoadGovernor.BudgetMs = 20;
    }

    (int Bodies, int Particles, float Level, int EffectLimit, float Step) Run(bool slow)
    {
        TurnOn();
        var battle = Begin(new Battle());
        if (slow) new GameObject("slow").AddComponent<SlowFrame>();
        StepTo(battle, Frames);
        return (Physics.BodyCount, LiveParticles(), LoadGovernor.Level, PoolManager.Instance.EffectLimit(PoolName.BloodExplosionDirectional), Time.FixedDeltaTime);
    }

    /// <summary>The first run kept full load, the second fell to the lowest level and made far fewer particles.</summary>
    static void AssertThinned((float Level, int Particles) full, (float Level, int Particles) thinned)
    {
        Assert.Equal(1f, full.Level);
        Assert.Equal(LoadGovernor.MinimumLevel, thinned.Level);
        Assert.True(thinned.Particles < full.Particles * 0.6f, $"{thinned.Particles} particles under load against {full.Particles} at full load");
    }

    static int LiveParticles() => GameObject.FindObjectsOfType<ParticleEffect>().Sum(e => e.ParticleCount);

    [Fact]
    public void Frames_over_budget_thin_particles_and_effects_and_leave_the_physics_as_it_was()
    {
        var full = Run(slow: false);
        Restart();
        var thinned = Run(slow: true);

        AssertThinned((full.Level, full.Particles), (thinned.Level, thinned.Particles));
        Assert.True(thinned.EffectLimit < full.EffectLimit);
        Assert.Equal(full.Step, thinned.Step);
        Assert.InRange(thinned.Bodies, full.Bodies - 30, full.Bodies + 30);
    }

    [Theory]
    [InlineData("battle", Battle.FireFrame + 300)]
    [InlineData("carnage", 900)]
    public void At_the_lowest_load_level_a_heavy_scenario_simulates_the_same_world_bit_for_bit(string name, int frames)
    {
        (List<string> Bodies, int Particles, float Level) Run(bool thinned)
        {
            if (thinned)
            {
                // Every frame is over a budget this small: the level falls to its lowest and stays there.
                LoadGovernor.Enabled = true;
                LoadGovernor.BudgetMs = 1e-6;
            }
            var scenario = Begin(ScenarioCatalogue.Create(name)!);
            StepTo(scenario, frames);
            return (Bodies(), LiveParticles(), LoadGovernor.Level);
        }

        var full = Run(thinned: false);
        Restart();
        var thinned = Run(thinned: true);

        AssertThinned((full.Level, full.Particles), (thinned.Level, thinned.Particles));
        Assert.Equal(full.Bodies.Count, thinned.Bodies.Count);
        var differ = full.Bodies.Zip(thinned.Bodies).FirstOrDefault(p => p.First != p.Second);
        Assert.True(differ == default, $"at full load {differ.First}, thinned {differ.Second}");
    }

    [Fact]
    public void Once_frames_are_fast_again_the_governor_comes_back_to_full_load()
    {
        TurnOn();
        var battle = Begin(new Battle());
        var slow = new GameObject("slow").AddComponent<SlowFrame>();
        Assert.True(FramesUntil(() => LoadGovernor.Level == LoadGovernor.MinimumLevel, 300) > 0, "the level never fell");
        slow.Milliseconds = 0;
        var steps = (int)MathF.Round((1f - LoadGovernor.MinimumLevel) / LoadGovernor.Step);
        Assert.True(FramesUntil(() => LoadGovernor.Level == 1f, (steps + 1) * LoadGovernor.FastFrames + 60) > 0, $"still at {LoadGovernor.Level}");
        Assert.True(battle.HasBegun);
    }

    [Fact]
    public void Headless_runs_keep_full_load_unless_the_governor_is_turned_on()
    {
        var battle = Begin(new Battle());
        new GameObject("slow").AddComponent<SlowFrame>();
        StepTo(battle, LoadGovernor.SlowFrames * 3);
        Assert.Equal(1f, LoadGovernor.Level);
    }
}

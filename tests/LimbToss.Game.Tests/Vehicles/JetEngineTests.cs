using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.Vehicles;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Tests.Vehicles;

/// <summary>The shipped jet engine: a touch by its switch turns it on or off; running, it flies straight and turns at every collision.</summary>
public sealed class JetEngineTests : ClearedSceneTest
{
    JetEngineMachine DropEngine(Vector2 at, bool floating = true)
    {
        var engine = Place<JetEngineMachine>(PoolName.JetEngineMachine, at, floating);
        Host.Step();
        return engine;
    }

    static Vector2 Switch(JetEngineMachine engine) => engine.touchHandle!.Transform.Position.XY();

    [Theory]
    // Above the engine, on a gun lying over it: the touch lands on the gun but is by the switch.
    [InlineData(0.25f, true, true, false)]
    // On the engine's own body, out of the switch's reach: the finger holds the engine.
    [InlineData(-0.35f, false, false, true)]
    public void A_touch_within_reach_of_the_switch_turns_the_engine_on_wherever_it_lands_and_one_out_of_reach_on_its_body_holds_it(
        float above, bool onGun, bool toggles, bool holds)
    {
        var engine = DropEngine(new Vector2(2f, 0.5f));
        var at = Switch(engine) + new Vector2(0f, above);
        if (onGun)
        {
            var gun = Place<GunWeapon>(PoolName.Pistol, at - new Vector2(0f, 0.1f));
            Host.Step();
            Assert.True(gun.cols[0]!.OverlapPoint(at));
        }
        Assert.Equal(!onGun, engine.GetComponent<Collider>()!.OverlapPoint(at));

        Host.Press(Screen(at));
        Host.Step();

        Assert.Equal(toggles, engine.isActive);
        Assert.Equal((toggles, toggles), (engine.touchHandle!.ActiveSelf, engine.fireForce!.ActiveSelf));
        Assert.Equal(holds ? DragState.Selection : DragState.None, engine.DragState);
        Host.Release(Screen(at));
        Host.Step();
        Assert.Equal(DragState.None, engine.DragState);
    }

    [Fact]
    public void A_running_engine_flies_straight_at_a_constant_speed_against_gravity_and_switched_off_it_falls()
    {
        var engine = DropEngine(new Vector2(-6f, -0.5f));
        var body = engine.GetComponent<Rigidbody>()!;
        Tap(Switch(engine));
        Assert.True(engine.isActive);
        body.GravityScale = 1f;
        engine.movementDirection = new Vector3(0.6f, 0.48f, 0.64f);

        // Set before each physics step, the velocity takes that step's gravity and no more: it never builds up.
        // (Two frames: at 60 frames a second some frames have no physics step.)
        Host.Step(2);
        var flying = body.Velocity;
        var start = body.Position;
        for (var i = 0; i < 12; i++)
        {
            Host.Step();
            Assert.Equal(flying, body.Velocity);
        }
        Assert.Equal(6f, flying.X, 1e-4f);
        Assert.Equal(4.8f - 9.81f * 0.02f, flying.Y, 0.01f);
        Assert.Equal(0.2f * flying.Length(), Vector2.Distance(start, body.Position), 0.02f);

        Tap(Switch(engine));
        Assert.False(engine.isActive);
        Host.StepSeconds(0.5f);
        Assert.True(body.Velocity.Y < 0f, "switched off, the engine no longer flies");
    }

    [Fact]
    public void Every_collision_gives_the_engine_a_new_direction()
    {
        var engine = DropEngine(new Vector2(-4f, Floor + 1.5f), floating: false);
        Tap(Switch(engine));
        var down = new Vector3(0f, -1f, 0f);
        engine.movementDirection = down;

        Assert.True(Host.StepUntil(() => engine.movementDirection != down, 60), "the engine hit the ground and kept its direction");
        Assert.Equal(1f, engine.movementDirection.Length(), 1e-4f);
    }

    [Fact]
    public void A_running_engine_put_away_comes_back_switched_off()
    {
        var engine = DropEngine(new Vector2(-4f, 0f));
        Tap(Switch(engine));
        engine.RemoveObject();

        var again = DropEngine(new Vector2(-4f, 0f));

        Assert.Same(engine, again);
        Assert.False(again.isActive);
        Assert.False(again.touchHandle!.ActiveSelf || again.fireForce!.ActiveSelf);
        Assert.Equal(PoolName.JetEngineMachine, again.Id);
    }
}

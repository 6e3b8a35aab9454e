/*
 * Builds bare physics bodies in code, steps the test host, and reads back what the figure
 * components did to them: velocities, the ignored collision pair, the drag state, or a child
 * object they created. Each test makes its own objects, and the components get at least one host
 * step before their results are read. Expected velocities follow from force times the 0.02 second
 * step divided by mass, so they hold for whatever mass the body has.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Powers;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.Characters;

/// <summary>The skin figure, the hover, the figure-wide collision ignoring and the link anchor child.</summary>
public sealed class SmallPartsTests : GameTest
{
    /// <summary>
    /// Gravity is switched off on the body, so a velocity read later comes from the tested push and
    /// not from falling.
    /// </summary>
    static Rigidbody Body(GameObject parent, string name, Vector2 at)
    {
        var go = GameObject.CreateChild(parent, name);
        go.Transform.Position = new Vector3(at, 0f);
        go.AddComponent<BoxCollider>(b => b.Size = new Vector2(0.5f, 0.5f));
        return go.AddComponent<Rigidbody>(r => r.GravityScale = 0f);
    }

    [Theory]
    [InlineData(PowerType.Wind, -1f)]
    [InlineData(PowerType.Gravity, 1f)]
    public void A_skin_figure_ignores_itself_and_is_pushed_or_pulled_uncapped(PowerType type, float sign)
    {
        var root = new GameObject("skin");
        var a = Body(root, "a", new Vector2(0f, 0f));
        var b = Body(root, "b", new Vector2(0.2f, 0f));
        var far = Body(root, "far", new Vector2(30f, 0f));
        var skin = root.AddComponent<SkinHandle>();
        root.AddComponent<IgnoreCollision>();
        // The step lets both components run before anything is asserted; a and b overlap (0.5
        // wide, 0.2 apart), so without the ignored pair contact forces would spoil the velocity
        // check below.
        Host.Step();
        Assert.True(Physics.GetIgnoreCollision(a.GetComponent<Collider>()!, b.GetComponent<Collider>()!));

        skin.PowerData = new PowerSysterm.PowerData { PowerType = type, PowerPosition = new Vector2(-1f, 0f), PowerSize = 10f, PowerScale = 50f };
        if (type == PowerType.Wind) skin.WindPower(); else skin.GravityPower();

        // The power sits at x = -1, left of a. Wind has sign -1, so the expected X is positive,
        // away from the power; Gravity flips it. The size is 0.02 * 19 * 50 = 19, divided by the
        // mass.
        Assert.Equal(-sign * 0.02f * 19f * 50f / a.Mass, a.Velocity.X, 2);
        Assert.True(MathF.Abs(a.Velocity.X) > 10f);
        // This body is 31 units from the power, outside its size of 10, so its velocity must be
        // exactly zero.
        Assert.Equal(Vector2.Zero, far.Velocity);
    }

    [Fact]
    public void A_skin_figure_is_held_while_a_touch_on_it_lasts()
    {
        var root = new GameObject("skin");
        var a = Body(root, "a", Vector2.Zero);
        var skin = root.AddComponent<SkinHandle>();
        Host.Step();

        // The touch goes through the static game event and names a child's collider, so the skin
        // must recognise its own bodies.
        GameEvent.OnTouchBeganMethod(new TouchHit(a.GetComponent<Collider>()!, a.GameObject, Vector2.Zero));
        Assert.Equal(DragState.Selection, skin.DragState);
        GameEvent.OnTouchEndedMethod(Vector2.Zero);
        Assert.Equal(DragState.None, skin.DragState);
    }

    /// <summary>
    /// The rows fit a target height of 5 and a force of 10 per unit: 4 gives 10 and 6 gives -10. At
    /// 4.95 the gap of 0.05 is within the threshold, so nothing is pushed.
    /// </summary>
    [Theory]
    [InlineData(4.95f, 0f)]
    [InlineData(4f, 10f)]
    [InlineData(6f, -10f)]
    public void The_hover_pushes_up_in_proportion_to_the_missing_height_beyond_its_threshold(float height, float force)
    {
        var go = new GameObject("hover");
        go.Transform.Position = new Vector3(0f, height, 0f);
        go.AddComponent<BoxCollider>();
        var body = go.AddComponent<Rigidbody>(r => r.GravityScale = 0f);
        go.AddComponent<CharacterGravity>(g => g.isUsing = true);

        Host.StepSeconds(0.02f);

        Assert.Equal(force * 0.02f / body.Mass, body.Velocity.Y, 2);
    }

    [Fact]
    public void A_link_anchor_gets_a_zero_size_trigger_child_with_its_layer_and_tag()
    {
        var link = new GameObject("link") { Tag = "Tool", Layer = 7 };
        link.AddComponent<DynamicCollider>();
        Host.Step();

        var child = link.Transform.Find("Dynamic")!.GameObject;
        var box = child.GetComponent<BoxCollider>()!;
        Assert.Equal(("Tool", 7), (child.Tag, child.Layer));
        Assert.True(box.IsTrigger);
        Assert.Equal((new Vector2(0.33f, 0f), Vector2.Zero), (box.Offset, box.Size));
    }

    [Fact]
    public void Balancing_turns_the_short_way_round_and_a_released_part_keeps_falling()
    {
        // The raw turn from 10 to 350 is 340, and taking off 360 gives -20. From 450 to 0 it is
        // -450, which wraps to -90, so inputs beyond a full circle count too.
        Assert.Equal(-20f, CharacterBalance.ShortestAngle(10f, 350f), 3);
        Assert.Equal(20f, CharacterBalance.ShortestAngle(350f, 10f), 3);
        Assert.Equal(-90f, CharacterBalance.ShortestAngle(450f, 0f), 3);

        var go = new GameObject("part");
        go.Transform.Rotation = Angles.Euler(0f, 0f, 40f);
        go.AddComponent<BoxCollider>();
        var body = go.AddComponent<Rigidbody>();
        go.AddComponent<CharacterBalance>(b => b.force = 5f);
        Host.StepSeconds(0.5f);
        // The part starts at 40 degrees; the lower bound of 0 also rules out a swing past upright.
        Assert.InRange(body.Rotation, 0f, 20f);
        Assert.True(body.Velocity.Y < -3f, "a balanced part still falls under gravity");
    }
}

/*
 * Draws links by dragging in the scene and measures the outcome through the link's ends, its
 * Length and the body it joined. Most tests use the inherited Link helper, which sets tool mode,
 * selects the tool, drags and returns the new link or null. Tests that need another mode, or the
 * panel's own selection, set that up and call Drag themselves. Bodies are placed first, because a
 * link has to start on one, and physics is stepped only where movement matters.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Tools;
using LimbToss.Game.UI;
using LimbToss.Game.Vehicles;

namespace LimbToss.Game.Tests.Tools;

/// <summary>Placing links in the shipped game: where a link may start, what it joins, how long it is and where its free end goes.</summary>
public sealed class LinkPlacingTests : LinkTest
{
    /// <summary>
    /// Each case spoils one condition and keeps the others valid, so a refusal can be put down to
    /// that condition.
    /// </summary>
    public static TheoryData<string> Refusals => ["play mode", "no tool", "ignored tag", "no body"];

    [Theory]
    [MemberData(nameof(Refusals))]
    public void No_link_starts_outside_tool_mode_or_without_a_tool_or_on_an_ignored_tag_or_on_what_has_no_body(string why)
    {
        var start = new Vector2(-2f, 0f);
        if (why == "no body")
        {
            // Has the tag, layer and collider of an item but no Rigidbody, so the drag finds
            // something that cannot be joined.
            var wallPiece = new GameObject("prop") { Tag = "Object", Layer = Game.Content.Layers.Item };
            wallPiece.Transform.Position = new Vector3(start, 0f);
            wallPiece.AddComponent<BoxCollider>(b => b.Size = Vector2.One);
        }
        else if (why == "ignored tag")
        {
            // The first rope's free end is dropped exactly at the start point, so the second drag
            // begins on a link's end instead of on a body.
            var first = Link(ToolType.Rope, Pistol(new Vector2(2f, 0f)).Position, start)!;
            Assert.Equal(start, first.sPoint!.Position.XY());
        }
        else Pistol(start);
        // The ignored tag case already has one link, so the count is compared with this one and
        // not with zero.
        var before = Links.Count;

        Manager.State = why == "play mode" ? Gameplay.Ingame : Gameplay.Tool;
        Tools.SelectTool(why == "no tool" ? ToolType.None : ToolType.Spring);
        Drag(start, start + new Vector2(0f, 2f));

        Assert.Equal(before, Links.Count);
        Assert.False(Tools.isConnected);
    }

    [Fact]
    public void A_tool_without_a_template_is_refused_with_a_warning_and_the_game_goes_on()
    {
        var body = Pistol(new Vector2(-2f, 0f));
        // Only the Bandage template is taken out, so the rope at the end can show that a refusal
        // does not block later links.
        Tools.prefabs = [.. Tools.prefabs.Where(p => p.toolType != ToolType.Bandage)];

        Assert.Null(Link(ToolType.Bandage, body.Position, body.Position + new Vector2(0f, 2f)));

        Assert.Contains(Messages(LogLevel.Warning), m => m.Contains("No link template for the tool Bandage"));
        Assert.NotNull(Link(ToolType.Rope, body.Position, body.Position + new Vector2(0f, 2f)));
    }

    [Fact]
    public void A_rope_placed_three_units_long_never_stretches_past_three_and_lets_its_body_come_closer()
    {
        var body = Pistol(new Vector2(-2f, -1f));
        var rope = Link(ToolType.Rope, body.Position, body.Position + new Vector2(0f, 3f))!;
        Assert.Equal(3f, Span(rope), 0.01f);
        Assert.Equal(3f, rope.Length, 0.01f);

        // The free end hangs 3 units above the body, so gravity and the downward kick both pull
        // the rope taut.
        body.GravityScale = 1f;
        body.AddForce(new Vector2(1.5f, -6f), ForceMode.Impulse);
        var longest = 0f;
        for (var i = 0; i < 120; i++)
        {
            Host.Step();
            longest = MathF.Max(longest, Span(rope));
        }
        // The upper bound leaves 0.03 for the physics to give; the lower one catches a rope that
        // pulls its body in.
        Assert.InRange(longest, 2.9f, 3.03f);

        // Upwards is towards the free end. A stiff rod would hold the span near 3, while a rope
        // lets it drop below 2.
        body.Velocity = new Vector2(0f, 6f);
        Assert.True(Host.StepUntil(() => Span(rope) < 2f, 30), "the body cannot come closer to the rope's free end");
    }

    [Fact]
    public void A_spring_placed_three_units_long_rests_at_three_and_bounces_back_there()
    {
        var body = Pistol(new Vector2(-2f, -1f));
        var spring = Link(ToolType.Spring, body.Position, body.Position + new Vector2(3f, 0f))!;
        Assert.Equal(3f, spring.Length, 0.01f);
        // A second without any push shows that the rest length equals the placed length; otherwise
        // the body would creep.
        Host.StepSeconds(1f);
        Assert.Equal(3f, Span(spring), 0.02f);

        // Knocked away, it swings out past its rest length and back in short of it.
        body.AddForce(new Vector2(-4f, 0f), ForceMode.Impulse);
        var spans = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            Host.Step();
            spans.Add(Span(spring));
        }
        // Both sides of 3 are needed: a rope would pass the lower bound but not the upper, and a
        // rod would pass neither.
        Assert.True(spans.Max() > 3.5f && spans.Min() < 2.9f, "the spring does not bounce: " + string.Join(" ", spans.Select(x => x.ToString("0.00"))));
    }

    [Fact]
    public void A_link_started_on_a_guns_handle_joins_the_gun_where_it_was_touched_and_leaves_the_gun_as_it_was()
    {
        var gun = Place<GalingVehicle>(PoolName.Gatling, new Vector2(1f, Floor + 1.3f), floating: false);
        Host.StepSeconds(1f);
        var aim = gun.rotationGun!.LocalRotation;
        var at = gun.Transform.Position;
        // A point 1.5 along the turning part's own X axis, converted to world space so it follows
        // the gun's current aim.
        var touched = gun.rotationGun.TransformPoint(new Vector3(1.5f, 0f, 0f)).XY();

        var link = Link(ToolType.Steel, touched, touched + new Vector2(0f, 2f))!;

        var joint = link.sPoint!.GameObject.GetComponent<SpringJoint>()!;
        var body = gun.GetComponent<Rigidbody>()!;
        // The joint holds the gun's main body, while the visible anchor hangs under the turning
        // part, so the two are checked separately.
        Assert.Same(body, joint.ConnectedBody);
        Assert.Equal("rotation", link.ePoint!.Parent!.GameObject.Name);
        // ConnectedAnchor is in the body's local space and must be converted to world space before
        // it is compared with the touch.
        Assert.True(Vector2.Distance(touched, body.Transform.TransformPoint(new Vector3(joint.ConnectedAnchor, 0f)).XY()) < 0.05f);
        Assert.Equal(2f, link.Length, 0.02f);
        Assert.Equal(aim, gun.rotationGun.LocalRotation);
        Assert.False(gun.isActive);
        Assert.InRange(Vector3.Distance(at, gun.Transform.Position), 0f, 0.05f);
    }

    [Fact]
    public void A_link_uses_up_the_tool_chosen_in_the_panel_and_its_free_end_stays_inside_the_walls()
    {
        var body = Pistol(new Vector2(5f, 0f));
        var wall = BlockManager.Instance.GetXMax();
        var canvas = CanvasManager.Instance;
        canvas.Tool();
        // Chosen through the panel and not with the Link helper, which would select the tool
        // without going through the canvas whose highlight is checked.
        canvas.Tool("Wood");
        var highlight = canvas.toolContent!.Find("Wood")!.Find("SelectTool")!.GameObject;
        Assert.True(highlight.ActiveSelf);

        // Aims 4 units past the wall, so the free end can only be at the wall's X if it was held
        // back.
        Drag(body.Position, new Vector2(wall + 4f, 0f));

        var link = Assert.Single(Links);
        Assert.Equal(ToolType.Wood, link.toolType);
        Assert.Equal(wall, link.sPoint!.Position.X, 0.01f);
        Assert.True(link.collider!.Enabled);
        // Placing the link clears the selection, so a second link needs the tool chosen again.
        Assert.Equal(ToolType.None, Tools.ToolSelect);
        Assert.False(highlight.ActiveSelf);
    }

    [Fact]
    public void A_placed_free_end_can_be_picked_up_and_moved_and_the_link_keeps_its_length()
    {
        var body = Pistol(new Vector2(-2f, -1f));
        var rope = Link(ToolType.Rope, body.Position, body.Position + new Vector2(0f, 2f))!;
        Manager.State = Gameplay.Ingame;

        // The new spot is (1.5, 2.5) from where the body was placed, about 2.92 away, yet Length
        // must stay 2: moving an end does not measure the rope again.
        var to = rope.sPoint!.Position.XY() + new Vector2(1.5f, 0.5f);
        Drag(rope.sPoint.Position.XY(), to);

        Assert.True(Vector2.Distance(to, rope.sPoint.Position.XY()) < 1e-4f);
        Assert.Equal(2f, rope.Length, 0.01f);
        Assert.False(rope.IsMove);
        Assert.True(rope.collider!.Enabled);
    }

    public static TheoryData<bool> Flows => [false, true];

    [Theory]
    [MemberData(nameof(Flows))]
    public void A_free_end_let_go_over_a_machine_rides_on_it_without_rubbing_it_and_cannot_be_picked_up(bool moved)
    {
        var engine = Place<JetEngineMachine>(PoolName.JetEngineMachine, new Vector2(4f, 0.5f));
        var body = Pistol(new Vector2(-1f, 0f));
        var over = engine.Transform.Position.XY() + new Vector2(-0.5f, 0f);
        // Either the rope is drawn straight onto the machine, or it is placed 2 units up and its
        // end is then dragged there. Both ways must end in the same state.
        var rope = Link(ToolType.Rope, body.Position, moved ? body.Position + new Vector2(0f, 2f) : over)!;
        if (moved)
        {
            Manager.State = Gameplay.Ingame;
            Drag(rope.sPoint!.Position.XY(), over);
        }

        Assert.Equal(ToolCore.TargetName, rope.targetPoint!.GameObject.Name);
        Assert.True(rope.targetPoint.IsChildOf(engine.Transform));
        Assert.False(rope.collider!.Enabled);

        // Moves the machine directly, without physics. After one frame the free end must match
        // targetPoint exactly, which shows it is carried along and not pulled by a joint.
        engine.Transform.Position += new Vector3(1f, 1f, 0f);
        Host.Step();
        Assert.Equal(rope.targetPoint.Position.XY(), rope.sPoint!.Position.XY());

        Manager.State = Gameplay.Ingame;
        // Pressing a free end in this mode normally starts a move, so IsMove staying false shows
        // that a riding end refuses it.
        Host.Press(Screen(rope.sPoint.Position.XY()));
        Host.Step();
        Assert.False(rope.IsMove);
    }
}

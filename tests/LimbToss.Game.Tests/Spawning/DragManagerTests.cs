/*
 * Grabs, drags and releases items through the drag manager and checks the spring, the grab point
 * on the item, the anchor under the finger and the line drawn between them. Most tests call the
 * touch handlers directly with a made-up hit; the last sends real presses and moves through the
 * host. A grab sets the start point and connects the spring, a drag moves the anchor and the line,
 * and an end or a lost touch hides and disconnects them.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;

namespace LimbToss.Game.Tests.Spawning;

public sealed class DragManagerTests : ItemSceneTest
{
    /// <summary>
    /// Looked up in the scene on each use, so no test holds on to a manager from another scene.
    /// </summary>
    static DragManager Drag => GameObject.FindObjectOfType<DragManager>()!;

    /// <summary>
    /// Builds the hit by hand, so a test chooses the touched object and point without any ray or
    /// input frame.
    /// </summary>
    static TouchHit HitOn(GameObject go, Vector2 point) => new(go.GetComponent<Collider>()!, go, point);

    [Fact]
    public void A_gun_is_held_by_its_grip_wherever_it_is_touched()
    {
        var gun = Place(PoolName.Pistol, new Vector2(2f, 0f));
        var grip = gun.Transform.Find("point")!;

        Drag.OnTouchBegan(HitOn(gun, new Vector2(2.4f, 0.2f)));

        Assert.Same(grip, Drag.startPoint);
        // The existing grip is used and no second one is added beside it.
        Assert.Single(gun.Transform.Children, c => c.GameObject.Name == "point");
        // The anchor is in the gun's own space: it is the grip's offset from the gun, while the
        // finger landed at an offset of (0.4, 0.2).
        Assert.True(Vector2.Distance(new Vector2(-0.3f, -0.1f), Drag.springJoint2D!.ConnectedAnchor) < 1e-4f);
        Assert.Same(gun.GetComponent<Rigidbody>(), Drag.springJoint2D.ConnectedBody);
    }

    [Fact]
    public void A_weapon_without_a_grip_gets_one_at_its_own_origin()
    {
        var club = Place(PoolName.Hammer, new Vector2(-2f, 1f));

        Drag.OnTouchBegan(HitOn(club, new Vector2(-1.7f, 1.2f)));

        // The touch was 0.3 right of and 0.2 above the club's origin, and neither shows in the
        // grab point.
        Assert.Equal(new Vector3(-2f, 1f, 0f), Drag.startPoint!.Position);
        Assert.Same(club.Transform, Drag.startPoint.Parent);
    }

    [Fact]
    public void Anything_else_is_held_where_the_finger_landed_and_its_grab_point_is_reused_and_moved()
    {
        var crate = Place(PoolName.TNTBomb, new Vector2(0f, 0f));

        // The crate stands at the origin, so the world position of the grab point and the spring's
        // local anchor have the same numbers.
        Drag.OnTouchBegan(HitOn(crate, new Vector2(0.3f, 0.2f)));
        var point = Drag.startPoint!;
        Assert.Equal(new Vector3(0.3f, 0.2f, 0f), point.Position);
        Assert.Equal(new Vector2(0.3f, 0.2f), Drag.springJoint2D!.ConnectedAnchor);
        Drag.OnTouchEnded(Vector2.Zero);

        Drag.OnTouchBegan(HitOn(crate, new Vector2(-0.4f, -0.1f)));
        // The same point is moved, so grabbing an item again and again does not pile up children
        // on it.
        Assert.Same(point, Drag.startPoint);
        Assert.Equal(new Vector3(-0.4f, -0.1f, 0f), point.Position);
    }

    [Theory]
    [InlineData(Gameplay.Spawn)]
    [InlineData(Gameplay.Power)]
    [InlineData(Gameplay.Tool)]
    [InlineData(Gameplay.Remove)]
    [InlineData(Gameplay.None)]
    public void Outside_play_mode_a_touch_grabs_nothing(Gameplay mode)
    {
        // The crate is placed first and the mode changed after, so only the mode can be what stops
        // the grab.
        var crate = Place(PoolName.TNTBomb, Vector2.Zero);
        Manager.State = mode;

        Drag.OnTouchBegan(HitOn(crate, Vector2.Zero));

        Assert.False(Drag.isConnected);
        Assert.Equal(DragState.None, Drag.dragState);
        Assert.False(Drag.joint2DObject!.ActiveSelf);
    }

    [Fact]
    public void The_spring_takes_the_later_entry_of_a_tag_listed_twice_the_default_for_an_unlisted_tag_and_ignored_tags_are_not_grabbed()
    {
        var drag = Drag;
        // "Object" is listed twice, and the crate must get the second set, 0.1, 0.6 and 6.
        // "Weapon" has an entry too, yet being on the ignore list wins.
        drag.jointDatas = [new("Object", 0.5f, 0.2f, 2f), new("Weapon", 0f, 1f, 8f), new("Object", 0.1f, 0.6f, 6f)];
        drag.jointDefault = new("", 0.3f, 0.4f, 1.5f);
        drag.IngoreTags = ["Bullet", "Weapon"];
        var crate = Place(PoolName.TNTBomb, Vector2.Zero);
        var gun = Place(PoolName.Pistol, new Vector2(3f, 0f));

        drag.OnTouchBegan(HitOn(crate, Vector2.Zero));
        Assert.Equal((0.1f, 0.6f, 6f), (drag.springJoint2D!.Distance, drag.springJoint2D.DampingRatio, drag.springJoint2D.Frequency));
        // An unlisted tag gets the default object itself, not a copy of it.
        Assert.Same(drag.jointDefault, drag.GetByTag("Vehicle"));
        drag.OnTouchEnded(Vector2.Zero);

        drag.OnTouchBegan(HitOn(gun, new Vector2(3f, 0f)));
        Assert.False(drag.isConnected);
    }

    /// <summary>
    /// Worked through for the crate: a finger at 3 puts the anchor at 2.5, one at -3 puts it at
    /// -2.5, and one at 0 leaves it at 0. A character's anchor stays right under the finger.
    /// </summary>
    [Theory]
    [InlineData(3f, false, -0.5f)]
    [InlineData(-3f, false, 0.5f)]
    [InlineData(3f, true, 0f)]
    [InlineData(-3f, true, 0f)]
    [InlineData(0f, false, 0f)]
    public void The_anchor_hangs_half_a_unit_towards_the_middle_of_the_view_except_for_characters(float fingerX, bool character, float offset)
    {
        // The character is touched on its arm, a child object, so the manager has to recognise a
        // person from one of its limbs.
        var item = character ? Place(PoolName.Character, new Vector2(-5f, 0f)).Transform.Find("arm")!.GameObject : Place(PoolName.TNTBomb, new Vector2(-5f, 0f));
        Drag.OnTouchBegan(HitOn(item, item.Transform.Position.XY()));
        var finger = new Vector2(fingerX, 1f);

        Drag.OnTouchDrag(Screen(finger));

        Assert.Equal(character, Drag.isPeople);
        Assert.Equal(fingerX + offset, Drag.joint2DObject!.Transform.Position.X, 3);
        Assert.Equal(1f, Drag.joint2DObject.Transform.Position.Y, 3);
        // The line starts at the finger and not at the shifted anchor, and ends at the grab point
        // on the item.
        Assert.Equal(fingerX, Drag.lineRenderer!.GetPosition(0).X, 3);
        Assert.Equal(Drag.startPoint!.Position, Drag.lineRenderer.GetPosition(1));
    }

    [Fact]
    public void Grabbing_shows_the_line_from_the_origin_until_the_first_drag_and_letting_go_hides_the_anchor_and_line()
    {
        var crate = Place(PoolName.TNTBomb, new Vector2(2f, 0f));
        Drag.OnTouchBegan(HitOn(crate, new Vector2(2f, 0f)));
        Assert.True(Drag.lineRender2DObject!.ActiveSelf);
        // The crate is at x = 2, so zeros at both ends show that the line is not placed until the
        // first drag.
        Assert.Equal(Vector3.Zero, Drag.lineRenderer!.GetPosition(0));
        Assert.Equal(Vector3.Zero, Drag.lineRenderer.GetPosition(1));
        Assert.Equal(DragState.Selection, Drag.dragState);

        Drag.OnTouchEnded(Vector2.Zero);

        Assert.False(Drag.isConnected);
        Assert.False(Drag.joint2DObject!.ActiveSelf);
        Assert.False(Drag.lineRender2DObject.ActiveSelf);
        Assert.Equal(DragState.None, Drag.dragState);
    }

    [Fact]
    public void Only_grabbing_a_weapon_reports_the_tutorial_phase()
    {
        var phases = new List<string>();
        // Collects the reported phases in a list, so that both what is reported and how often can
        // be checked.
        SpawningLinks.CheckingTutoralPhase = phases.Add;
        var crate = Place(PoolName.TNTBomb, new Vector2(-2f, 0f));
        var gun = Place(PoolName.Pistol, new Vector2(2f, 0f));

        Drag.OnTouchBegan(HitOn(crate, new Vector2(-2f, 0f)));
        Drag.OnTouchEnded(Vector2.Zero);
        Drag.OnTouchBegan(HitOn(gun, new Vector2(2f, 0f)));

        // The crate was grabbed first and adds nothing; the single entry comes from the gun.
        Assert.Equal(["selection_item"], phases);
    }

    [Theory]
    [InlineData(0f, -30f)]
    [InlineData(-80f, 1f)]
    [InlineData(80f, -30f)]
    public void A_finger_beyond_the_ground_or_a_wall_holds_the_anchor_inside_the_play_area(float fingerX, float fingerY)
    {
        var crate = Place(PoolName.TNTBomb, new Vector2(0f, 0f));
        Drag.OnTouchBegan(HitOn(crate, Vector2.Zero));
        var finger = new Vector2(fingerX, fingerY);

        Drag.OnTouchDrag(Screen(finger));

        var blocks = BlockManager.Instance;
        var anchor = Drag.joint2DObject!.Transform.Position;
        Assert.InRange(anchor.Y, blocks.GetYMin(), blocks.GetYMax());
        // The half unit on either side leaves room for the shift towards the middle of the view.
        Assert.InRange(anchor.X, blocks.GetXMin() - 0.5f, blocks.GetXMax() + 0.5f);
        // Only the anchor is held back; the line follows the finger even outside the play area.
        Assert.True(Vector2.Distance(finger, Drag.lineRenderer!.GetPosition(0).XY()) < 1e-3f, "the line still ends at the finger");
    }

    [Fact]
    public void A_finger_drags_an_item_to_it_and_a_lost_touch_lets_go()
    {
        var crate = Place(PoolName.TNTBomb, new Vector2(-2f, 0f));
        var at = Screen(new Vector2(-2f, 0f));
        Host.Press(at);
        Host.Step();
        Assert.True(Drag.isConnected);

        // The finger moves to the left half of the view: the crate hangs half a unit to its right.
        var target = Screen(new Vector2(-4f, 2f));
        for (var i = 1; i <= 30; i++)
        {
            // Touch and pointer are moved together, one small step a frame, so the spring pulls
            // the crate along as under a real finger.
            Host.TouchMove(Vector2.Lerp(at, target, i / 30f));
            Host.PointerMove(Vector2.Lerp(at, target, i / 30f));
            Host.Step();
        }
        Host.Step(90);
        var grip = Drag.startPoint!.Position;
        // The finger ends at x = -4, and the half-unit shift puts the anchor at -3.5; the spring
        // may leave the grip up to 0.2 from it.
        Assert.InRange(grip.X, -3.7f, -3.3f);
        Assert.InRange(grip.Y, 1.8f, 2.2f);

        Assert.True(crate.GetComponent<Rigidbody>()!.Velocity.Length() < 0.5f, "the crate settles at the finger");

        // A cancelled touch never reports a normal lift, so letting go must work on this path as
        // well.
        Host.TouchCancel(target);
        Host.Step(2);
        Assert.False(Drag.isConnected);
        // Any drag left on the body would go on slowing the crate after it was let go.
        Assert.Equal(0f, crate.GetComponent<Rigidbody>()!.LinearDrag);
    }
}

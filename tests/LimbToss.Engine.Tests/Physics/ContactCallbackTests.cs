/*
 * Checks which contact and trigger callbacks objects receive, in what order and with what data.
 * ContactRecorder components write each call as a word such as "enter:ground", where the name is
 * that of the other object; trigger calls start with "t". A test places boxes or balls, steps the
 * world and compares the logs. Starting heights are chosen so that the moment of contact is known,
 * and a recorder's OnEnter lets a test act inside a callback.
 */
using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Engine.Tests.Physics;

[Collection("Engine")]
public sealed class ContactCallbackTests : PhysicsTest
{
    [Fact]
    public void A_box_dropped_from_five_metres_reports_its_impact_speed_at_enter()
    {
        // The ground's top is at 0 and the box is 1 high, so a centre at 5.5 leaves a fall of 5 m.
        var ground = Ground();
        var groundLog = ground.AddComponent<ContactRecorder>();
        var box = Box(new Vector2(0f, 5.5f));
        var boxLog = box.AddComponent<ContactRecorder>();
        Host.StepUntil(() => boxLog.Calls.Count > 0, 200);

        Assert.Equal("enter:ground", boxLog.Calls[0]);
        // sqrt(2 g h) = 9.90 m/s; the discrete step lands a little late.
        Assert.InRange(boxLog.EnterRelativeVelocity.Length(), 9.7f, 10.2f);
        // The box sees the ground coming up at it, and is pushed up; the ground sees the opposite.
        Assert.True(boxLog.EnterRelativeVelocity.Y > 9.5f);
        // The normal points towards the object that receives the call: up for the box, down for
        // the ground.
        Assert.Equal(0f, boxLog.EnterNormal.X, 3);
        Assert.Equal(1f, boxLog.EnterNormal.Y, 3);
        // A box landing flat touches with the two corners of its lower side.
        Assert.Equal(2, boxLog.EnterContactCount);
        Assert.Equal("enter:box", groundLog.Calls[0]);
        Assert.True(groundLog.EnterRelativeVelocity.Y < -9.5f);
        Assert.Equal(-1f, groundLog.EnterNormal.Y, 3);
    }

    [Fact]
    public void Stay_comes_every_step_while_touching_and_exit_when_they_part()
    {
        Ground();
        var box = Box(new Vector2(0f, 0.6f));
        // A sleeping body gets no stay calls, so sleep is turned off to make their number exact.
        Body(box).SleepingAllowed = false;
        var log = box.AddComponent<ContactRecorder>();
        Host.StepUntil(() => log.Calls.Count > 0, 100);
        Steps(10);
        // The jump takes the box well clear of the ground, and three steps of falling from 5
        // cannot bring it back. The log must therefore end with a single exit.
        box.Transform.Position = new Vector3(0f, 5f, 0f);
        Steps(3);

        // StepUntil returns right after the enter, so the ten steps give exactly ten stays. The
        // step that reports enter must not report a stay as well.
        Assert.Equal(["enter:ground", .. Enumerable.Repeat("stay:ground", 10), "exit:ground"], log.Calls);
    }

    [Fact]
    public void Sleeping_pairs_stop_staying()
    {
        Ground();
        var box = Box(new Vector2(0f, 0.5f));
        var log = box.AddComponent<ContactRecorder>();
        // Long enough for a box placed at rest to fall asleep, which the next line confirms before
        // the count is taken.
        Steps(100);
        Assert.False(Body(box).IsAwake);
        var before = log.Calls.Count;
        Steps(10);
        Assert.Equal(before, log.Calls.Count);
    }

    [Fact]
    public void Triggers_report_enter_and_exit_to_both_sides_and_do_not_push()
    {
        // The zone covers heights 1.5 to 2.5 and the ball starts at 4 with no ground below, so
        // within 100 steps it enters, crosses and leaves.
        var zone = StaticBox(new Vector2(0f, 2f), size: 1f, name: "zone");
        Shape(zone).IsTrigger = true;
        var zoneLog = zone.AddComponent<ContactRecorder>();
        var ball = new GameObject("ball");
        ball.Transform.Position = new Vector3(0f, 4f, 0f);
        ball.AddComponent<Rigidbody>();
        ball.AddComponent<CircleCollider>(c => c.Radius = 0.25f);
        var ballLog = ball.AddComponent<ContactRecorder>();
        Steps(100);

        Assert.Equal("tenter:ball", zoneLog.Calls[0]);
        Assert.Equal("texit:ball", zoneLog.Calls[^1]);
        // Between the first and the last call there may be nothing but stays, so a second enter or
        // an early exit fails here.
        Assert.All(zoneLog.Calls.Skip(1).SkipLast(1), c => Assert.Equal("tstay:ball", c));
        Assert.Equal("tenter:zone", ballLog.Calls[0]);
        Assert.Equal("texit:zone", ballLog.Calls[^1]);
        Assert.True(ball.Transform.Position.Y < 0f, "the ball fell through the trigger");
    }

    [Fact]
    public void A_trigger_nobody_hears_makes_no_pair_and_one_that_begins_to_hear_hears_what_lies_in_it()
    {
        Ground();
        var zone = StaticBox(new Vector2(0f, 0.5f), size: 2f, name: "zone");
        Shape(zone).IsTrigger = true;
        var ball = new GameObject("ball");
        ball.Transform.Position = new Vector3(0f, 0.5f, 0f);
        ball.AddComponent<Rigidbody>();
        ball.AddComponent<CircleCollider>(c => c.Radius = 0.25f);
        Steps(30);
        // The ball rests on the ground inside the zone: only the ground pair is made.
        Assert.Equal(1, Engine.Physics.ContactPairCount);

        var zoneLog = zone.AddComponent<ContactRecorder>();
        // The ball has been inside since before the recorder existed. Adding a listener must
        // create the missing pair and report it as an enter, although the ball did not cross the
        // edge just now.
        Steps(2);
        Assert.Equal("tenter:ball", zoneLog.Calls[0]);
        Assert.Equal(2, Engine.Physics.ContactPairCount);
    }

    [Fact]
    public void Callbacks_reach_the_collider_object_and_the_body_object_once_each()
    {
        Ground();
        // The body is on the root and the collider on its child, so the two recorders hear the
        // same contact by different routes. On "single" both are on one object, which must still
        // be called once and not twice.
        var root = new GameObject("root");
        root.Transform.Position = new Vector3(0f, 1f, 0f);
        root.AddComponent<Rigidbody>();
        var rootLog = root.AddComponent<ContactRecorder>();
        var foot = GameObject.CreateChild(root, "foot");
        foot.Transform.LocalPosition = new Vector3(0f, -0.25f, 0f);
        foot.AddComponent<BoxCollider>(c => c.Size = new Vector2(1f, 0.5f));
        var footLog = foot.AddComponent<ContactRecorder>();
        var single = Box(new Vector2(5f, 1f), name: "single");
        var singleLog = single.AddComponent<ContactRecorder>();
        Steps(60);

        Assert.Equal(1, rootLog.Count("enter:ground"));
        Assert.Equal(1, footLog.Count("enter:ground"));
        Assert.Equal(1, singleLog.Count("enter:ground"));
    }

    [Fact]
    public void Disabled_components_and_inactive_objects_get_no_callbacks()
    {
        Ground();
        var quiet = Box(new Vector2(0f, 2f), name: "quiet");
        var quietLog = quiet.AddComponent<ContactRecorder>();
        // Disabling the recorder stops its calls, while the box itself still falls and lands.
        quietLog.Enabled = false;
        // This box starts 1.5 above the ground, while "first" has only 0.05 to fall. It is still
        // in the air, near 1.95, when it is switched off.
        var hidden = Box(new Vector2(3f, 2f), name: "hidden");
        var hiddenLog = hidden.AddComponent<ContactRecorder>();
        // The first box to land hides the second before the second's own callbacks of that step.
        var first = Box(new Vector2(6f, 0.55f), name: "first");
        var firstLog = first.AddComponent<ContactRecorder>();
        var hiddenAt = 0f;
        firstLog.OnEnter = _ =>
        {
            hidden.SetActive(false);
            hiddenAt = hidden.Transform.Position.Y;
        };
        Steps(80);

        Assert.Empty(quietLog.Calls);
        Assert.Empty(hiddenLog.Calls);
        Assert.Equal("enter:ground", firstLog.Calls[0]);
        Assert.True(hiddenAt > 1.5f);
        // Exact equality shows that the inactive body did not move again in the remaining steps.
        Assert.Equal(hiddenAt, hidden.Transform.Position.Y);
    }

    [Fact]
    public void A_listener_added_while_touching_starts_hearing_stays()
    {
        Ground();
        var box = Box(new Vector2(0f, 0.5f));
        Body(box).SleepingAllowed = false;
        Steps(10);
        var late = box.AddComponent<ContactRecorder>();
        Steps(3);
        // The contact began before this recorder was added, so it hears stays but no late enter.
        // In the trigger test above an enter does come, because there the pair itself is new.
        Assert.Equal(["stay:ground", "stay:ground", "stay:ground"], late.Calls);

        // Swapping one listener for another keeps the component count; the new one must still hear.
        GameObject.DestroyImmediate(late);
        var swapped = box.AddComponent<ContactRecorder>();
        Steps(2);
        Assert.Equal(2, swapped.Count("stay:ground"));
    }
}

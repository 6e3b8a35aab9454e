/*
 * Checks that objects can be pooled and copied without carrying over motion or sharing bodies. A
 * pooled object goes through SetActive(false) and SetActive(true), and its body must then be at
 * rest at the pose the transform holds. A template goes through Instantiate, and each copy must
 * get bodies and a hinge of its own. The tests alternate between writing state, running a number
 * of fixed steps and reading back, so the order of those calls is what is being tested.
 */
using System.Numerics;
using LimbToss.Engine;
using P = LimbToss.Engine.Physics;

namespace LimbToss.Engine.Tests.Physics;

[Collection("Engine")]
public sealed class PoolingTests : PhysicsTest
{
    [Fact]
    public void A_pooled_body_comes_back_at_rest_where_its_transform_is()
    {
        var item = Box(new Vector2(0f, 10f), name: "item");
        var rb = Body(item);
        // Three cycles on the same object, since a leftover may show only on a second use. The
        // spots are x = -5, -4 and -3.
        for (var cycle = 0; cycle < 3; cycle++)
        {
            rb.Velocity = new Vector2(8f, 3f);
            rb.AngularVelocity = 200f;
            Steps(5);
            item.SetActive(false);
            Assert.Null(P.OverlapPoint(item.Transform.Position.XY()));
            Steps(5);
            var spot = new Vector3(-5f + cycle, 20f, 0f);
            item.Transform.Position = spot;
            item.Transform.Rotation = Angles.Euler(0f, 0f, 15f);
            item.SetActive(true);

            // Read before any step runs, so the reset must already be visible right after
            // reactivation.
            Assert.Equal(Vector2.Zero, rb.Velocity);
            Assert.Equal(0f, rb.AngularVelocity);
            Assert.Equal(spot.XY(), rb.Position);
            Assert.Equal(15f, Mathf.DeltaAngle(0f, rb.Rotation), 3);
            Assert.Equal("item", P.OverlapPoint(spot.XY())?.Name);
            Steps(1);
            // Only X is compared, because gravity has moved Y during the step.
            Assert.Equal(spot.X, item.Transform.Position.X, 4);
        }
    }

    [Fact]
    public void Deactivating_and_reactivating_within_one_frame_still_resets_the_motion()
    {
        var item = Box(new Vector2(0f, 10f));
        var rb = Body(item);
        rb.Velocity = new Vector2(5f, 0f);
        Steps(2);
        // No step runs between the two calls, so the reset cannot depend on a step seeing the
        // object inactive.
        item.SetActive(false);
        item.SetActive(true);
        Steps(1);
        Assert.Equal(0f, rb.Velocity.X, 4);
    }

    [Fact]
    public void Instantiated_copies_get_bodies_of_their_own()
    {
        var template = GameObject.CreateTemplate("crate");
        template.AddComponent<Rigidbody>(rb => rb.GravityScale = 0f);
        template.AddComponent<BoxCollider>();
        var child = GameObject.CreateChild(template, "lid");
        child.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        child.AddComponent<Rigidbody>(rb => rb.GravityScale = 0f);
        child.AddComponent<BoxCollider>(c => c.Size = new Vector2(1f, 0.2f));
        child.AddComponent<HingeJoint>(h => h.ConnectedBody = template.GetComponent<Rigidbody>());

        var a = GameObject.Instantiate(template, new Vector3(0f, 0f, 0f), Quaternion.Identity);
        var b = GameObject.Instantiate(template, new Vector3(10f, 0f, 0f), Quaternion.Identity);
        // Only copy a is pushed. Its 3 kg·m/s spread over 2 kg gives 1.5 m/s, and 25 steps of 0.02
        // s make that 0.75 m.
        Body(a).Velocity = new Vector2(0f, 3f);
        Steps(25);

        // The hinged lid shares the push: crate and lid weigh 1 kg each.
        Assert.Equal(0.75f, a.Transform.Position.Y, 2);
        Assert.Equal(0f, b.Transform.Position.Y, 4);
        // Each copy's hinge holds its own lid, and the template never entered the world.
        Assert.Equal(1.75f, a.Transform.Find("lid")!.Position.Y, 2);
        Assert.Equal(1f, b.Transform.Find("lid")!.Position.Y, 3);
        Assert.Same(Body(b), b.Transform.Find("lid")!.GameObject.GetComponent<HingeJoint>()!.ConnectedBody);
        Assert.False(Body(template).IsInWorld);
        // Two copies with a crate and a lid each make 4 bodies; destroying one copy takes both of
        // its bodies away.
        Assert.Equal(4, P.BodyCount);
        GameObject.DestroyImmediate(a);
        Steps(1);
        Assert.Equal(2, P.BodyCount);
        Assert.Equal("crate(Clone)", P.OverlapPoint(new Vector2(10f, 0f))?.Name);
    }
}

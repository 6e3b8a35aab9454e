/*
 * Places links with the inherited Link helper, takes away what one end depends on, and checks that
 * the link object is deactivated while its anchor object is destroyed. The anchor is a child of
 * the thing it was attached to, so it has to be cleaned up apart from the pooled link. Where a
 * limb, character or machine goes, one frame is stepped before checking; the removal tap is
 * checked directly.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Tools;
using LimbToss.Game.Vehicles;

namespace LimbToss.Game.Tests.Tools;

/// <summary>How a link leaves the shipped game: with its body, by a removal tap, with the machine it rides, its anchors with it.</summary>
public sealed class LinkLifeTests : LinkTest
{
    public static TheoryData<string> Goings => ["limb hidden", "character removed"];

    [Theory]
    [MemberData(nameof(Goings))]
    public void A_link_on_a_limb_goes_back_to_its_pool_the_frame_after_the_limb_or_its_character_goes(string going)
    {
        var human = Place<CharacterControl>(PoolName.Character, new Vector2(2f, 0f), floating: false);
        Host.StepSeconds(0.5f);
        var hand = human.Transform.FindChildByRecursion("arm-lower-right")!;
        var rope = Link(ToolType.Rope, hand.Position.XY(), hand.Position.XY() + new Vector2(0f, 2f))!;
        // Kept now because ePoint is null once the link has gone, and the anchor's destruction
        // could not be checked through it.
        var anchor = rope.ePoint!.GameObject;
        Assert.Same(hand, anchor.Transform.Parent);

        if (going == "limb hidden") hand.GameObject.SetActive(false);
        else human.RemoveObject();
        Host.Step();

        Assert.False(rope.GameObject.ActiveSelf);
        Assert.Null(rope.ePoint);
        Assert.True(anchor.IsDestroyed, "the link's anchor is left on the limb");
        // The free end outlives the link's removal, so its joint must be switched off rather than
        // destroyed.
        Assert.False(rope.sPoint!.GameObject.GetComponent<DistanceJoint>()!.Enabled);
    }

    [Fact]
    public void A_tap_in_removal_mode_on_a_links_free_end_removes_the_link_and_its_anchor_and_nothing_else()
    {
        var body = Pistol(new Vector2(-2f, 0f));
        var link = Link(ToolType.Bandage, body.Position, body.Position + new Vector2(0f, 2f))!;
        var anchor = link.ePoint!.GameObject;

        Manager.State = Gameplay.Remove;
        Tap(link.sPoint!.Position.XY());

        Assert.False(link.GameObject.ActiveSelf);
        Assert.True(anchor.IsDestroyed);
        Assert.True(body.GameObject.ActiveSelf);

        // Back from the pool, the link is a new one: nothing of its last life pulls on anything.
        var again = Link(ToolType.Bandage, body.Position, body.Position + new Vector2(1f, 1f))!;
        // The pool hands back the same object, which is what makes leftover state possible. The
        // new ends are (1, 1) apart, so the length must be √2, about 1.41, and not the 2 of its
        // last use.
        Assert.Same(link, again);
        Assert.Equal(MathF.Sqrt(2f), again.Length, 0.01f);
    }

    [Fact]
    public void A_link_riding_a_machine_goes_when_the_machine_goes()
    {
        var engine = Place<JetEngineMachine>(PoolName.JetEngineMachine, new Vector2(4f, 0.5f));
        var body = Pistol(new Vector2(-1f, 0f));
        var rope = Link(ToolType.Rope, body.Position, engine.Transform.Position.XY())!;
        // Letting the rope's free end go over the engine creates targetPoint, the object that ties
        // that end to the machine.
        var rider = rope.targetPoint!.GameObject;

        engine.RemoveObject();
        Host.Step();

        Assert.False(rope.GameObject.ActiveSelf);
        Assert.True(rider.IsDestroyed, "the link's anchor is left on the machine");
    }
}

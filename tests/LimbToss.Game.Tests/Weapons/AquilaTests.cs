/*
 * Drops an Aquila dart near characters or on an empty map and follows it until it stops, then
 * through its ride on a body part or its return to the pool. DropDart wraps the dart in a probe
 * that derives two facts from live state: whether it has stopped and which part it hangs from. The
 * tests step the host until the first is true, then check the second along with health, scale or
 * pool counts. Timings after the stop are measured from that frame.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Content.Scenarios;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.Weapons;

/// <summary>The Aquila dart of the catalogue: dropped on the map, it flies into the nearest character and sticks, or stops on the first thing it meets.</summary>
public sealed class AquilaTests : MeleeSceneTest
{
    AquilaWeaponProbe DropDart(Vector2 at) => new(Place<Game.Weapons.AquilaWeapon>(PoolName.Aquila, at, floating: false));

    /// <summary>The dart and what the test reads of it.</summary>
    sealed record AquilaWeaponProbe(Game.Weapons.AquilaWeapon Dart)
    {
        /// <summary>
        /// The dart turns Broken both when it sticks in a part and when it stops on something else,
        /// so StuckIn is needed to tell the two apart.
        /// </summary>
        public bool Stopped => Dart.UtilityState == UtilityState.Broken;
        /// <summary>
        /// Null when the dart has no parent, and also when its parent carries no CharacterPart.
        /// </summary>
        public CharacterPart? StuckIn => Dart.Transform.Parent?.GameObject.GetComponent<CharacterPart>();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dart_flies_into_the_nearest_character_and_sticks_in_the_part_it_hits_mirrored_drop_or_not(bool reversed)
    {
        var human = FirstHuman;
        // A second character gives the dart a choice of target.
        var far = Drop(new Vector2(-7f, 0f));
        // Set only after the second character is dropped, so the mirror applies to the dart alone.
        Spawner.IsReverse = reversed;
        var hp = TotalHp(human);

        var probe = DropDart(GunRange.Torso(human.GameObject) + new Vector2(3f, 1.5f));

        Assert.True(FramesUntil(() => probe.Stopped, 60) > 0, "the dart never stopped");
        Assert.NotNull(probe.StuckIn);
        Assert.Same(human.Transform, probe.StuckIn!.Transform.Root);
        Assert.False(probe.Dart.cl!.Enabled);
        // An upper bound, not an equality: the character may lose more health than the dart's own
        // damage, and 0.01 absorbs rounding.
        Assert.True(TotalHp(human) <= hp - probe.Dart.MeleeDamage + 0.01f, "the hit part did not take the dart's damage");
        Assert.Equal(TotalHp(far), far.characterParts.Sum(p => p.hp));
    }

    [Fact]
    public void A_stuck_dart_rides_with_its_part_as_the_body_falls()
    {
        var human = FirstHuman;
        var probe = DropDart(GunRange.Torso(human.GameObject) + new Vector2(-3f, 0.5f));
        Assert.True(FramesUntil(() => probe.Stopped, 60) > 0);
        var part = probe.StuckIn!;
        // Kept in the part's own frame and mapped back on each frame below, so the check covers
        // the part's turning as well as its movement.
        var local = part.Transform.InverseTransformPoint(probe.Dart.Transform.Position);
        var start = part.Transform.Position;

        // The character thrown up lands again: the dart goes up and down with the part.
        foreach (var p in human.characterParts) p.rb!.Velocity = new Vector2(0f, 9f);
        var highest = 0f;
        for (var i = 0; i < 90; i++)
        {
            Host.Step();
            // Keeps the peak, because the part may be back down by the end of the 90 frames.
            highest = MathF.Max(highest, part.Transform.Position.Y - start.Y);
            Assert.True(Vector3.Distance(part.Transform.TransformPoint(local), probe.Dart.Transform.Position) < 1e-3f);
        }
        Assert.True(highest > 1f, $"the part rose only {highest}");
    }

    [Fact]
    public void With_no_character_a_dart_flies_at_44_units_a_second_stops_on_what_it_meets_and_shrinks_back_to_its_pool_after_1_s()
    {
        Spawner.ClearAllObject();
        Host.Step();
        var probe = DropDart(new Vector2(0f, 2f));
        Host.Step();
        // The last argument is a number of decimals: the speed must match 44 when rounded to one
        // place.
        Assert.Equal(44f, probe.Dart.GetComponent<Rigidbody>()!.Velocity.Length(), 1);

        Assert.True(FramesUntil(() => probe.Stopped, 120) > 0, "the dart never stopped");
        Assert.Null(probe.StuckIn);
        Host.StepSeconds(0.5f);
        // Halfway through the one-second shrink the scale is near 0.5; the wide band leaves room
        // for frame timing.
        Assert.InRange(probe.Dart.Transform.LocalScale.X, 0.2f, 0.8f);
        // The two waits bracket the end of the shrink: at 0.9 s the dart is still out, at 1.05 s
        // it is gone.
        Host.StepSeconds(0.4f);
        Assert.True(probe.Dart.GameObject.ActiveSelf);
        Host.StepSeconds(0.15f);
        Assert.False(probe.Dart.GameObject.ActiveSelf);
        Assert.Equal(0, Out(PoolName.Aquila));
    }

    [Fact]
    public void A_dart_removed_while_it_shrinks_and_dropped_again_is_not_put_away_by_its_last_life()
    {
        Spawner.ClearAllObject();
        Host.Step();
        var first = DropDart(new Vector2(0f, 2f));
        Assert.True(FramesUntil(() => first.Stopped, 120) > 0);
        Host.StepSeconds(0.5f);
        // Removed about half a second before its shrink would have ended, which is when a leftover
        // return would strike.
        first.Dart.RemoveObject();

        var again = DropDart(new Vector2(0f, 2f));
        Assert.Same(first.Dart, again.Dart);
        Assert.Equal(Vector3.One, again.Dart.Transform.LocalScale);
        // Past the moment the first life would have put it away.
        Host.StepSeconds(0.6f);
        // About 1.1 s have passed since the first stop, but only 0.6 s since the new drop, too
        // short for the new dart to finish a shrink of its own.
        Assert.True(again.Dart.GameObject.ActiveSelf, "the last life's return took the new dart");
    }

    [Fact]
    public void A_dart_that_sticks_in_a_shattered_part_before_it_hides_goes_back_to_its_pool_with_it()
    {
        var human = FirstHuman;
        var head = Part(human, "head");
        var probe = DropDart(GunRange.Torso(human.GameObject) + new Vector2(0f, 3f));
        // At 44 units a second a 60th of a second covers about 0.73 units, so 0.75 above the head
        // leaves roughly one frame of flight.
        Assert.True(FramesUntil(() => probe.Dart.Transform.Position.Y - head.Transform.Position.Y < 0.75f, 60) > 0);

        // A step before the dart lands, the head shatters: its effects go back at once, and it hides a tenth
        // of a second later.
        head.AddPower(PowerType.Ice, 0f);
        head.AddPower(PowerType.Fire, 5f);
        // Five frames are about 0.083 s, less than the tenth of a second before the head hides.
        Assert.True(FramesUntil(() => probe.Stopped, 5) > 0, "the dart did not land before the part hid");
        Assert.Same(head, probe.StuckIn);
        Host.StepSeconds(0.2f);

        Assert.False(head.GameObject.ActiveSelf);
        Assert.DoesNotContain(probe.Dart.GameObject, Spawner.lstObject);
        Assert.Equal(0, Out(PoolName.Aquila));
        // The dart must also leave its parent, or it would stay attached to the hidden head while
        // in the pool.
        Assert.Null(probe.StuckIn);
    }
}

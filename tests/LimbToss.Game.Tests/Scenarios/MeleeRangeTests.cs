/*
 * Plays the melee range scenario with one item at a time and judges the weapon by the state it
 * leaves on the character it hits. Begin starts the scenario and waits until it has begun, StepTo
 * runs the scene to a frame computed from the scenario's own constants, and the assertions then
 * read the character's parts, the spawn list or the weapon itself. Damage is the gap between the
 * summed _hp and the summed hp of a character's parts, so it does not matter which part was hit.
 */
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Content.Scenarios;
using LimbToss.Game.Spawning;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Tests.Scenarios;

/// <summary>The melee range shows each kind of melee item doing what it does, in the real game scene.</summary>
public sealed class MeleeRangeTests : ScenarioTest
{
    static CharacterPart[] Parts(GameObject character) => character.GetComponentsInChildren<CharacterPart>(true);

    [Theory]
    [InlineData(PoolName.Axe, false)]
    [InlineData(PoolName.BaseballBat, true)]
    [InlineData(PoolName.LightSaberRed, false)]
    public void A_swung_item_held_by_its_handle_and_swung_by_the_second_finger_bleeds_the_human(PoolName item, bool fromRight)
    {
        var range = Begin(new MeleeRange { Item = item, FromRight = fromRight });
        // Four swing intervals past the aim frame give the item time for several blows, and the 30
        // points asked for below are their total, not that of one blow.
        StepTo(range, MeleeRange.AimFrame + 4 * MeleeRange.SwingEvery);

        Assert.Equal(DragState.Selection, range.Shown!.DragState);
        var parts = Parts(range.Human!);
        Assert.True(parts.Sum(p => p._hp) < parts.Sum(p => p.hp) - 30f, "the swings did not hurt");
        Assert.Contains(parts, p => p.isCreatedBloodEffect);
    }

    [Fact]
    public void The_ice_sword_freezes_a_part_it_strikes()
    {
        var range = Begin(new MeleeRange { Item = PoolName.IceSword });
        StepTo(range, MeleeRange.AimFrame + 4 * MeleeRange.SwingEvery);

        Assert.Contains(Parts(range.Human!), p => p.powerType == PowerType.Ice);
    }

    [Theory]
    [InlineData(PoolName.ShainSaw)]
    [InlineData(PoolName.SpikeSaw)]
    public void A_zombie_dropped_on_a_running_saw_bleeds(PoolName item)
    {
        var range = Begin(new MeleeRange { Item = item });
        StepTo(range, 4 * MeleeRange.DropEvery);

        // Single also demands that exactly one Zombie is in the spawn list by now; none, or a
        // second one, throws before any damage is compared.
        var zombie = SpawnSystem.Instance.lstObject.Single(c => c.Name == nameof(PoolName.Zombie));
        var parts = Parts(zombie);
        Assert.True(parts.Sum(p => p._hp) < parts.Sum(p => p.hp) - 60f, "the saw hardly hurt the zombie");
        Assert.Contains(parts, p => p.isCreatedBloodEffect);
    }

    [Fact]
    public void Darts_dropped_beside_the_human_stick_in_it()
    {
        var range = Begin(new MeleeRange { Item = PoolName.Aquila });
        StepTo(range, 3 * MeleeRange.DropEvery);

        // A dart counts as stuck once it sits beneath the human in the hierarchy. Three drop
        // intervals pass, but two stuck darts are enough.
        var stuck = range.Human!.GetComponentsInChildren<AquilaWeapon>(true);
        Assert.True(stuck.Length >= 2, $"{stuck.Length} darts stuck in the human");
    }

    [Fact]
    public void The_flame_thrower_sets_the_human_alight_and_its_flame_goes_out_within_a_second_of_the_release()
    {
        var range = Begin(new MeleeRange { Item = PoolName.FlameThrower });
        StepTo(range, MeleeRange.AimFrame + 60);
        Assert.Contains(Parts(range.Human!), p => p.powerType == PowerType.Fire);

        // Two frames after the flame's last frame the thrower is already off while its flame
        // object is still active. Sixty frames later that object must be inactive as well.
        StepTo(range, MeleeRange.AimFrame + MeleeRange.FlameFrames + 2);
        var flame = (FlameThrower)range.Shown!;
        Assert.False(flame.IsFlame);
        Assert.True(flame.bulletPrefab!.ActiveSelf);
        StepTo(range, MeleeRange.AimFrame + MeleeRange.FlameFrames + 62);
        Assert.False(flame.bulletPrefab.ActiveSelf);
    }
}

/*
 * Checks the two saws both by handing them made-up contacts and by letting bodies fall on a
 * running blade. Grind and Centre hide the difference between the two saw classes, so the table
 * tests can treat both as MeleeCore. The made-up contacts fix the distance and the tag exactly;
 * the last test relies on physics and loose limits instead. Sparks are counted as copies of the
 * spark effect out of their pool.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Tests.Weapons;

/// <summary>The chain saw and the spike saw of the catalogue: what their blades bite, and what a body left on one goes through.</summary>
public sealed class SawTests : MeleeSceneTest
{
    static readonly Vector2 SawSpot = new(5f, 2f);

    /// <summary>
    /// Calls the contact handler of the saw's concrete class. Any other melee item falls through
    /// without a contact, so a new kind of saw needs its own case here.
    /// </summary>
    static void Grind(MeleeCore saw, GameObject other, Vector2 point, Vector2 relative)
    {
        switch (saw)
        {
            case ShainsawWeapon chain: chain.Grind(other, point, relative); break;
            case SpikeSawWeapon spike: spike.Grind(other, point, relative); break;
        }
    }

    static Vector2 Centre(MeleeCore saw) => ((saw as ShainsawWeapon)?.center ?? (saw as SpikeSawWeapon)!.center)!.Position.XY();

    /// <summary>
    /// Each pair of rows lies 0.01 to either side of the reach: 0.7 for the chain saw and 0.3 for
    /// the spike saw.
    /// </summary>
    public static TheoryData<PoolName, float, bool> Reach => new()
    {
        // saw, distance of the contact from the blade's centre, ground
        { PoolName.ShainSaw, 0.69f, true },
        { PoolName.ShainSaw, 0.71f, false },
        { PoolName.SpikeSaw, 0.29f, true },
        { PoolName.SpikeSaw, 0.31f, false },
    };

    [Theory]
    [MemberData(nameof(Reach))]
    public void A_saw_grinds_a_tenth_of_its_damage_from_a_part_only_within_its_reach_of_the_blade_centre(PoolName name, float distance, bool ground)
    {
        var saw = Place<MeleeCore>(name, SawSpot);
        Host.Step();
        var arm = Part(FirstHuman, "arm-lower-left");
        var before = arm._hp;

        // The vector (0.6, 0.8) has length 1, so the contact lies exactly the given distance from
        // the centre: 0.69 gives an offset of (0.414, 0.552).
        Grind(saw, arm.GameObject, Centre(saw) + new Vector2(0.6f, 0.8f) * distance, new Vector2(0f, -2f));

        // Without damage the expected loss would be zero, and the rows within reach would pass
        // without any grinding.
        Assert.True(saw.MeleeDamage > 0f);
        Assert.Equal(ground ? before - saw.MeleeDamage * 0.1f : before, arm._hp, 4);
    }

    public static TheoryData<string, bool> Pressed => new()
    {
        { "Weapon", true },
        { "Vehicle", true },
        { "Object", false },
        { "Untagged", false },
        { "the saw's own", false },
    };

    [Theory]
    [MemberData(nameof(Pressed))]
    public void Only_a_weapon_or_a_vehicle_pressed_on_the_blade_throws_sparks_and_they_die_a_tenth_of_a_second_later(string what, bool sparks)
    {
        var saw = Place<MeleeCore>(PoolName.ShainSaw, SawSpot);
        Host.Step();
        // The guard gets the tag Weapon, which would normally throw sparks, so it can only be
        // refused for belonging to the saw.
        var other = what == "the saw's own" ? GameObject.CreateChild(saw.GameObject, "guard") : new GameObject("pressed");
        other.Tag = what == "the saw's own" ? "Weapon" : what;
        // Counts are compared with this starting number, so sparks already out in the scene do not
        // disturb the result.
        var before = Out(PoolName.BulletExplosionRed);

        Grind(saw, other, Centre(saw), Vector2.Zero);

        Assert.Equal(sparks ? before + 1 : before, Out(PoolName.BulletExplosionRed));
        Host.StepSeconds(0.15f);
        Assert.Equal(before, Out(PoolName.BulletExplosionRed));
    }

    [Fact]
    public void A_zombie_dropped_on_a_running_chain_saw_bleeds_steadily_and_a_pistol_on_the_blade_throws_sparks()
    {
        var saw = (ShainsawWeapon)Place<MeleeCore>(PoolName.ShainSaw, SawSpot);
        // Held still, blade up, as a hand holds it.
        saw.GetComponent<Rigidbody>()!.Constraints = RigidbodyConstraints.FreezeAll;
        Host.Step();
        var zombie = Drop(Centre(saw) + new Vector2(0f, 2.4f), PoolName.Zombie);
        Host.StepSeconds(1f);

        // Every half second on the blade costs hit points.
        var hp = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            hp.Add(TotalHp(zombie));
            Host.StepSeconds(0.5f);
        }
        // Four samples give three neighbouring pairs, and in each the zombie must have lost more
        // than one hit point in half a second. A single burst of damage at the landing would fail
        // here.
        Assert.All(hp.Zip(hp.Skip(1)), pair => Assert.True(pair.Second < pair.First - 1f, $"{pair.First} then {pair.Second}"));
        Assert.True(saw.GetComponent<LoopVoice>()!.IsSounding);

        // The pistol lands on the bar and sparks while it lies there.
        zombie.RemoveObject();
        Place<WeaponCore>(PoolName.Pistol, Centre(saw) + new Vector2(0f, 0.5f), floating: false);
        Assert.True(FramesUntil(() => Out(PoolName.BulletExplosionRed) > 0, 60) > 0, "no sparks from the pistol on the blade");
    }
}

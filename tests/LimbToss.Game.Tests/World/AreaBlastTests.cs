/*
 * Sets off area blasts through GameEvent.OnAOEDamageMethod and checks what reaches the items
 * around them. Each test places ItemProbe objects, raises the event with a centre, radius, damage
 * and element, and reads the recorded calls straight away, with no frame stepped in between.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.World;

public sealed class AreaBlastTests : GameTest
{
    /// <summary>
    /// A value of -1 is the probe's starting Damage and means it was never called. Full damage
    /// reaches to three quarters of the radius, here 3.75; at 4 the 93.75 equals 100 × 3.75 / 4.
    /// </summary>
    [Theory]
    [InlineData(0.05f, -1f)]
    [InlineData(0.1f, -1f)]
    [InlineData(2f, 100f)]
    [InlineData(3f, 100f)]
    [InlineData(4f, 93.75f)]
    [InlineData(5f, -1f)]
    [InlineData(6f, -1f)]
    public void A_radius_5_blast_of_100_deals_full_damage_near_falls_off_beyond_and_skips_the_centre_and_the_edge(float distance, float dealt)
    {
        var item = ItemProbe.At(new Vector3(distance, 0, 0));

        GameEvent.OnAOEDamageMethod(Vector3.Zero, 5f, 100f, ParticleType.None);

        Assert.Equal(dealt, item.Damage, 3);
        if (dealt < 0) Assert.Empty(item.Calls);
    }

    /// <summary>
    /// The radius is capped, not the length: 20 counts as 10 and gives 12.5. The last two rows
    /// differ only in distance, which leaves the length unchanged.
    /// </summary>
    [Theory]
    [InlineData(5f, 2f, 6.25f)]
    [InlineData(20f, 4f, 12.5f)]
    [InlineData(20f, 15f, 12.5f)]
    public void The_pull_points_at_the_centre_with_length_one_and_a_quarter_times_the_radius_capped_at_10(float size, float distance, float length)
    {
        var center = new Vector3(1, 2, 0);
        var offset = Vector2.Normalize(new Vector2(3, -4)) * distance;
        // The item sits 7 units off in depth. Measured in three dimensions it would be about 7.3
        // from the centre in the first row, outside the radius of 5, so the blast has to measure
        // in the plane.
        var item = ItemProbe.At(center + new Vector3(offset, 7f));

        GameEvent.OnAOEDamageMethod(center, size, 50f, ParticleType.None);

        Assert.Equal(length, item.Direction.Length(), 3);
        var toCenter = -Vector2.Normalize(offset);
        Assert.Equal(toCenter.X, item.Direction.X / length, 3);
        Assert.Equal(toCenter.Y, item.Direction.Y / length, 3);
        Assert.Equal(0f, item.Direction.Z);
    }

    [Fact]
    public void An_elemental_blast_hands_the_element_over_before_the_damage()
    {
        var item = ItemProbe.At(new Vector3(1, 0, 0));

        GameEvent.OnAOEDamageMethod(Vector3.Zero, 5f, 40f, ParticleType.Fire);

        Assert.Equal(["effect", "damage"], item.Calls);
        Assert.Equal(ParticleType.Fire, item.Effect);
    }

    [Fact]
    public void A_character_measures_from_its_torso_and_a_put_away_item_hears_nothing()
    {
        var character = ItemProbe.Character(new Vector3(0, 4, 0));
        var stored = ItemProbe.At(new Vector3(1, 0, 0));
        // At 1 unit from the centre this item would take full damage if it were active.
        stored.GameObject.SetActive(false);

        // The root is 3 units from the centre, inside three quarters of the radius; the torso 4, beyond it.
        GameEvent.OnAOEDamageMethod(new Vector3(0, 0, 0), 5f, 100f, ParticleType.None);

        Assert.Equal(93.75f, character.Damage, 3);
        Assert.Empty(stored.Calls);
    }
}

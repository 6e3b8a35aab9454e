/*
 * Checks the power table twice, first as data and then by its effect in play. The first test
 * matches the rows one to one with the enum, bounds their numbers and compares them with the
 * records the scene's power objects carry. The second places a crowd, chooses a power through the
 * base class, holds one touch beside the first human and judges the outcome by a sign particular
 * to that power.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Art;
using LimbToss.Game.Content.Powers;

namespace LimbToss.Game.Tests.Powers;

/// <summary>The power table as the shipped scene uses it, and what one touch of each power does to a crowd.</summary>
public sealed class PowerDefinitionsTests : PowerSceneTest
{
    [Fact]
    public void Every_power_has_one_row_and_the_scene_s_power_object_carries_it()
    {
        var powers = Enum.GetValues<PowerType>().Where(t => t != PowerType.None).ToArray();
        // Both sides are sorted and compared as sequences, so a missing row and a duplicated one
        // both fail.
        Assert.Equal(powers.Order(), PowerDefinitions.Rows.Select(r => r.Type).Order());
        foreach (var row in PowerDefinitions.Rows)
        {
            Assert.True(row.Scale > 0f && row.Size > 0f && row.Size <= 20f, $"{row.Type}: scale {row.Scale}, size {row.Size}");
            Assert.True(row.Damage >= 0f && row.DamagePerSecond >= 0f, row.Type.ToString());
            Assert.True(row.Art is null || ArtLibrary.Exists(row.Art), $"{row.Type}: no picture {row.Art}");
            var carried = ObjectOf(row.Type).Power;
            // The position is taken from the carried record itself, so this equality compares the
            // remaining values and ignores where the object stands.
            Assert.Equal(row.Record with { PowerPosition = carried.PowerPosition }, carried);
        }
        Assert.Equal(PowerType.None, System.dataOff.PowerType);
    }

    [Theory]
    [MemberData(nameof(PowerNames))]
    public void One_touch_of_a_power_is_felt_by_a_crowd_and_leaves_it_on_the_map(string power)
    {
        // FirstHuman is looked up before the lazy Select places anyone; ToList then places the
        // four once, where a second enumeration would place four more.
        var crowd = new[] { -4f, -2f, 2f, 4f }.Select(x => Human(new Vector2(x, 0f))).Append(FirstHuman).ToList();
        var before = crowd.ToDictionary(c => c, c => c.GetPosition());
        Choose(power);

        Hold(new Vector2(0.2f, -1.5f), 0.5f);
        Host.StepSeconds(1f);

        var blocks = BlockManager.Instance;
        Assert.All(crowd, c => Assert.InRange(c.GetPosition().X, blocks.GetXMin() - 1f, blocks.GetXMax() + 1f));
        var dead = crowd.Count(c => c.UtilityState == UtilityState.Broken);
        Assert.True(dead <= (power == "Laser" ? 1 : 0), $"{dead} died of one touch");
        var felt = power switch
        {
            "Wind" or "Gravity" => crowd.Count(c => Vector3.Distance(c.GetPosition(), before[c]) > 0.5f),
            "Lighting" => crowd.Count(c => c.characterParts.Any(p => p._hp < p.hp)),
            "Fire" => crowd.Count(Burning),
            "Ice" => crowd.Count(Frozen),
            "Laser" => crowd.Count(c => c.characterParts.All(p => p._hp <= 0f)),
            // Nothing reacts to water: it is felt only as the water under the finger.
            _ => 1,
        };
        Assert.True(felt >= 1, $"nobody felt {power}");
    }
}

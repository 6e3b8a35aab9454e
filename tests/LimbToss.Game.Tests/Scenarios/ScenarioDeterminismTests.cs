/*
 * Shows that scenarios are repeatable: each one in the catalogue runs for 60 frames, the game is
 * restarted, the same scenario runs again, and the bodies of both runs are compared. Positions and
 * rotations are listed as raw float bits, so even a difference in the last bit fails.
 */
using LimbToss.Game.Content.Scenarios;

namespace LimbToss.Game.Tests.Scenarios;

/// <summary>A scenario run twice with one seed ends in the same world, bit for bit.</summary>
public sealed class ScenarioDeterminismTests : ScenarioTest
{
    const int Frames = 60;

    [Theory]
    [MemberData(nameof(Names))]
    public void Sixty_frames_of_a_scenario_repeat_bit_for_bit(string name)
    {
        var (start, first) = Run(name);
        Restart();
        var (_, second) = Run(name);

        // Without this, a scenario in which nothing moves would pass by matching its own start.
        Assert.NotEqual(start, first);
        Assert.Equal(first.Count, second.Count);
        // Zip stops at the shorter list, which is why the counts are compared first. With no
        // difference, the result is the default pair of two nulls.
        var differ = first.Zip(second).FirstOrDefault(p => p.First != p.Second);
        Assert.True(differ == default, $"{name}: first run {differ.First}, second run {differ.Second}");
        Assert.Equal(Hash(first), Hash(second));
    }

    (List<string> Start, List<string> End) Run(string name)
    {
        var scenario = Begin(ScenarioCatalogue.Create(name)!);
        var start = Bodies();
        StepTo(scenario, Frames);
        return (start, Bodies());
    }

    static string Hash(List<string> bodies) =>
        Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(string.Join('\n', bodies))));
}

/*
 * Pins the text that the OptimizeComponent helpers join, in a run of calls where leftovers of an
 * earlier join would spoil a later result.
 */
using LimbToss.Game.Spawning;

namespace LimbToss.Game.Tests.Spawning;

public sealed class OptimizeComponentTests
{
    [Fact]
    public void Each_join_starts_from_an_empty_builder()
    {
        Assert.Equal("a, b", OptimizeComponent.AddStringOptimize("a", "b"));
        Assert.Equal("ab", OptimizeComponent.AddString("a", "b"));
        Assert.Equal("x1True", OptimizeComponent.GetStringOptimize(new object?[] { "x", 1, null, true }));
        Assert.Equal("key:value", OptimizeComponent.GetStringOptimize("key", ":", "value"));
        // Null operands add no text, but the separator stays.
        Assert.Equal(", ", OptimizeComponent.AddStringOptimize(null, null));
    }
}

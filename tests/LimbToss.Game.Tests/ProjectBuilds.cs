/*
 * Fails if the game assembly, reached through its marker type, cannot load.
 */
namespace LimbToss.Game.Tests;

public sealed class ProjectBuilds
{
    [Fact]
    public void Game_assembly_loads() => Assert.NotNull(typeof(LimbToss.Game.AssemblyMarker).Assembly);
}

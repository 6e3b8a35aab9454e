/*
 * Plays the TntChain scenario up to the frame before its tap, starts listening to the blast and
 * removal events, then plays through the tap and a few frames beyond. The recorded events show how
 * often, when and from where crates went off, and the pool's state shows that they all came home.
 */
using LimbToss.Engine;
using LimbToss.Game.Content.Scenarios;
using LimbToss.Game.Explosives;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Scenarios;

namespace LimbToss.Game.Tests.Explosives;

/// <summary>The thirty-crate chain of the shipped scenario: every crate once, in one frame, without nesting.</summary>
public sealed class ChainTests : ScenarioTest
{
    [Fact]
    public void Thirty_touching_crates_go_off_once_each_in_the_frame_of_the_tap_and_each_goes_back_once()
    {
        var chain = Begin(new TntChain());
        StepTo(chain, TntChain.TapFrame - 1);
        var crates = chain.CratesDropped;
        Assert.Equal(TntChain.Crates, crates.Count);
        Assert.All(crates, c => Assert.True(c.ActiveSelf));
        // The stack depth is stored with each blast because nested raises would deepen the stack
        // from one crate to the next, while a loop keeps it constant.
        var blasts = new List<(int Frame, int Depth, System.Numerics.Vector3 Centre)>();
        GameEvent.OnAOEDamage += (c, s, d, t) => blasts.Add((Time.FrameCount, new System.Diagnostics.StackTrace().FrameCount, c));
        var returns = new Dictionary<GameObject, int>();
        GameEvent.OnRemoveObject += o => returns[o] = returns.GetValueOrDefault(o) + 1;

        StepTo(chain, TntChain.TapFrame + 5);

        Assert.Equal(TntChain.Crates, blasts.Count);
        Assert.Single(blasts.Select(b => b.Frame).Distinct());
        // Distinct centres rule out one crate exploding twice while another stays silent, which
        // the total alone would miss.
        Assert.Equal(TntChain.Crates, blasts.Select(b => b.Centre).Distinct().Count());
        // Each blast is raised from the chain's loop at the same depth: none inside another's raise.
        Assert.Single(blasts.Select(b => b.Depth).Distinct());
        Assert.All(crates, c => Assert.Equal(1, returns.GetValueOrDefault(c)));
        var pool = PoolManager.Instance;
        Assert.Equal(0, pool.ObjectNumber(PoolName.TNTBomb));
        // Sorting by instance id ignores the order of return; a crate pushed twice would make the
        // lists differ.
        Assert.Equal(crates.OrderBy(c => c.InstanceId), pool.pools[PoolName.TNTBomb].OrderBy(c => c.InstanceId));
        Assert.All(crates, c => Assert.Equal(UtilityState.Broken, c.GetComponent<TNTBom>()!.UtilityState));
        Assert.False(BlastChain.IsRunning);
    }
}

using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Explosives;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Explosives;

/// <summary>
/// The shipped game scene with its catalogue, as <see cref="GameSceneTest"/> starts it, plus what the
/// explosives' tests look at: every area blast raised (and how deep in the stack), the effects handed out,
/// and taps and throws aimed at a bomb.
/// </summary>
public abstract class ExplosiveSceneTest : GameSceneTest
{
    /// <summary>Every area blast raised since the test began: centre, radius, damage, element, and the stack depth it was raised at.</summary>
    protected readonly List<(Vector3 Center, float Size, float Damage, ParticleType Type, int Depth)> Blasts = new();

    protected ExplosiveSceneTest()
    {
        GameEvent.OnAOEDamage += (c, s, d, t) => Blasts.Add((c, s, d, t, new System.Diagnostics.StackTrace().FrameCount));
    }

    /// <summary>Play's first human, standing at the middle of the map.</summary>
    protected static Game.World.ObjectCore Human => Spawner.GetCharacter()!.GetComponent<Game.World.ObjectCore>()!;

    /// <summary>The ground's top, where things come to rest.</summary>
    protected static float Floor => Game.Content.Maps.PlayArea.GroundTop;

    /// <summary>A bomb of <paramref name="name"/> at <paramref name="at"/>, as the spawn system drops it; floating unless told.</summary>
    protected static T Drop<T>(PoolName name, Vector2 at, bool floating = true) where T : BoomCore => Place<T>(name, at, floating);

    /// <summary>The first finger down on <paramref name="bomb"/>'s middle for one frame, then up.</summary>
    protected void Tap(BoomCore bomb)
    {
        var at = Screen(bomb.Transform.Position.XY());
        Host.TouchDown(at);
        Host.Step();
        Host.TouchUp(at);
        Host.Step(2);
    }

    /// <summary>A small weightless body tagged <paramref name="tag"/> sent at <paramref name="target"/> from 1.5 units to its left at 15 units a second.</summary>
    protected static GameObject Throw(string tag, Vector2 target)
    {
        var go = new GameObject("thrown") { Tag = tag, Layer = Game.Content.Layers.Item };
        go.Transform.Position = new Vector3(target - new Vector2(1.5f, 0f), 0f);
        go.AddComponent<Rigidbody>(b =>
        {
            b.GravityScale = 0f;
            b.Velocity = new Vector2(15f, 0f);
        });
        go.AddComponent<BoxCollider>(b => b.Size = new Vector2(0.3f, 0.1f));
        return go;
    }

    /// <summary>The active copies of the effect <paramref name="name"/>.</summary>
    protected static List<GameObject> EffectsOut(PoolName name) =>
        [.. GameObject.FindObjectsOfType<Game.World.EffectHandle>().Select(e => e.GameObject).Where(g => g.ActiveInHierarchy && g.Name == name.ToString())];

    /// <summary>Whether <paramref name="bomb"/> is back in its pool.</summary>
    protected static bool IsPutAway(BoomCore bomb) => !bomb.GameObject.ActiveInHierarchy;

    protected static PoolManager Pool => PoolManager.Instance;
}

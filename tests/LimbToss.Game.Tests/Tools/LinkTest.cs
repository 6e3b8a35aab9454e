using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.Tools;

namespace LimbToss.Game.Tests.Tools;

/// <summary>The cleared game scene with helpers that place links as a player does: choose a tool, then draw it from a body.</summary>
public abstract class LinkTest : ClearedSceneTest
{
    protected static ToolSystem Tools => ToolSystem.Instance;

    /// <summary>Every placed or placing link.</summary>
    protected static List<ToolCore> Links => Active<ToolCore>();

    /// <summary>Chooses <paramref name="tool"/> in tool mode, draws a link from <paramref name="from"/> to <paramref name="to"/>, and returns it (null when none was made).</summary>
    protected ToolCore? Link(ToolType tool, Vector2 from, Vector2 to)
    {
        Manager.State = Gameplay.Tool;
        Tools.SelectTool(tool);
        var before = Links;
        Drag(from, to);
        return Links.Except(before).SingleOrDefault();
    }

    /// <summary>A floating pistol: a small body to link.</summary>
    protected Rigidbody Pistol(Vector2 at)
    {
        var gun = Place<Game.Weapons.GunWeapon>(PoolName.Pistol, at);
        Host.Step();
        return gun.GetComponent<Rigidbody>()!;
    }

    /// <summary>Where a link's anchored end is now, and how far its ends are apart.</summary>
    protected static Vector2 Anchored(ToolCore link) => link.ePoint!.Position.XY();

    protected static float Span(ToolCore link) => Vector2.Distance(link.sPoint!.Position.XY(), Anchored(link));
}

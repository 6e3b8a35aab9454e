using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tools;
using LimbToss.Game.Vehicles;

namespace LimbToss.Game.Content.Scenarios;

/// <summary>
/// The five link tools used as a player uses them: each chosen, drawn with the first finger from a body to
/// a point above it, and then its free end picked up and lifted higher: the first human hangs by the hand
/// from a rope, a zombie bounces on a spring by its head, the jeep is lifted by a steel rod and a wooden one,
/// the Gatling gun hangs from a bandage; last, a rope from a robot's hand is released over the jet engine,
/// which is then lit and tows it.
/// </summary>
public sealed class LinkShow : Scenario
{
    /// <summary>Frames the drops get to land, and frames from one link to the next (choose, draw, lift).</summary>
    public const int SettleFrames = 40, LinkGap = 2 * FingerStrokes.DragFrames + 4;

    /// <summary>How far above its body a link's free end is put, and how much higher it is lifted then, world units.</summary>
    public const float Reach = 1.5f, Lift = 2f;

    const int Lifted = 5;

    /// <summary>The frame the jet engine is lit, once every link is made.</summary>
    public const int LightFrame = SettleFrames + (Lifted + 1) * LinkGap;

    GameObject? human, zombie, robot;
    JeepVehicle? jeep;
    GalingVehicle? gatling;
    JetEngineMachine? engine;
    readonly Vector2?[] starts = new Vector2?[Lifted];

    public override string Name => "links";
    public override string Summary => "a rope, a spring, a steel and a wooden rod and a bandage drawn from characters and vehicles and lifted, and a rope towed by the lit jet engine";

    public JetEngineMachine? Engine => engine;

    protected override void Begin()
    {
        var spawn = SpawnSystem.Instance;
        var blocks = BlockManager.Instance;
        float left = blocks.GetXMin(), right = blocks.GetXMax(), floor = blocks.GetYMin();
        human = spawn.GetCharacter();
        zombie = spawn.SpawnWithId(new Vector3(-3.5f, 0f, 0f), PoolName.Zombie)?.GameObject;
        robot = spawn.SpawnWithId(new Vector3(right - 1.5f, 0f, 0f), PoolName.Robot)?.GameObject;
        jeep = spawn.SpawnWithId(new Vector3(left + 2.5f, floor + 1f, 0f), PoolName.Jeep) as JeepVehicle;
        gatling = spawn.SpawnWithId(new Vector3(3f, floor + 1.2f, 0f), PoolName.Gatling) as GalingVehicle;
        engine = spawn.SpawnWithId(new Vector3(right - 4.5f, floor + 0.6f, 0f), PoolName.JetEngineMachine) as JetEngineMachine;
    }

    protected override void Step()
    {
        var f = Frame - SettleFrames;
        if (f < 0) return;
        var slot = f / LinkGap;
        var step = f % LinkGap;
        if (slot < Lifted)
        {
            if (step == 0) starts[slot] = Start(slot);
            if (starts[slot] is not { } start) return;
            var tool = (ToolType)(slot + 1);
            if (step == 0) Choose(tool);
            var end = start + new Vector2(0f, Reach);
            FingerStrokes.Drag(step - 1, start, end);
            FingerStrokes.Drag(step - 1 - FingerStrokes.DragFrames - 1, end, end + new Vector2(0f, Lift));
        }
        else if (slot == Lifted && robot is not null && engine is not null)
        {
            if (step == 0) Choose(ToolType.Rope);
            if (step == 0) starts[0] = Part(robot, "arm-lower-left");
            if (starts[0] is { } hand) FingerStrokes.Drag(step - 1, hand, engine.Transform.Position.XY());
        }
        if (engine?.touchHandle is { } lamp) FingerStrokes.Tap(Frame - LightFrame, lamp.Transform.Position.XY());
    }

    /// <summary>Where the link of slot <paramref name="slot"/> starts: rope, wood, steel, spring and bandage in the tools' order.</summary>
    Vector2? Start(int slot) => slot switch
    {
        0 => Part(human, "arm-lower-right"),
        1 => jeep?.Transform.TransformPoint(new Vector3(1f, -0.1f, 0f)).XY(),
        2 => jeep?.Transform.TransformPoint(new Vector3(-1f, -0.1f, 0f)).XY(),
        3 => Part(zombie, "head"),
        _ => gatling?.Transform.Position.XY(),
    };

    /// <summary>The tool panel's choice, as a tap on a tool button leaves it: tool mode with the tool chosen.</summary>
    static void Choose(ToolType tool)
    {
        GameManager.Instance.State = Gameplay.Tool;
        ToolSystem.Instance.SelectTool(tool);
    }

    static Vector2? Part(GameObject? character, string part) => character?.Transform.FindChildByRecursion(part)?.Position.XY();
}

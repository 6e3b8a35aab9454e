using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content;
using LimbToss.Game.Content.Scenarios;
using LimbToss.Game.Tests.World;
using LimbToss.Game.UI;
using LimbToss.Game.Weapons;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.Weapons;

/// <summary>The flame thrower of the catalogue, held and fired with two fingers: what its flame reaches, and when it burns.</summary>
public sealed class FlameThrowerTests : MeleeSceneTest
{
    // Clear of the item panel, which takes touches on the left of the screen.
    static readonly Vector2 Spot = new(0f, 3f);

    readonly List<Vector3> blasts = new();

    /// <summary>The flame thrower at <paramref name="at"/> (on an empty map unless told), held and fired along +x (−x for a <paramref name="facing"/> of −1).</summary>
    FlameThrower Fire(Vector2? at = null, bool emptyMap = true, float facing = 1f)
    {
        if (emptyMap) Spawner.ClearAllObject();
        var flame = Place<FlameThrower>(PoolName.FlameThrower, at ?? Spot);
        // Held in place as a steady hand holds it, free to turn to the aim, so the flame's axis stays put.
        flame.GetComponent<Rigidbody>()!.Constraints = RigidbodyConstraints.FreezePosition;
        Host.Step();
        GameEvent.OnAOEDamage += (c, _, _, _) => blasts.Add(c);
        HoldAt(GunFingers.Grip(flame));
        // Aimed straight along x: the flame's axis is the horizontal through the nozzle.
        AimAt(flame.Transform.Position.XY() + new Vector2(12f * facing, 0f));
        Host.StepSeconds(0.2f);
        return flame;
    }

    static Vector2 Along(FlameThrower flame, float distance) => (flame.bulletPrefab!.Transform.Position + flame.bulletPrefab.Transform.Right * distance).XY();

    /// <summary>A thin box whose near face lies <paramref name="distance"/> along the flame, recording what it is handed.</summary>
    static GameObject Target(FlameThrower flame, float distance, string tag, int layer, bool ownPart = false)
    {
        var face = Along(flame, distance);
        var box = ownPart ? GameObject.CreateChild(flame.GameObject, "own part") : new GameObject("target");
        box.Tag = tag;
        box.Layer = layer;
        box.Transform.Position = new Vector3(face + new Vector2(0.05f, 0f), 0f);
        box.AddComponent<BoxCollider>(b => b.Size = new Vector2(0.1f, 1f));
        box.AddComponent<DamageProbe>();
        box.AddComponent<UtilityCollision>();
        return box;
    }

    public static TheoryData<float, string, int, bool, bool> Reach => new()
    {
        // distance along the flame, tag, layer, part of the flame thrower itself, set alight
        { 4.9f, "People", Layers.Item, false, true },
        { 5.1f, "People", Layers.Item, false, false },
        { 2f, "People", Layers.Item, true, false },
        { 2f, "People", Layers.IgnoreRaycast, false, false },
        { 2f, "People", 6, false, false },
        { 2f, "People", 7, false, true },
        { 2f, "Object", Layers.Item, false, false },
    };

    [Theory]
    [MemberData(nameof(Reach))]
    public void The_flame_blasts_every_body_part_on_its_axis_within_5_units_on_layers_from_7_up_but_not_its_own(float distance, string tag, int layer, bool ownPart, bool alight)
    {
        var flame = Fire();
        var target = Target(flame, distance, tag, layer, ownPart);
        blasts.Clear();

        Host.StepSeconds(0.2f);

        var at = target.Transform.Position;
        var own = blasts.Where(c => Vector2.Distance(c.XY(), at.XY()) < 1e-3f).ToList();
        if (!alight)
        {
            Assert.Empty(own);
            return;
        }
        Assert.NotEmpty(own);
        // A push away from the weapon, then a blast of the flame's element at the part; no direct damage.
        var probe = target.GetComponent<DamageProbe>()!;
        Assert.Empty(probe.Damages);
        Assert.True(probe.Forces[0].Direction.X > 0.99f);
    }

    [Fact]
    public void A_human_four_units_before_the_nozzle_catches_fire_and_the_flame_dies_a_second_after_the_second_finger_lifts()
    {
        var human = FirstHuman;
        var torso = GunRange.Torso(human.GameObject);
        // On the human's right, so the weapon faces it mirrored, its nozzle about four units from the torso.
        var flame = Fire(torso + new Vector2(5.1f, 0.1f), emptyMap: false, facing: -1f);
        Assert.InRange(Vector2.Distance(Along(flame, 0f), torso), 3.5f, 4.6f);
        Host.StepSeconds(1f);
        Assert.Contains(human.characterParts, p => p.powerType == PowerType.Fire);

        StopAiming(flame.Transform.Position.XY() - new Vector2(12f, 0f));
        blasts.Clear();
        Host.Step();
        Assert.Empty(blasts);
        Assert.True(flame.bulletPrefab!.ActiveSelf);
        Host.StepSeconds(0.85f);
        Assert.True(flame.bulletPrefab.ActiveSelf, "the flame object went off before its particles died");
        Host.StepSeconds(0.2f);
        Assert.False(flame.bulletPrefab.ActiveSelf);
        Assert.False(flame.IsFlame);
    }

    [Fact]
    public void A_paused_game_does_not_burn()
    {
        var flame = Fire();
        Target(flame, 3f, "People", Layers.Item);
        Host.StepSeconds(0.1f);
        Assert.NotEmpty(blasts);

        CanvasManager.Instance.Pause();
        blasts.Clear();
        Host.StepSeconds(1f);
        Assert.Empty(blasts);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void The_flame_burns_at_the_same_pace_at_any_frame_rate(int framesPerSecond)
    {
        var flame = Fire();
        Target(flame, 3f, "People", Layers.Item);
        Host.FrameTime = 1f / framesPerSecond;
        Host.StepSeconds(0.1f);
        blasts.Clear();

        Host.StepSeconds(1f);

        // One blast a physics step: 50 a second of game time.
        Assert.InRange(blasts.Count, 49, 51);
    }
}

/*
 * Checks how EffectHandle places, scales, tints and turns an effect. The direction tests build a
 * small character and hang an effect on its arm, then call CaculateDirection and read which way
 * the effect's +x points relative to the torso. The remaining tests call the SetObject and
 * SetColor forms directly and look at the transform, the active state and the emitters.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.Effects;

public sealed class EffectHandleTests : GameTest
{
    /// <summary>A character root tagged "People" whose torso "body-1" sits at (<paramref name="torsoX"/>, 0) under a hips object.</summary>
    static (ObjectCore Character, Transform Arm) Character(float torsoX)
    {
        var root = new GameObject("character") { Tag = "People" };
        var hips = GameObject.CreateChild(root, "hips");
        var torso = GameObject.CreateChild(hips, "body-1");
        torso.Transform.Position = new Vector3(torsoX, 0, 0);
        var arm = GameObject.CreateChild(root, "arm");
        return (root.AddComponent<ObjectCore>(), arm.Transform);
    }

    /// <summary>
    /// The world position is assigned after parenting, so worldX holds whatever the parent's own
    /// position is. The handle is added last, when parent and pose are already in place.
    /// </summary>
    static EffectHandle Effect(Transform parent, float worldX, float turnZ = 0f)
    {
        var go = new GameObject("effect");
        go.Transform.SetParent(parent);
        go.Transform.Position = new Vector3(worldX, 1, 0);
        go.Transform.EulerAngles = new Vector3(0, 0, turnZ);
        return go.AddComponent<EffectHandle>();
    }

    /// <summary>
    /// With the torso at x = 2, an effect at 2.5 faces right. The tie at exactly 2.0 goes left, as
    /// does 1.5.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0f)]
    [InlineData(2.0f, 180f)]
    [InlineData(1.5f, 180f)]
    public void A_spray_faces_away_from_the_torso_keeping_its_other_angles(float effectX, float expectedY)
    {
        var (_, arm) = Character(torsoX: 2f);
        var effect = Effect(arm, effectX, turnZ: 30f);

        effect.CaculateDirection();

        // Facing right leaves the effect's +x pointing right; facing left mirrors it.
        var right = effect.Transform.Right;
        Assert.Equal(expectedY == 0f ? 1 : -1, MathF.Sign(right.X));
        var expected = Angles.Euler(0, expectedY, 30);
        // A quaternion and its negation describe the same rotation, hence the absolute value of
        // the dot product.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, effect.Transform.Rotation)) > 0.9999f);
    }

    [Fact]
    public void A_spray_used_again_on_another_character_faces_away_from_that_ones_torso()
    {
        var (_, leftArm) = Character(torsoX: -10f);
        var (_, rightArm) = Character(torsoX: 10f);
        var effect = Effect(leftArm, 0f);
        effect.CaculateDirection();
        Assert.True(effect.Transform.Right.X > 0);

        // Switching off, reparenting and switching on mimics reuse by a pool. The effect stays at
        // x = 0 while the torso changes from -10 to 10, so a centre remembered from the first
        // character would leave it facing right.
        effect.GameObject.SetActive(false);
        effect.Transform.SetParent(rightArm);
        effect.GameObject.SetActive(true);
        effect.CaculateDirection();

        Assert.True(effect.Transform.Right.X < 0);
    }

    [Fact]
    public void A_centre_set_in_the_template_is_kept()
    {
        var anchor = new GameObject("anchor").Transform;
        anchor.Position = new Vector3(5, 0, 0);
        var effect = Effect(new GameObject("free").Transform, 0f);
        effect.center = anchor;
        // The off and on cycle is what makes the effect look for a new centre in the reuse case;
        // an assigned anchor has to survive it.
        effect.GameObject.SetActive(false);
        effect.GameObject.SetActive(true);
        effect.CaculateDirection();

        Assert.Same(anchor, effect.center);
        Assert.True(effect.Transform.Right.X < 0);
    }

    [Fact]
    public void Only_the_local_position_and_rotation_form_leaves_the_active_state_alone()
    {
        var parent = new GameObject("part").Transform;
        parent.Position = new Vector3(3, 3, 0);
        var effect = Effect(parent, 0f);
        effect.GameObject.SetActive(false);

        // Position with rotation leaves the effect hidden, whereas the forms that take a scale
        // show it. The object is hidden again before the later calls so that a true ActiveSelf can
        // be credited to the call just made.
        effect.SetObject(new Vector2(1, 2), Angles.Euler(0, 0, 45));
        Assert.False(effect.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(1, 2, 0), effect.Transform.LocalPosition);

        effect.SetObject(new Vector2(-1, 0), 0.12f);
        Assert.True(effect.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(-1, 0, 0), effect.Transform.LocalPosition);
        // The scale goes to x and y and leaves z at 0.
        Assert.Equal(new Vector3(0.12f, 0.12f, 0), effect.Transform.LocalScale);

        effect.GameObject.SetActive(false);
        effect.SetObject(Angles.Euler(0, 180, 0), 0.3f);
        Assert.True(effect.GameObject.ActiveSelf);
        Assert.True(effect.Transform.Right.X < 0);
        Assert.Equal(new Vector3(0.3f, 0.3f, 0), effect.Transform.LocalScale);

        effect.GameObject.SetActive(false);
        effect.SetObject(2f);
        Assert.True(effect.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(2, 2, 0), effect.Transform.LocalScale);
    }

    [Fact]
    public void SetColor_tints_every_listed_particle_effect()
    {
        var effect = Effect(new GameObject("free").Transform, 0f);
        var a = effect.GameObject.AddComponent<ParticleEffect>();
        // One emitter sits on the effect itself and one on a child, both reached through the
        // particleSystems list.
        var b = GameObject.CreateChild(effect.GameObject, "inner").AddComponent<ParticleEffect>();
        effect.particleSystems = [a, b];
        var blood = new Color(0.7f, 0.1f, 0.15f);

        effect.SetColor(blood);

        Assert.Equal(blood, a.StartColor);
        Assert.Equal(blood, b.StartColor);
    }
}

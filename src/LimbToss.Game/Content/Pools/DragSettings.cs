using LimbToss.Game.Spawning;

namespace LimbToss.Game.Content.Pools;

/// <summary>
/// How the drag spring feels per tag of the grabbed object. The spring pulls the grab point to the finger
/// at rest length 0; its frequency is how snappily it follows (the effective mass does not change it), its
/// damping how much it swings.
/// </summary>
public static class DragSettings
{
    /// <summary>Light items follow snappily, characters swing by the grabbed limb, heavy things lag behind.</summary>
    public static DragManager.JointData[] JointDatas() =>
    [
        new("Weapon", 0f, 1f, 8f),
        new("Melee", 0f, 0.9f, 7f),
        new("Melee-Dart", 0f, 0.9f, 7f),
        new("Object", 0f, 0.8f, 5f),
        new("People", 0f, 0.35f, 3f),
        new("Machine", 0f, 0.8f, 2.5f),
        new("Vehicle", 0f, 0.8f, 1.8f),
    ];

    /// <summary>Anything else: a middle way.</summary>
    public static DragManager.JointData JointDefault() => new("", 0f, 0.8f, 4f);

    /// <summary>Projectiles in flight are not for grabbing, nor a link's free end, which the link moves itself; the homing arrow ("Arrow") is an item, picked up like any other.</summary>
    public static string[] IngoreTags() => ["Bullet", "Tool"];
}

/*
 * Numbers the sound effects 0 to 13 without gaps; the values are explicit, so reordering lines
 * changes none.
 */
namespace LimbToss.Game;

/// <summary>Sound effects.</summary>
public enum Sound
{
    Spawned = 0,
    RagdollHit = 1,
    AK47 = 2,
    Sniper = 3,
    Shotgun = 4,
    Pistol = 5,
    Bow = 6,
    RobotHit = 7,
    SpawnedRagdoll = 8,
    SpawnedRobot = 9,
    TankT90 = 10,
    Cyberpunk = 11,
    Click = 12,
    Wall = 13,
}

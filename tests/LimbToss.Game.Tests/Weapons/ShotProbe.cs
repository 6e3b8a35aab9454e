using LimbToss.Game.Content.Art;
using LimbToss.Game.Content.Weapons;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Tests.Weapons;

/// <summary>A weapon that records the frame of every shot and every end of firing, shaped as the pistol.</summary>
public sealed class ShotProbe : WeaponCore
{
    public readonly List<int> Shots = new();
    public int Disabled;

    public override void Shot() => Shots.Add(Engine.Time.FrameCount);

    public override void DisableShot() => Disabled++;

    public static Engine.GameObject Template() =>
        WeaponBuilder.Build<ShotProbe>(PoolName.Hammer, new GunShape(ArtLibrary.Text("guns/Pistol"), 3, 5, 1, 0, 3), 0.6f, _ => { });
}

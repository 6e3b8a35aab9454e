using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.UI;

/// <summary>How the tutorial finds and places its pointer on spawned objects.</summary>
public static class TutorialTargets
{
    /// <summary>
    /// Whether <paramref name="go"/> is a gun. Answers from the catalogue tab of the object's pool name
    /// until the weapon component can be asked.
    /// </summary>
    public static Func<GameObject, bool> IsGun { get; set; } = static go =>
        go.CompareTag("Weapon") && Content.Items.ItemDefinitions.TryFind(go.Name, out var item) && item.Tab == WeaponType.Gun;

    /// <summary>The listed "People" object with the lowest index, else the first listed object, else null.</summary>
    public static GameObject? FirstPeopleOrAny(List<GameObject> objects)
    {
        foreach (var go in objects)
            if (go.CompareTag("People")) return go;
        return objects.Count > 0 ? objects[0] : null;
    }

    /// <summary>The screen point of the object's reference point: its "body-1" child when it has one.</summary>
    public static Vector3 ScreenPoint(GameObject go)
    {
        var world = (go.FindChildByParent("body-1") ?? go).Transform.Position;
        return Camera.Main?.WorldToScreenPoint(world) ?? world;
    }
}

using System.Text;
using LimbToss.Engine;

namespace LimbToss.Game;

/// <summary>Constants and small helpers shared across the game. Main thread only.</summary>
public static class StaticVariable
{
    /// <summary>Base name of the player save file; the store hashes it into the file name.</summary>
    public const string DATA_PLAYER = "player.data";

    /// <summary>Base name of the sound save file; the store hashes it into the file name.</summary>
    public const string DATA_SOUND = "sound.data";

    // Shared by AddSpaceBeforeUppercase, so calls must not nest.
    static readonly StringBuilder output = new();

    /// <summary>
    /// Parses <paramref name="hex"/> (RGB, RRGGBB, RGBA or RRGGBBAA, without "#") as a colour; on failure
    /// logs an error and returns opaque white.
    /// </summary>
    public static Color toColor(string? hex)
    {
        if (Color.TryParseHtml("#" + hex, out var color)) return color;
        Log.Error("Invalid hexadecimal color value: " + hex);
        return Color.White;
    }

    /// <summary>Activates the object unless it is already active in the hierarchy.</summary>
    public static void Show(GameObject? obj)
    {
        if (obj is not null && !obj.ActiveInHierarchy) obj.SetActive(true);
    }

    public static void Show(Transform? obj) => Show(obj?.GameObject);

    /// <summary>Deactivates the object if it is active in the hierarchy.</summary>
    public static void Hide(GameObject? obj)
    {
        if (obj is not null && obj.ActiveInHierarchy) obj.SetActive(false);
    }

    public static void Hide(Transform? obj) => Hide(obj?.GameObject);

    /// <summary>Sets the object's own active flag; nothing for an absent object.</summary>
    public static void SetActive(GameObject? _object, bool _active) => _object?.SetActive(_active);

    /// <summary>False for an absent object, else whether it is active in the hierarchy.</summary>
    public static bool IsActive(GameObject? target) => target is not null && target.ActiveInHierarchy;

    /// <summary>
    /// A direct child named <paramref name="aName"/> (or at that "/" path); else the first match found by
    /// searching each child in order the same way, so shallower and earlier matches win.
    /// </summary>
    public static Transform? FindChildByRecursion(this Transform? aParent, string? aName)
    {
        // The engine's path lookup reads an empty path as the parent itself.
        if (aParent is null || string.IsNullOrEmpty(aName)) return null;
        var direct = aParent.Find(aName);
        if (direct is not null) return direct;
        var children = aParent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = FindChildByRecursion(children[i], aName);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The first direct child named <paramref name="aName"/>, or none.</summary>
    public static Transform? FindChildByParent(this Transform? aParent, string? aName)
    {
        if (aParent is null) return null;
        var children = aParent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GameObject.Name == aName) return children[i];
        }
        return null;
    }

    /// <summary>The first direct child object named <paramref name="aName"/>, or none.</summary>
    public static GameObject? FindChildByParent(this GameObject? aParent, string? aName) =>
        FindChildByParent(aParent?.Transform, aName)?.GameObject;

    /// <summary>The direct child at <paramref name="index"/>, or none when the index is outside the children.</summary>
    public static GameObject? FindChild(this GameObject? aParent, int index)
    {
        if (aParent is null || index < 0 || index >= aParent.Transform.ChildCount) return null;
        return aParent.Transform.GetChild(index).GameObject;
    }

    /// <summary>Whether a direct child named <paramref name="aName"/> exists.</summary>
    public static bool IsChild(this Transform? aParent, string? aName) => FindChildByParent(aParent, aName) is not null;

    public static bool IsChild(this GameObject? aParent, string? aName) => IsChild(aParent?.Transform, aName);

    /// <summary>Inserts a space before every uppercase letter but the first character: "LightSaberBlue" → "Light Saber Blue".</summary>
    public static string AddSpaceBeforeUppercase(string? input)
    {
        if (string.IsNullOrEmpty(input)) return "";
        output.Clear();
        for (var i = 0; i < input.Length; i++)
        {
            if (i > 0 && char.IsUpper(input[i])) output.Append(' ');
            output.Append(input[i]);
        }
        return output.ToString();
    }

    /// <summary>
    /// The enumeration value named (ignoring case) or numbered by <paramref name="value"/>, or
    /// <paramref name="defaultValue"/> when the text is empty or names nothing.
    /// </summary>
    public static T ToEnum<T>(string? value, T defaultValue) where T : struct, Enum
    {
        if (string.IsNullOrEmpty(value)) return defaultValue;
        return Enum.TryParse<T>(value, ignoreCase: true, out var parsed) ? parsed : defaultValue;
    }
}

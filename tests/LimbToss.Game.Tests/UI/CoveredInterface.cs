using LimbToss.Engine;
using LimbToss.Engine.UI;

namespace LimbToss.Game.Tests.UI;

/// <summary>Lists what of the interface is drawn in a strip along the bottom of the window.</summary>
public static class CoveredInterface
{
    /// <summary>Every visible picture or text of the three canvases that reaches below <paramref name="stripTop"/> (pixels from the bottom).</summary>
    public static IEnumerable<string> Below(float stripTop, string what)
    {
        UiSystem.Refresh();
        foreach (var root in new[] { "MainUICanvas", "GameUICanvas", "PopupUICanvas" })
        {
            var canvasObject = GameObject.Find(root);
            if (canvasObject is null || !canvasObject.ActiveInHierarchy) continue;
            foreach (var graphic in canvasObject.GetComponentsInChildren<Graphic>())
            {
                var rect = graphic.GetComponent<UiRect>()!;
                if (!Shows(graphic, rect)) continue;
                var r = rect.ScreenRect;
                if (r.Y < stripTop - 0.5f) yield return $"{what}: {Path(rect)} from y {r.Y:F0} (strip to {stripTop:F0})";
            }
        }
    }

    /// <summary>Whether a graphic is on screen: shown, not faded out, not slid away, and not clipped away by a scroll view (whose viewport stands for it).</summary>
    static bool Shows(Graphic graphic, UiRect rect)
    {
        if (!graphic.IsActiveAndEnabled || rect.EffectiveAlpha < 0.02f || graphic.Color.A < 0.02f && !graphic.RaycastTarget) return false;
        // Backdrops dim the whole window on purpose, the banner's strip too.
        if (graphic.Name == "Veil") return false;
        var r = rect.ScreenRect;
        if (r.YMax <= 0f || r.Y >= Screen.Height || r.XMax <= 0f || r.X >= Screen.Width) return false;
        for (var t = rect.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<UiRect>() is { ClipChildren: true }) return false;
        }
        return true;
    }

    static string Path(UiRect rect)
    {
        var names = new List<string>();
        for (var t = rect.Transform; t is not null && t.GameObject.GetComponent<Canvas>() is null; t = t.Parent) names.Add(t.GameObject.Name);
        names.Reverse();
        return string.Join("/", names);
    }
}

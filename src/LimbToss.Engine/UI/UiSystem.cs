namespace LimbToss.Engine.UI;

/// <summary>
/// Runs the UI: keeps the live canvases, lays them out (<see cref="Refresh"/>), and once per frame,
/// after the late updates, routes the pointer (<see cref="EventSystem"/>), glides scroll views, blends
/// control tints and lays out again, so that what is drawn and what tests read is current. All UI
/// work happens on the main thread; nothing here allocates once the lists have grown.
/// </summary>
public static class UiSystem
{
    static readonly List<Canvas> Canvases = new();
    static readonly List<UiRect> Draw = new();
    static readonly List<Selectable> Controls = new();
    static readonly List<ScrollView> Scrolls = new();
    static int sequence;

    static UiSystem()
    {
        EngineRuntime.RegisterSubsystem(Reset);
        EngineLoop.AddLateSystem(Step);
    }

    /// <summary>Rises with every layout pass; a rectangle laid out by the latest pass carries this number.</summary>
    public static int PassCount { get; private set; }

    /// <summary>Every rectangle the latest pass reached, in drawing order (canvases by sort order, then hierarchy order).</summary>
    public static IReadOnlyList<UiRect> DrawList => Draw;

    /// <summary>Live canvases in drawing order, as of the latest pass.</summary>
    public static IReadOnlyList<Canvas> LiveCanvases => Canvases;

    internal static List<Selectable> LiveControls => Controls;
    internal static List<ScrollView> LiveScrollViews => Scrolls;

    static void Reset()
    {
        Canvases.Clear();
        Draw.Clear();
        Controls.Clear();
        Scrolls.Clear();
        sequence = 0;
        PassCount = 0;
        EventSystem.Reset();
        EngineLoop.AddLateSystem(Step);
    }

    internal static void AddCanvas(Canvas canvas)
    {
        if (Canvases.Contains(canvas)) return;
        canvas.Sequence = ++sequence;
        Canvases.Add(canvas);
    }

    internal static void RemoveCanvas(Canvas canvas) => Canvases.Remove(canvas);

    /// <summary>Lays every live canvas out now, so rectangles reflect changes made since the last pass.</summary>
    public static void Refresh()
    {
        PassCount++;
        Draw.Clear();
        Controls.Clear();
        Scrolls.Clear();
        SortCanvases();
        for (var i = 0; i < Canvases.Count; i++)
        {
            var canvas = Canvases[i];
            if (!canvas.IsActiveAndEnabled || IsNested(canvas)) continue;
            UiLayoutPass.LayoutCanvas(canvas, PassCount, Draw, Controls, Scrolls);
        }
    }

    static bool IsNested(Canvas canvas) => canvas.Transform.Parent?.GameObject.GetComponentInParent<Canvas>() is not null;

    // Insertion sort: the list is short and nearly always already in order.
    static void SortCanvases()
    {
        for (var i = 1; i < Canvases.Count; i++)
        {
            var c = Canvases[i];
            var j = i - 1;
            while (j >= 0 && Before(c, Canvases[j]))
            {
                Canvases[j + 1] = Canvases[j];
                j--;
            }
            Canvases[j + 1] = c;
        }
    }

    static bool Before(Canvas a, Canvas b) => a.SortOrder != b.SortOrder ? a.SortOrder < b.SortOrder : a.Sequence < b.Sequence;

    /// <summary>The frame's UI step; the engine loop runs it after the late updates.</summary>
    static void Step()
    {
        if (Canvases.Count == 0) return;
        EventSystem.Dispatch();
        var dt = Time.UnscaledDeltaTime;
        for (var i = 0; i < Scrolls.Count; i++)
        {
            if (Scrolls[i].IsActiveAndEnabled) Scrolls[i].StepInertia(dt);
        }
        Refresh();
        for (var i = 0; i < Controls.Count; i++) Controls[i].UpdateTint(dt);
    }
}

namespace LimbToss.Engine.Desktop;

/// <summary>The ordered overlay passes of a desktop host. A pass that throws is logged and skipped for that frame.</summary>
public sealed class OverlayPasses
{
    readonly List<OverlayPass> passes = new();

    public IReadOnlyList<OverlayPass> All => passes;

    /// <summary>Adds a pass; a pass of the same name is replaced.</summary>
    public OverlayPass Add(string name, int order, Action draw)
    {
        Remove(name);
        var pass = new OverlayPass(name, order, draw);
        var at = passes.Count;
        while (at > 0 && passes[at - 1].Order > order) at--;
        passes.Insert(at, pass);
        return pass;
    }

    public bool Remove(string name) => passes.RemoveAll(p => p.Name == name) > 0;

    internal void DrawAll(DrawBatch batch)
    {
        for (var i = 0; i < passes.Count; i++)
        {
            batch.Reset();
            try { passes[i].Draw(); }
            catch (Exception e) { Log.Exception(e, $"overlay pass {passes[i].Name}"); }
        }
        batch.Reset();
    }
}

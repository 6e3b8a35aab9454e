/*
 * Turns the touch events of the game's bus into text, so that a test can compare a whole sequence
 * in one assertion. The constructor subscribes a handler to each event, the handlers append to the
 * one shared log, and Take empties it. The events are static and hold on to their subscribers, so
 * an instance must be disposed or it goes on recording.
 */
using System.Numerics;

namespace LimbToss.Game.Tests.Frame;

/// <summary>Writes down every touch event of the bus, in order, as short readable entries.</summary>
internal sealed class TouchEvents : IDisposable
{
    public List<string> Log { get; } = new();

    public TouchEvents()
    {
        GameEvent.OnTouchBegan += Began;
        GameEvent.OnTouchPBegan += PBegan;
        GameEvent.OnTouchDrag += Drag;
        GameEvent.OnTouchEnded += Ended;
        GameEvent.OnTouchBeganPauseState += PauseBegan;
        GameEvent.OnTouchMovePauseState += PauseMove;
        GameEvent.OnTouchEndPauseState += PauseEnd;
    }

    /// <summary>The entries since the last call.</summary>
    public string[] Take()
    {
        var all = Log.ToArray();
        Log.Clear();
        return all;
    }

    static string P(Vector2 p) => $"{p.X:0},{p.Y:0}";

    /// <summary>
    /// The state is read while the event is being raised, so the entry shows what subscribers see
    /// at that moment.
    /// </summary>
    void Began(TouchHit hit) => Log.Add($"Began {hit.GameObject.Name} in {GameManager.Instance.State}");
    void PBegan(Vector2 p) => Log.Add("PBegan " + P(p));
    void Drag(Vector2 p) => Log.Add("Drag " + P(p));
    void Ended(Vector2 p) => Log.Add("Ended " + P(p));
    void PauseBegan(Engine.GameObject go) => Log.Add("PauseBegan " + go.Name);
    void PauseMove(Vector2 p) => Log.Add("PauseMove " + P(p));
    void PauseEnd(Vector2 p) => Log.Add("PauseEnd " + P(p));

    public void Dispose()
    {
        GameEvent.OnTouchBegan -= Began;
        GameEvent.OnTouchPBegan -= PBegan;
        GameEvent.OnTouchDrag -= Drag;
        GameEvent.OnTouchEnded -= Ended;
        GameEvent.OnTouchBeganPauseState -= PauseBegan;
        GameEvent.OnTouchMovePauseState -= PauseMove;
        GameEvent.OnTouchEndPauseState -= PauseEnd;
    }
}

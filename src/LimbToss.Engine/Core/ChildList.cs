using System.Collections;

namespace LimbToss.Engine;

/// <summary>
/// A transform's children, in order, as a read-only view. A loop over it uses the list's own enumerator
/// without boxing it: activation walks hierarchies every time a pooled object is handed out or put back.
/// The view follows the transform's children as they change; changing them during a loop throws.
/// </summary>
public readonly struct ChildList : IReadOnlyList<Transform>
{
    readonly List<Transform> list;

    internal ChildList(List<Transform> list) => this.list = list;

    public int Count => list.Count;

    public Transform this[int index] => list[index];

    public List<Transform>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}

/*
 * Fans one contact event out to components, first on the collider's own object, then on the object
 * of the body it is attached to. The two entry points differ only in what they pass on: a non-null
 * collision makes InvokeAll call the OnCollision callbacks, a null one the OnTrigger callbacks
 * with the other collider. The body is looked up after the first round, so a callback there that
 * changes the attachment affects who is called next.
 */
namespace LimbToss.Engine;

/// <summary>
/// Calls collision and trigger callbacks on the live components of a collider's object and of its
/// body's object (once when they are the same). Components that are not live get nothing.
/// </summary>
internal static class ContactDispatch
{
    public static void Collision(Collider own, CollisionPhase phase, Collision collision)
    {
        var go = own.GameObject;
        InvokeAll(go, phase, collision, null);
        var bodyObject = own.Attached?.GameObject;
        if (bodyObject is not null && bodyObject != go) InvokeAll(bodyObject, phase, collision, null);
    }

    public static void Trigger(Collider own, Collider other, CollisionPhase phase)
    {
        var go = own.GameObject;
        InvokeAll(go, phase, null, other);
        var bodyObject = own.Attached?.GameObject;
        if (bodyObject is not null && bodyObject != go) InvokeAll(bodyObject, phase, null, other);
    }

    static void InvokeAll(GameObject go, CollisionPhase phase, Collision? collision, Collider? other)
    {
        if (!go.ActiveInHierarchy) return;
        var components = go.Components;
        var count = components.Count;
        // Callbacks may change the list: the count taken beforehand keeps components appended
        // meanwhile out of this event, and the live count keeps the index valid after removals.
        for (var i = 0; i < count && i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            // Caught per component, so one throwing callback is logged and the remaining
            // components still get the event.
            try
            {
                if (collision is not null)
                {
                    switch (phase)
                    {
                        case CollisionPhase.Enter: c.OnCollisionEnter(collision); break;
                        case CollisionPhase.Stay: c.OnCollisionStay(collision); break;
                        default: c.OnCollisionExit(collision); break;
                    }
                }
                else
                {
                    switch (phase)
                    {
                        case CollisionPhase.Enter: c.OnTriggerEnter(other!); break;
                        case CollisionPhase.Stay: c.OnTriggerStay(other!); break;
                        default: c.OnTriggerExit(other!); break;
                    }
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, c);
            }
        }
    }
}

/*
 * Finds which components of an object implement the contact interfaces, and passes contact events
 * on to them. The list and the union of its events are cached, and gathered anew when the object's
 * ComponentsVersion changes. Tell reads Events first, which refreshes both, and then calls each
 * listener through the interface that matches the event.
 */
namespace Borlex.Engine;

/// <summary>The components of one object that listen to contacts.</summary>
internal sealed class ContactAudience(SceneObject sceneObject)
{
    private Component[] _listeners = [];
    private int _version = -1;

    /// <summary>The events that at least one of them hears.</summary>
    public ContactEvents Events
    {
        get
        {
            if (_version != sceneObject.ComponentsVersion)
            {
                _version = sceneObject.ComponentsVersion;
                _listeners = [.. sceneObject.Components.Where(component => EventsOf(component) != ContactEvents.None)];
                field = _listeners.Aggregate(ContactEvents.None, (all, listener) => all | EventsOf(listener));
            }

            return field;
        }
    }

    public void Tell(ContactEvents happening, in Collision collision)
    {
        if ((Events & happening) == 0)
            return;

        // If a handler changes the components, a refresh puts a new array in the field while this
        // loop finishes the old one. That is why each listener is checked for being gone just
        // before its call.
        foreach (var listener in _listeners)
        {
            // On an inactive object only exits are still delivered, so that a listener can end
            // what an enter began.
            if (listener.IsGone || !sceneObject.ActiveInHierarchy && (happening & ContactEvents.Exits) == 0)
                continue;

            // Caught per listener, so that one that throws does not keep the event from the rest.
            try
            {
                Tell(listener, happening, collision);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    /// <summary>
    /// A component that implements several of the interfaces gets the flags of all of them.
    /// </summary>
    private static ContactEvents EventsOf(Component component) =>
        (component is ICollisionEnter ? ContactEvents.CollisionEnter : 0)
        | (component is ICollisionStay ? ContactEvents.CollisionStay : 0)
        | (component is ICollisionExit ? ContactEvents.CollisionExit : 0)
        | (component is ITriggerEnter ? ContactEvents.TriggerEnter : 0)
        | (component is ITriggerStay ? ContactEvents.TriggerStay : 0)
        | (component is ITriggerExit ? ContactEvents.TriggerExit : 0);

    private static void Tell(Component listener, ContactEvents happening, in Collision collision)
    {
        // Takes one event at a time: a combination of flags would match no case and call nothing.
        switch (happening)
        {
            case ContactEvents.CollisionEnter: (listener as ICollisionEnter)?.OnCollisionEnter(collision); break;
            case ContactEvents.CollisionStay: (listener as ICollisionStay)?.OnCollisionStay(collision); break;
            case ContactEvents.CollisionExit: (listener as ICollisionExit)?.OnCollisionExit(collision); break;
            case ContactEvents.TriggerEnter: (listener as ITriggerEnter)?.OnTriggerEnter(collision.Other); break;
            case ContactEvents.TriggerStay: (listener as ITriggerStay)?.OnTriggerStay(collision.Other); break;
            case ContactEvents.TriggerExit: (listener as ITriggerExit)?.OnTriggerExit(collision.Other); break;
        }
    }
}

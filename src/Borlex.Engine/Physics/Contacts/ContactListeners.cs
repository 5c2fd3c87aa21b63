namespace Borlex.Engine;

// A component hears of the contacts of the colliders on its object and, beside a body, of all that body's colliders.
// It hears even while it is disabled; an exit reaches it even in the pool.

/// <summary>Two solid colliders have begun to touch.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collision collision);
}

/// <summary>Raised in each further step for which two solid colliders touch.</summary>
public interface ICollisionStay
{
    void OnCollisionStay(Collision collision);
}

/// <summary>Two solid colliders have parted, or one has been switched off or destroyed.</summary>
public interface ICollisionExit
{
    void OnCollisionExit(Collision collision);
}

/// <summary>Two colliders, at least one of them a trigger, have begun to overlap.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Raised in each further step for which a trigger's overlap lasts.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

/// <summary>A trigger's overlap has ended, or one of the two has been switched off or destroyed.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}

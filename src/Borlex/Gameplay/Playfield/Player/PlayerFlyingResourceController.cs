namespace Borlex.Gameplay;

/// <summary>The circle around the vehicle within which pickups start to fly to it.</summary>
public sealed class PlayerFlyingResourceController : Component, ITriggerEnter, ITriggerStay
{
    public void SetRadius(float radius) => SceneObject.RequireComponent<CircleCollider>().Radius = radius;

    public void OnTriggerStay(Collider other) => OnTriggerEnter(other);

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<ResourceViewBase>() is { CanCollect: true } pickup)
            pickup.Collect();
    }
}

namespace Borlex.Gameplay;

/// <summary>
/// A piece of a boss fence as the vehicle meets it, grown by how far the drawn model overhangs the vehicle's body: it stops the
/// vehicle where the model meets the drawn wall, and hurts it as the wall does while the vehicle drives, never one that stands
/// and is pushed against it.
/// </summary>
public sealed class TileBossBorderReach : Component, ICollisionEnter, ICollisionStay
{
    [Authored] internal TileBossBorderView _piece = null!;

    public void OnCollisionStay(Collision collision) => OnCollisionEnter(collision);

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.GetComponent<PlayerView>() is { IsDriving: true } player)
            _piece.Touch(player, collision.Normal);
    }
}

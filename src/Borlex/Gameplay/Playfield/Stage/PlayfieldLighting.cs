/*
 * Each late update sets the shadow object and the ground material's light vector to the player's
 * position plus an authored offset, so the two stay together.
 */
namespace Borlex.Gameplay;

/// <summary>Keeps the lamp on the player.</summary>
public sealed class PlayfieldLighting : Component
{
    [Authored] internal SceneObject _globalShadow = null!;
    [Authored] internal Vector2 _offset;
    [Authored] internal Material? _groundMaterial;

    protected override void OnLateUpdate()
    {
        if (Game.Instance.PlayfieldView?.Player.OrNull() is not { } player)
            return;

        var position = player.SceneObject.Position + _offset;
        _globalShadow.Position = position;
        _groundMaterial?.SetVector(Material.LIGHT_POSITION, position);
    }

    /// <summary>
    /// Nothing updates the vector while the component is disabled, so it goes back to zero.
    /// </summary>
    protected override void OnDisable() => _groundMaterial?.SetVector(Material.LIGHT_POSITION, Vector2.Zero);
}

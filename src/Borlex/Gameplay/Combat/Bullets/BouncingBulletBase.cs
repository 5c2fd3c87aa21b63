namespace Borlex.Gameplay;

/// <summary>A bullet that may bounce off the edges of the screen, and that the player's shields and spheres stop.</summary>
public abstract class BouncingBulletBase : BulletBaseView
{
    /// <summary>Only the bullets of the player and of bosses are kept on the screen.</summary>
    protected bool CanBounceOffScreen(int collidesCount) =>
        Unit is { } unit && (unit.IsPlayer || unit.Settings.IsBoss) && Gun?.CanBulletReflectOfWalls(collidesCount) == true;

    /// <summary>For each axis, -1 where a world point is off the screen and 1 where it is on it.</summary>
    protected static Vector2 ScreenFlip(Vector2 point)
    {
        var outside = point - ClampToScreen(point);
        return new Vector2(outside.X == 0 ? 1 : -1, outside.Y == 0 ? 1 : -1);
    }

    protected static Vector2 ClampToScreen(Vector2 point) => Vector2.Clamp(point, Game.MainCamera.View.Min, Game.MainCamera.View.Max);

    /// <summary>Puts the bullet on the screen's edge; false when a tile is there, which ends it.</summary>
    protected bool TryMoveToScreenEdge(Vector2 point)
    {
        SceneObject.Position = ClampToScreen(point);
        if (Unit?.Playfield.Ground.ContainsTileInPosition(SceneObject.LocalPosition.RoundToInt()) != true)
            return true;

        Destroy();
        return false;
    }

    protected bool IsStoppedBy(Collider other) =>
        Unit is not PlayerView && (other.GetComponent<ShieldView>() != null || other.GetComponent<SphereView>() != null);
}

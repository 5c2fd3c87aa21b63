using static Borlex.Gameplay.GamePhisicsLayerName;

namespace Borlex.Gameplay;

/// <summary>The physics layers and who meets whom, which is the game's only test of friend or foe.</summary>
public static class GameLayers
{
    // Runs before the first index is handed out, so no collider can be on a layer whose row is still missing.
    static GameLayers()
    {
        LayerMatrix.Declare(Default, Player, Enemy, Invisible, PlayerBullet, EnemyBullet);
        LayerMatrix.Declare(Player, Enemy, EnemyNoclip, EnemyBullet, EnemyBulletThrough, FloorTrigger, Ice);
        LayerMatrix.Declare(PlayerBumper, Enemy, EnemyNoclip);
        LayerMatrix.Declare(Enemy, Ice, PlayerBullet, PlayerBulletNoWalls, PlayerBulletCollideWithEnemyBullets);

        // Units take no hits from their own side, so enemies only jostle.
        LayerMatrix.DeclarePushOnly(Enemy, Enemy);
        LayerMatrix.Declare(EnemyNoclip, PlayerBullet, PlayerBulletNoWalls, PlayerBulletCollideWithEnemyBullets);
        LayerMatrix.Declare(PlayerBulletCollideWithEnemyBullets, EnemyBullet, EnemyBulletThrough);
        LayerMatrix.Declare(PlayerFlyingResourceCollector, Pickup);
        LayerMatrix.Declare(FenceReach, Player);
    }

    /// <summary>Solid tiles and the map's borders. Whatever is on it blocks sight and stops bullets.</summary>
    public static int Default { get; } = Layers.Named(DEFAULT);

    /// <summary>A unit that meets nothing but walls.</summary>
    public static int Invisible { get; } = Layers.Named(INVISIBLE);

    public static int Player { get; } = Layers.Named(PLAYER);

    /// <summary>The vehicle's body as enemies meet it: as wide as its picture, while walls meet the narrower circle of its tunnels.</summary>
    public static int PlayerBumper { get; } = Layers.Named(PLAYER_BUMPER);

    public static int Enemy { get; } = Layers.Named(ENEMY);

    /// <summary>Enemies that pass through walls and each other.</summary>
    public static int EnemyNoclip { get; } = Layers.Named(ENEMY_NOCLIP);

    public static int PlayerFlyingResourceCollector { get; } = Layers.Named(PLAYER_FLYING_RESOURCE_COLLECTOR);

    /// <summary>The player's bullets, fireballs and rockets, which walls stop.</summary>
    public static int PlayerBullet { get; } = Layers.Named(PLAYER_BULLET);

    /// <summary>The player's blasts, zones, fields and boomerangs.</summary>
    public static int PlayerBulletNoWalls { get; } = Layers.Named(PLAYER_BULLET_NO_WALLS);

    /// <summary>The player's spheres and shields.</summary>
    public static int PlayerBulletCollideWithEnemyBullets { get; } = Layers.Named(PLAYER_BULLET_COLLIDE_WITH_ENEMY_BULLETS);

    public static int EnemyBullet { get; } = Layers.Named(ENEMY_BULLET);

    /// <summary>Enemy bullets that walls do not stop.</summary>
    public static int EnemyBulletThrough { get; } = Layers.Named(ENEMY_BULLET_THROUGH);

    public static int Pickup { get; } = Layers.Named(PICKUP);

    /// <summary>Triggers that only the player sets off: lava, sand, water, vents and the enemies' zones.</summary>
    public static int FloorTrigger { get; } = Layers.Named(FLOOR_TRIGGER);

    /// <summary>The one floor that enemies feel too.</summary>
    public static int Ice { get; } = Layers.Named(ICE);

    /// <summary>
    /// A boss fence as the vehicle meets it: as far out as the drawn model reaches beyond the circle with which it meets the walls,
    /// so that no part of the model is drawn over the fence.
    /// </summary>
    public static int FenceReach { get; } = Layers.Named(FENCE_REACH);
}

/*
 * Gathers the layer strings as compile-time constants, so code that finds a layer by name shares
 * one spelling. Since they are const, their values are baked into each assembly that uses them,
 * which must be rebuilt after a change. INVISIBLE's text does not follow from its identifier, so
 * use the constant instead of deriving the string.
 */
namespace Borlex.Gameplay;

/// <summary>The names of the physics layers; <see cref="GameLayers"/> has their indices.</summary>
public static class GamePhisicsLayerName
{
    public const string DEFAULT = "Default";
    public const string INVISIBLE = "not_act_with_player";
    public const string PLAYER = "player";
    public const string PLAYER_BUMPER = "player_bumper";
    public const string ENEMY = "enemy";
    public const string ENEMY_NOCLIP = "enemy_noclip";
    public const string PLAYER_FLYING_RESOURCE_COLLECTOR = "player_flying_resource_collector";
    public const string PLAYER_BULLET = "player_bullet";
    public const string PLAYER_BULLET_NO_WALLS = "player_bullet_no_walls";
    public const string PLAYER_BULLET_COLLIDE_WITH_ENEMY_BULLETS = "player_bullet_collide_with_enemy_bullets";
    public const string ENEMY_BULLET = "enemy_bullet";
    public const string ENEMY_BULLET_THROUGH = "enemy_bullet_through";
    public const string PICKUP = "pickup";
    public const string FLOOR_TRIGGER = "floor_trigger";
    public const string ICE = "ice";
    public const string FENCE_REACH = "fence_reach";
}

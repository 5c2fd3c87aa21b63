/*
 * Gives each concrete hazard floor its element and sound, while the base classes do the timing and
 * damage. Danger floors are grouped by GetType, so each class here counts separately for the tiles
 * under the player.
 */
namespace Borlex.Gameplay;

public sealed class TileLavaView() : TileDangerFloorBaseView(AbilityType.Map.LAVA_DAMAGE, EquipmentAbilityType.FIRE)
{
    protected override void PlayAttackSound() => Game.Sound.LavaDamage();
}

/// <summary>
/// Keeps the empty PlayAttackSound, so it adds no sound to a hit.
/// </summary>
public sealed class TileVirusFloorView() : TileDangerFloorBaseView(AbilityType.Map.VIRUS_DAMAGE, EquipmentAbilityType.DISEASE);

public sealed class TileWiresView() : TileDangerFloorBaseView(AbilityType.Map.ELECTRO_DAMAGE, EquipmentAbilityType.ELECTRO)
{
    public override void Init(PlayfieldView playfield, MapTile tile, int x, int y)
    {
        base.Init(playfield, tile, x, y);
        // Comes after base.Init, which places the view at its new cell.
        GetComponentInChildren<SpriteRendererWorldSpace>()?.Refresh();
    }

    protected override void PlayAttackSound() => Game.Sound.WireAttack();
}

public sealed class TileVaporView() : TileVaporViewBase(EquipmentAbilityType.RADIATION)
{
    protected override void PlayAttackSound() => Game.Sound.RadiationDamage();
}

public sealed class TileVaporFireView() : TileVaporViewBase(EquipmentAbilityType.FIRE)
{
    protected override void PlayAttackSound() => Game.Sound.LavaDamage();
}

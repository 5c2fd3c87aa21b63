/*
 * Attack takes lives from the tile's data, and what is left there decides between redrawing the
 * cracks and DestroyTile. Init draws cracks and element from that same data, then redraws the
 * element whenever its effects report a change, until the tile is destroyed or disabled. Both
 * overlays are created on first need and reused afterwards.
 */
namespace Borlex.Gameplay;

/// <summary>Ground that can be dug. It cracks as it loses lives, and may carry an element that an enemy left on it.</summary>
public class TileCommonView : TileBaseView
{
    [Authored] internal bool _moneyFromBlock;

    private TileCracksView? _cracks;
    private TileEffectsView? _effects;
    private TileDamageEffects? _followedEffects;

    [Authored]
    public Color CracksColor { get; internal set; } = Color.Black;

    public bool MoneyFromBlock => _moneyFromBlock;

    public override bool IsDestroyable => true;

    public override void Init(PlayfieldView playfield, MapTile tile, int x, int y)
    {
        base.Init(playfield, tile, x, y);
        UpdateCracks();
        Follow(tile.Effects);
        UpdateEffects();
    }

    public override void Attack(int attack, bool byPlayer)
    {
        TileData.Attack(attack);
        if (TileData.Live <= 0)
            DestroyTile(byPlayer);
        else
            UpdateCracks();
    }

    public override void DestroyTile(bool byPlayer)
    {
        // Pays whoever breaks the tile, since byPlayer is not consulted here.
        if (_moneyFromBlock && Playfield.Stats.Map.MoneyFromBlock is > 0 and var money)
        {
            Game.Sound.LootboxMoneySound();
            Playfield.ResourcesController.PayMoney(Playfield.Player.WithBonus(AbilityType.MONEY_INCREASE, money), SceneObject.Position);
        }

        // An element's timer may still raise Changed later, so the view stops listening before it
        // goes.
        Follow(null);
        base.DestroyTile(byPlayer);
    }

    protected virtual void UpdateCracks()
    {
        // Most tiles are never scratched, and go without the overlay.
        if (TileData.Live < TileData.MaxLives)
            _cracks ??= Game.Instance.PlayfieldFactory.TileCracksView.Instantiate(SceneObject);
        // At full lives an existing overlay is given no sprite, which hides old cracks.
        _cracks?.Show(TileData, CracksColor);
    }

    protected override void OnDisable() => Follow(null);

    private void Follow(TileDamageEffects? effects)
    {
        // Leaving the old source first keeps a repeated Init from subscribing twice; null only
        // unsubscribes.
        _followedEffects?.Changed -= UpdateEffects;
        _followedEffects = effects;
        _followedEffects?.Changed += UpdateEffects;
    }

    private void UpdateEffects()
    {
        var effect = TileData.Effects.Current;
        if (effect != null)
            _effects ??= Game.Instance.PlayfieldFactory.TileEffectsView.Instantiate(SceneObject);
        // Null, once no element is left, clears the picture but keeps the overlay.
        _effects?.UpdateVisual(effect);
    }
}

namespace Borlex.Core;

/// <summary>The templates that a level is built from. Each is looked up by path, so that it is built when first needed.</summary>
public sealed partial class PlayfieldFactory
{
    public PlayfieldView PlayfieldViewTemplate => Templates.Get<PlayfieldView>("Playfield/PlayfieldView");

    public PlayfieldView PlayfieldChallengeViewTemplate => Templates.Get<PlayfieldView>("Playfield/PlayfieldChallengeView");

    public PlayerView PlayerViewTemplate => Templates.Get<PlayerView>("Playfield/Player");

    public TileCracksView TileCracksView => Templates.Get<TileCracksView>("Tiles/Cracks");

    public TileEffectsView TileEffectsView => Templates.Get<TileEffectsView>("Tiles/Effects");

    public TileBossBorderView TileBossBorderTemplate => Templates.Get<TileBossBorderView>("Tiles/BossBorder");

    /// <summary>The blinking block that shows where a round arena's fence will rise.</summary>
    public TileBlockView TileBossWarnTemplate => Templates.Get<TileBlockView>("Tiles/BossWarn");

    public ParticlesView BossWaveTemplate => Templates.Get<ParticlesView>("Playfield/BossWave");

    public WaveFloatingText WaveFloatingTextTemplate => Templates.Get<WaveFloatingText>("Base/WaveFloatingText");

    public EquipmentAbilities EquipmentAbilities { get; } = new();

    public EquipmentAbilityHintView EquipmentAbilityFloatingHint => Templates.Get<EquipmentAbilityHintView>("Base/EquipmentAbilityHint");

    public BerserkFinishThemAura BerserkFinishThemAuraTemplate => Templates.Get<BerserkFinishThemAura>("Playfield/BerserkFinishThemAura");

    public ParticlesView DestroyMoneyParticleTemplate => Templates.Get<ParticlesView>("Pickups/Effects/Coins");

    /// <summary>None for an orb kind that has no template.</summary>
    public ResourceViewBase? GetResourceTemplate(int resourceId) => Templates.Find<ResourceViewBase>($"Pickups/Exp/{resourceId}");

    /// <summary>None for a bonus that is no pickup.</summary>
    public ResourceViewBase? GetBonusResourceByType(ResourceBonusType bonusType) =>
        Templates.Find<ResourceViewBase>($"Pickups/{bonusType}");
}

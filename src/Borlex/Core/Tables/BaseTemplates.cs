namespace Borlex.Core;

/// <summary>The scene's table of the templates and materials that views of every kind share.</summary>
public sealed partial class BaseTemplates
{
    public required BuildSettings Settings { get; init; }

    public required Material DisableMaterial { get; init; }

    public required Material DisableMaterialAlpha { get; init; }

    public required Material DefaultSkeletalMaterial { get; init; }

    public required Material DefaultSpriteMaterial { get; init; }

    public Material? DisableMaterialIOS { get; init; }

    public Material? TintBlackSkeletalMaterial { get; init; }

    public Material? DefaultSkeletalOutlineMaterial { get; init; }

    public Shader? DefaultSkeletalShader { get; init; }

    // Templates are looked up by path, so that each is built when first needed and not at the start.
    public PreloaderScreen PreloaderScreen => Templates.Get<PreloaderScreen>("Base/PreloaderScreen");

    public LevelLoaderView LevelLoaderView => Templates.Get<LevelLoaderView>("Base/LevelLoaderView");

    public FloatingText FloatingTextTemplate => Templates.Get<FloatingText>("Base/FloatingText");

    public ButtonsDictionary Buttons => Templates.Get<ButtonsDictionary>("Base/Buttons");

    public EquipmentItemView EquipmentView => Templates.Get<EquipmentItemView>("Base/EquipmentView");

    public EquipmentContainerView EquipmentContainerView => Templates.Get<EquipmentContainerView>("Base/EquipmentContainerView");

    public TextHolder SkinItemView => Templates.Get<TextHolder>("Base/SkinItemView");

    public ItemCountViewWithName DropItemCount => Templates.Get<ItemCountViewWithName>("Base/DropItemCount");

    /// <summary>The icon of each element that a map can resist.</summary>
    public Dictionary<EquipmentAbilityType, Sprite> EquipmentResist =>
        Templates.Get<Dictionary<EquipmentAbilityType, Sprite>>("Base/EquipmentResist");

    public WeaponBullets BulletTemplates { get; } = new();

    public TextLabel LifeChangeText => Templates.Get<TextLabel>("Base/LifeChangeText");
}

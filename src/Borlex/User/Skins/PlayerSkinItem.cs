namespace Borlex.User;

/// <summary>One look of one slot; without an item it is the slot's default look. Two entries are equal when their items are.</summary>
public sealed class PlayerSkinItem(ItemType slotType, Item? item) : IEquatable<PlayerSkinItem>
{
    private const string ROOT = "PlayerSkins/";

    public ItemType SlotType { get; } = slotType;

    public Item? Item { get; } = item;

    public int SetId => Item?.Value ?? 0;

    public string ItemName => Item?.Name ?? $"{SlotType.ToString().ToLowerInvariant()}_default".Localize();

    public string SetName => $"skin_set_{SetId}".Localize();

    public string Description => (Game.Localization.ContainsKey(DescriptionKey) ? DescriptionKey : "coming_soon").Localize();

    public bool IsAvailable => Item == null || Item.UserAmount() > 0;

    public bool IsEquipped => Equals(Game.User.PlayerSkins.GetEquipped(SlotType));

    private string DescriptionKey => $"skin_set_{SetId}_desc";

    private string WeaponCode =>
        (Item is StaticEquipmentItem weapon ? weapon.BaseItem?.ModelId ?? weapon.ModelId : null) ?? UserEquipment.STARTER_WEAPON_CODE;

    private string WeaponSuffix => IsWeaponAbilityFull ? "_ul" : Item is StaticEquipmentItem { IsUpgraded: true } ? "_up" : "";

    private static bool IsWeaponAbilityFull =>
        Game.IsInGame && Game.Instance.PlayfieldView?.Player?.Abilities.GetWeaponAbility()?.IsFull == true;

    /// <summary>
    /// Both name the same item, so two default looks are unequal here, though <see cref="Equals(PlayerSkinItem)"/> matches them. An
    /// absent entry equals nothing, not even another absent one; test for it with <c>is null</c>.
    /// </summary>
    public static bool operator ==(PlayerSkinItem? left, PlayerSkinItem? right) => left?.Item is { } item && item == right?.Item;

    public static bool operator !=(PlayerSkinItem? left, PlayerSkinItem? right) => !(left == right);

    public string? GetSlotName() => SlotType switch
    {
        ItemType.SKIN_HEAD => "hat",
        ItemType.SKIN_BODY => "body",
        ItemType.SKIN_ACC => "acc",
        _ => null,
    };

    public string GetTemplatePath() =>
        SlotType == ItemType.WEAPON ? $"{ROOT}weapon/{WeaponCode}{WeaponSuffix}" : $"{ROOT}skin_{SetId}/{GetSlotName()}";

    public string? GetAnimatorPath() => SlotType == ItemType.WEAPON ? $"{ROOT}animations/{WeaponCode}" : null;

    public bool Equals(PlayerSkinItem? other) => other is not null && Item == other.Item;

    public override bool Equals(object? obj) => Equals(obj as PlayerSkinItem);

    public override int GetHashCode() => Item?.Id ?? 0;
}

namespace Borlex.Static;

/// <summary>What an equipment slot is upgraded with, and which characteristic it raises.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ItemTypeInfo
{
    [JsonProperty("upgrade_item")] internal int _upgradeItemId;
    [JsonProperty("char")] internal int _playerCharacteristic;

    public Item? UpgradeItem => Game.Static.Items[_upgradeItemId];
    public PlayerCharacteristic? Characteristic => Game.Static.PlayerCharacteristics[_playerCharacteristic];
}

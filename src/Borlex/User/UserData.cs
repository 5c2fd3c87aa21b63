namespace Borlex.User;

// TODO: the player model. These are only the members that the design data reads; each class gets a file of its own.
public class UserData
{
    public int Level => PlayerData.LevelId;
    public UserItems Items { get; } = new();
    public UserEquipment Equipment { get; } = new();
    public UserPlayerData PlayerData { get; } = new();
    public UserLevelData LevelData { get; } = new();
    public UserChallenge Challenge { get; } = new();
    public UserBank Bank { get; } = new();
    public UserEnergy Energy { get; } = new();
    public UserSettings Settings { get; } = new();
    public UserAds Ads { get; } = new();
}

public class UserItems
{
    public int this[Item? item] => 0;

    public int GetCount(Item item, bool real) => 0;

    public ReactiveProperty<int> GetReactiveProperty(Item item) => new();
}

public class UserEquipment
{
    public EquipmentItem? currentWeapon { get; set; }

    public bool IsRandomEquipAvailable(int itemRank, ItemType equipType, out StaticEquipmentItem[] available)
    {
        available = [];
        return false;
    }
}

public record EquipmentItem(StaticEquipmentItem Item);

public class UserPlayerData
{
    public int ChapterId { get; set; }
    public int Difficulty { get; set; }
    public int LevelId { get; set; }

    public EvolveItem? GetNextEvolve() => null;
}

public class UserLevelData
{
    public int MaxPlayerHpOnFirstPlay { get; set; }
    public int MaxPlayerAttackOnFirstPlay { get; set; }
    public int MaxPlayerArmorOnFirstPlay { get; set; }
}

public class UserChallenge : UserLevelData;

public class UserBank
{
    public Dictionary<int, long> FreeTakeInfo { get; } = [];
}

public record UserBankItem(string ProductId, string? OldProductId, int Tier, bool IsSubscription);

public class UserEnergy
{
    public int EnergyBoughtToday => 0;
}

public class UserSettings
{
    public long LastBonusChestShowTime => 0;
}

public class UserAds
{
    public bool IsRewardAdAvailable(int point, bool checkLoaded) => false;
}

public class GameChecks
{
    public bool EnoughItems(Item item, int count, bool needOpenBank, bool real) => false;
}

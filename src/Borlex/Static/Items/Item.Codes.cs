/*
 * Answers what kind an item is, by one of four marks: its own code in ModelId, the code in
 * TimeItemId that it counts towards, its Type, or its class. The constants are the codes compared
 * with ModelId and TimeItemId, and Items looks up its well-known entries by some of them, so their
 * spelling must match the design data. The flags overlap: one item can answer true to several.
 */
namespace Borlex.Static;

public partial class Item
{
    public const string MONEY1 = "Money1";
    public const string MONEY2 = "Money2";
    public const string EXP = "exp";
    public const string ENERGY = "energy";
    public const string ENERGY_REFILL = "energy_refill";
    public const string LEVEL_DOUBLE_REWARD = "double_reward";
    public const string WHEEL_TOKEN = "wheel_token";
    public const string LIVE_ADD = "live_add";
    public const string GOLDEN_NAME = "golden_name";
    public const string ETERNAL_ENERGY = "eternal_energy";
    public const string ETERNAL_BOOST_STACK = "eternal_boost_stack";
    public const string ETERNAL_BOOST_CASH = "eternal_boost_cash";
    public const string ETERNAL_BOOST_BOMB = "eternal_boost_bomb";
    public const string NOADS = "noads";
    public const string NULL = "Null";
    public const string PATROL_GOLD = "patrol_gold";
    public const string REVIVAL = "revival";
    public const string SCROLL = "scroll";
    public const string HEAL = "heal";
    public const string CHEST_S_GRADE = "chest_s_grade";
    public const string CHEST_PURPLE = "chest_purple";
    public const string BLUE_CHEST_KEY = "blue_chest_key";
    public const string PURPLE_CHEST_KEY = "purple_chest_key";
    public const string S_GRADE_CHEST_KEY = "s_grade_chest_key";
    public const string CHOOSE_BETTER = "choose_equip_better";
    public const string CHOOSE_EXCELLENT = "choose_equip_excellent";
    public const string CHOOSE_EPIC = "choose_equip_epic";
    public const string CHOOSE_S = "choose_equip_s";
    public const string KUNAI = "weapon_1_1";

    public const string MoneyPackIconPath = "img/icons/icon_Money1_1";
    public const string MoneyPackBigIconPath = "img/icons/icon_Money1_2";

    /// <summary>The codes of the items that last for a time.</summary>
    public static IReadOnlyList<string> TimeItems { get; } =
        [ETERNAL_ENERGY, ETERNAL_BOOST_BOMB, ETERNAL_BOOST_CASH, ETERNAL_BOOST_STACK, LEVEL_DOUBLE_REWARD, GOLDEN_NAME];

    /// <summary>
    /// Patrol gold is recognised by TimeItemId, so a true here does not prove that ModelId is
    /// Money1. IsBase takes this over.
    /// </summary>
    public bool IsMoney1 => ModelId == MONEY1 || IsPatrolGold;
    public bool IsPatrolGold => TimeItemId == PATROL_GOLD;
    public bool IsMoney2 => ModelId == MONEY2;
    public bool IsExp => ModelId == EXP;
    public bool IsEnergy => ModelId == ENERGY;
    public bool IsBase => IsMoney1 || IsMoney2 || IsExp || IsEnergy;
    public bool IsLiveAdd => ModelId == LIVE_ADD;
    public bool IsLiveRefill => ModelId == ENERGY_REFILL;
    public bool IsNoAds => ModelId == NOADS;
    public bool IsChestKey => ModelId is BLUE_CHEST_KEY or PURPLE_CHEST_KEY or S_GRADE_CHEST_KEY;
    public bool IsCrateForAchievement => ModelId is CHEST_S_GRADE or CHEST_PURPLE;
    public bool IsShopChest => Type == ItemType.SHOP_CHEST;
    public bool IsScroll => Type == ItemType.SCROLL;
    public bool IsEquipment => this is StaticEquipmentItem;
    /// <summary>
    /// Compares the enum's numbers, 12 to 18, so the container members of ItemType must stay
    /// together: GLOVES_CONTAINER, 14, passes and CHOOSE_CHEST, 21, does not.
    /// </summary>
    public bool IsEquipmentContainer => Type is >= ItemType.EQUIP_CONTAINER and <= ItemType.VEST_CONTAINER;
    public bool IsPlayerSkin => Type is ItemType.SKIN_HEAD or ItemType.SKIN_BODY or ItemType.SKIN_ACC;
    public bool IsEternalLives => Type == ItemType.ETERNAL_ENERGY;
    public bool IsEternalLivesAdd => TimeItemId == ETERNAL_ENERGY;
    public bool IsTimeItem => TimeItems.Contains(ModelId);
    /// <summary>
    /// Tests the code that the item counts towards, not its own. Every code in TimeItems qualifies,
    /// so an item that counts towards golden_name passes as well as one for a boost. A null
    /// TimeItemId gives false.
    /// </summary>
    public bool IsEternalBoostAdd => TimeItems.Contains(TimeItemId);

    /// <summary>
    /// The four codes pass whatever their Type is.
    /// </summary>
    public bool IsChooseContainer =>
        Type == ItemType.CHOOSE_CHEST || ModelId is CHOOSE_BETTER or CHOOSE_EXCELLENT or CHOOSE_EPIC or CHOOSE_S;
}

namespace Borlex.Gameplay;

// How the player comes by abilities: the choice of a level-up, and the roulette of a chest.
public sealed partial class UnitAbilities
{
    private const int OFFERS_COUNT = 3;
    private const int TRAIN_LENGTH = 16;

    // The tail of the choices, so that those of several level-ups follow each other.
    private Promise upgradePromise = Promise.Resolved();

    public Promise ShowUpgrade(int upgradesCount) => WhenFreeInRun(() =>
        upgradePromise = upgradePromise.Then(() => Promise.Sequence(Enumerable.Repeat(ShowChoice, upgradesCount))));

    /// <summary>Levels up random owned abilities, and then shows them as the wins of a roulette.</summary>
    public Promise ShowAbilityTrain(int abilitiesCount, ItemCount? addReward = null) => WhenFreeInRun(() =>
    {
        var wins = DrawWins(Math.Min(TRAIN_LENGTH, abilitiesCount));
        if (wins.Count == 0)
        {
            GameLogger.Warning("no items");
            return Promise.Resolved();
        }

        var strip = wins.ConvertAll(win => win.StaticAbility);
        while (strip.Count < TRAIN_LENGTH)
            strip.Add(RandomUpgradable()?.StaticAbility ?? strip[Rng.Range(0, strip.Count)]);

        return (LuckyTrainWindow.Of(strip, wins, addReward)?.ClosePromise ?? Promise.Resolved()).Then(() =>
        {
            if (addReward?.Item is { IsMoney1: true })
                Stats.AddMoney(addReward.Count);
        });
    });

    /// <summary>The abilities of one choice, drawn anew at each call.</summary>
    public List<AbstractPlayerAbilityData> GetOffers()
    {
        var activeCount =
            Game.Settings.AbilitiesActiveCount.ElementAtOrDefault(GetAbilitiesCountByType(PlayerAbilityType.ACTIVE))?.Count ?? 0;
        var maxLevel = Game.Settings.GetMaxAbilityLevelForBoss(Stats.DefeatedBossesCount);
        List<AbstractPlayerAbilityData> offers = [];
        if (activeCount > 0)
            offers.AddRange(GetAvailableAbilitiesByType(activeCount, offers, PlayerAbilityType.ACTIVE, Stats.AbilityQuality, maxLevel));
        if (offers.Count < OFFERS_COUNT)
        {
            var missing = OFFERS_COUNT - offers.Count;
            offers.AddRange(GetAvailableAbilitiesByType(missing, offers, PlayerAbilityType.UNKNOWN, Stats.AbilityQuality, maxLevel));
        }

        string[] fillers = [AbilityType.F_HP, AbilityType.F_MONEY];
        return offers.Count > 0 ? offers : [.. fillers.Select(Game.Static.Abilities.GetByType).OfType<AbstractPlayerAbilityData>()];
    }

    /// <summary>Whether another draw could bring an ability that is not among <paramref name="shown"/>.</summary>
    public bool HasOtherOffers(IEnumerable<AbstractPlayerAbilityData> shown)
    {
        var maxLevel = Game.Settings.GetMaxAbilityLevelForBoss(Stats.DefeatedBossesCount);
        return GetAvailableAbilitiesByType(int.MaxValue, [.. shown], PlayerAbilityType.UNKNOWN, Stats.AbilityQuality, maxLevel).Count > 0;
    }

    /// <summary>Up to <paramref name="count"/> random abilities that are not in <paramref name="res"/>; UNKNOWN is either type.</summary>
    private List<AbstractPlayerAbilityData> GetAvailableAbilitiesByType(
        int count, List<AbstractPlayerAbilityData> res, PlayerAbilityType type, int quality, int maxLevel)
    {
        var isAnyType = type == PlayerAbilityType.UNKNOWN;
        var candidates = Game.Static.Abilities.AvailableAbilities
            .Where(ability => ability.Quality >= quality && ability is not IWeaponAbility)
            .Where(ability => isAnyType ? ability.Type is PlayerAbilityType.ACTIVE or PlayerAbilityType.PASSIVE : ability.Type == type)
            .Where(ability => HasActive(ability.ModelId, out var owned)
                ? CanOfferNextLevel(owned, maxLevel)
                : GetAbilitiesTypesCount(ability.Type) < MaxSlotsCountByType)
            .ToList();

        // Unlike the others, a weapon without a partner never reaches its last level.
        if ((isAnyType || type == PlayerAbilityType.ACTIVE) && GetWeaponAbility() is { } weapon && CanOfferNextLevel(weapon, maxLevel)
            && (!weapon.IsNextLevelLast || weapon.StaticAbility.NeedAbilityToEvo != null))
            candidates.Add(weapon.StaticAbility);

        candidates.RemoveAll(res.Contains);
        return [.. candidates.Shuffle().Take(count)];
    }

    private static bool CanOfferNextLevel(PlayerAbility owned, int maxLevel) => owned.CanUpgrade && owned.Level.Value + 1 < maxLevel;

    private Promise WhenFreeInRun(Func<Promise> show) => WhenFree().Then(() => Stats.IsEnded ? null : show());

    /// <summary>Resolves once no window is open and the vehicle is not going down: its revival, or the level's end, comes first.</summary>
    private Promise WhenFree() => Game.Windows.WhenAllClosed().Then(() => UnitView.IsDie && !Stats.IsEnded ? WhenUp().Then(WhenFree) : null);

    private Promise WhenUp()
    {
        var up = new Promise();
        Observable.EveryUpdate().Where(_ => !UnitView.Exists() || !UnitView.IsDie || Stats.IsEnded).Take(1).Subscribe(_ => up.Resolve());
        return up;
    }

    private Promise? ShowChoice() => Stats.IsEnded ? null : AbilitySelectWindow.Of(GetOffers)?.ClosePromise;

    private PlayerAbility? RandomUpgradable() => ActiveAbilities.Where(ability => ability.CanUpgrade).RandomElement();

    private List<PlayerAbility> DrawWins(int attempts)
    {
        List<PlayerAbility> wins = [];
        for (var i = 0; i < attempts && RandomUpgradable() is { } ability; i++)
        {
            if (Use(ability.StaticAbility, fromLuckyTrain: true))
                wins.Add(new PlayerAbility(UnitView, PlayerAbility.DISPLAY_INDEX, ability.StaticAbility, ability.Level.Value + 1));
        }

        return wins;
    }
}

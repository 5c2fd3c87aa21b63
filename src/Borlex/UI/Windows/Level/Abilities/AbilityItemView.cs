/*
 * Fills a card from an ability and the levels held, skipping the parts a template lacks. Init
 * works out two numbers, the levels held and the level shown, which drive the texts, stars, icon
 * and ultimate label. ShowEvolution adds the evolution, and OnFilled lets a subclass finish the
 * card. AddStar reads Ability, so Init must come first.
 */
namespace Borlex.UI;

/// <summary>The card of an in-run ability. A template has only the parts that it wants.</summary>
public class AbilityItemView : Component
{
    [Authored] internal Image? _icon;
    [Authored] internal TextLabel? _title;
    [Authored] internal TextLabel? _desc;
    [Authored] internal LevelStarsWidget? _stars;
    [Authored] internal IconTextHolder? _evolution;
    [Authored] internal TextLabel? _ultimate;
    [Authored] internal TextLabel? _caption;

    public AbstractPlayerAbilityData Ability { get; private set; } = null!;

    /// <param name="level">The levels held; by default those of the running level.</param>
    /// <param name="blinkNextLevel">Shows what picking the card would give.</param>
    public void Init(AbstractPlayerAbilityData ability, int? level = null, bool blinkNextLevel = false)
    {
        Ability = ability;
        var hasLevels = ability.MaxLevel > 0;
        // Without levels, a level that was not passed stays null; it counts as 0 below, and
        // OnFilled receives the null.
        if (hasLevels)
            level ??= RunAbilities.LevelsOf(ability);

        var held = level ?? 0;
        var shown = blinkNextLevel ? held + 1 : held;
        // With MaxLevel 4 and 4 held, a blinking ACTIVE card shows level 5, which is ultimate and
        // hides the stars; with 3 held it shows 4, and the fourth of five stars blinks.
        var isUltimate = hasLevels && ability.Type == PlayerAbilityType.ACTIVE && shown > ability.MaxLevel;
        _caption?.Text = Utils.Localize(level == 0 || ability.Type == PlayerAbilityType.FILLER ? "get" : "upgrade_ability");
        _title?.Text = ability.Title(held);
        _desc?.Text = ability.GetLevelDesc(shown);
        _stars?.SetActive(hasLevels && !isUltimate);
        if (hasLevels && !isUltimate)
            _stars?.Init(held, ability.MaxLevel + 1, blinkNextLevel);
        _ultimate?.Text = Utils.Localize("ultimate");
        _ultimate?.SetActive(isUltimate);
        if (_icon != null)
            IconPlacer.LoadFromAssets(_icon, ability.IconPath(shown));
        ShowEvolution(ability.EvoAbility);
        OnFilled(level);
    }

    /// <summary>Resolves when the new star has appeared.</summary>
    public Promise AddStar() => Ability.MaxLevel > 0 && _stars != null ? _stars.AddStar() : Promise.Resolved();

    protected virtual void OnFilled(int? level)
    {
    }

    private void ShowEvolution(AbstractPlayerAbilityData? evolution)
    {
        // Comparing with null gives false, so an ability without an evolution hides this part.
        _evolution?.SetActive(Game.User.PlayerData.ChapterId >= evolution?.NeedChapterId);
        if (_evolution == null || evolution == null)
            return;

        _evolution.Text = Utils.Localize("evo");
        IconPlacer.LoadFromAssets(_evolution.Icon, evolution.IconPath(1));
    }
}

/*
 * Plays the windows that hand out abilities during a level: the choice of a card with its rerolls,
 * the list of abilities and the roulette. A test opens the choice either through Offer, which
 * deals a known card and counts the deals, or through the player's own abilities, which decide the
 * cards themselves. It then taps and checks the weapon's level, the gems, the deals, and that no
 * window or lock stays behind.
 */
namespace Borlex.Tests.UI;

public sealed class AbilityWindowTests : LevelTest
{
    /// <summary>
    /// Counts deals, the opening one included: 1 after Offer, still 1 after a skipped advert, 2
    /// after a watched one, 3 after a reroll for gems.
    /// </summary>
    private int _draws;

    private PlayerAbility Weapon => Level.Player.Abilities.ActiveAbilities[0];

    [Fact]
    public void Choice_ends_only_with_a_pick_and_a_double_tap_picks_once()
    {
        var window = Offer();
        Back();
        Assert.Same(window, Top);

        Host.Tap(window.Views[0]);
        Host.Tap(window.Views[0]);
        Host.Run(1.5f);

        // A second tap that counted would have brought the weapon to level 2.
        Assert.Equal((1, null, false), (Weapon.Level.Value, Top, Game.Locker.IsLocked.CurrentValue));
    }

    [Fact]
    public void Rerolls_cost_an_advert_and_then_gems_and_none_is_given_unpaid()
    {
        var window = Offer();
        Host.Tap(window._shuffleAdButton);
        Host.SkipAdvert();
        Assert.Equal(1, _draws);

        Host.RunUntil(() => window.IsAdAvailable);
        Host.Tap(window._shuffleAdButton);
        Host.WatchAdvert();
        // Both are read before the tap, because the purchase itself raises the price.
        var (gems, price) = (Gems.UserAmount(), window._price.Count);
        Tap(window._shuffleButton);
        Assert.Equal((3, gems - price), (_draws, Gems.UserAmount()));
        Assert.True(window._price.Count > price);

        LoseOnServer(Gems);
        Tap(window._shuffleButton);
        Assert.Equal(3, _draws);
    }

    [Fact]
    public void Advert_of_a_reroll_covers_the_old_cards_and_the_new_ones_come_in_once_it_has_gone()
    {
        var window = Offer();
        using var watch = WatchedAdvert(window._shuffleAdButton);

        Assert.Equal((2, window), (_draws, Top));
        watch.AssertSmooth();
    }

    [Fact]
    public void Reroll_is_not_sold_once_it_could_only_deal_the_same_cards()
    {
        var abilities = Level.Player.Abilities;
        Assert.True(Choice().Contains(true));

        foreach (var ability in UnitAbilities.PickableAbilities.Where(one => one.Type != PlayerAbilityType.FILLER))
        {
            // Use does the work in the condition and tells whether it succeeded, so the loop ends
            // when the ability takes no more.
            while (abilities.Use(ability))
            {
            }
        }

        Assert.Equal([false, false], Choice());

        // Reads both reroll buttons, then picks a card, since only a pick closes the window and
        // the next call needs it gone.
        bool[] Choice()
        {
            abilities.ShowUpgrade(1);
            var window = Host.AwaitWindow<AbilitySelectWindow>();
            bool[] sold = [window._shuffleAdButton.SceneObject.ActiveSelf, window._shuffleButton.SceneObject.ActiveSelf];
            Host.Tap(window.Views[0]);
            Host.Run(1.5f);
            return sold;
        }
    }

    [Fact]
    public void Level_that_ends_during_the_pick_leaves_no_window_and_no_lock()
    {
        // No time runs after the tap, so the level ends while the pick is still playing out.
        Host.Tap(Offer().Views[0]);

        Level.Stats.OnExit();
        Game.Instance.EndGame();
        Host.Run(1f);

        Assert.Null(Game.Windows.GetOpenWindow<AbilitySelectWindow>());
        Assert.False(Game.Locker.IsLocked.CurrentValue);
    }

    [Fact]
    public void Ability_list_shows_each_ability_once_with_the_carried_weapon()
    {
        var window = AbilitySelectWindowList.Of(() => UnitAbilities.PickableAbilities)!;
        var titles = window.Views.Select(card => card._title!.Text).ToList();

        Assert.Equal(titles.Distinct(), titles);
        // Single fails on no weapon as well as on two, so other weapons must be left out of the
        // list.
        Assert.Same(UnitAbilities.GetCurrentWeaponAbility(), Assert.Single(window.Views, card => card.Ability is IWeaponAbility).Ability);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Roulette_lists_its_wins_once_whether_watched_or_skipped(bool skips)
    {
        Level.Player.Abilities.ShowAbilityTrain(2);
        var roulette = Host.AwaitWindow<LuckyTrainWindow>();
        Back();
        Tap(roulette._applyButton);
        if (skips)
            Host.Tap(roulette._tapToSkip);

        var result = Host.AwaitWindow<AbilityTrainWindow>();
        // Two wins give two cards and weapon level 2, and the one open window is the result, with
        // the roulette gone.
        Assert.Equal((2, 2, 1), (result.Views.Count, Weapon.Level.Value, Game.Windows.OpenedWindowsCount));
        Tap(result._okButton);
        Assert.Null(Top);
    }

    /// <summary>
    /// Deals only the weapon's ability, so Views[0] is the weapon and a pick shows in its level.
    /// </summary>
    private AbilitySelectWindow Offer()
    {
        AbilitySelectWindow.Of(() =>
        {
            _draws++;
            return [Weapon.StaticAbility];
        });
        return Host.AwaitWindow<AbilitySelectWindow>();
    }
}

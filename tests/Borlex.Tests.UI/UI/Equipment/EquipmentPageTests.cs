/*
 * Plays the equipment page and the windows around it, from wearing and levelling to recycling,
 * merging and opening containers, and compares what they show with the user's pieces and balances.
 * A test usually grants items by code, opens a window, taps through it and reads Equipment, Coins
 * or Owned. Baselines are taken once the grants are in, so that later differences come from the
 * taps alone. Actions that spend or pay out are often double-tapped, so that one carried out twice
 * would show in the numbers. Cards reads the grid as it stands at that moment, so lists taken
 * before a change may be out of date.
 */
using System.Reflection;
using Borlex.Content;

namespace Borlex.Tests.UI;

public sealed class EquipmentPageTests : MenuTest
{
    /// <summary>
    /// These codes serve both Host.Grant and the lookup in Game.Static.Items.
    /// </summary>
    private const string GUN = "weapon_1_1";
    private const string HAT = "helmet_1_1";

    private static UserEquipment Equipment => Game.User.Equipment;

    [Fact]
    public void A_piece_is_worn_levelled_and_recycled_for_all_that_it_cost()
    {
        Host.Grant(HAT).Grant(GUN).Grant("scroll_weapon", 500).Grant("Money1", 100_000);
        var page = Host.OpenPage<EquipmentScreen>();
        var (bare, coins) = (page._attack.Count, Coins);

        // The gun must be offered first although the hat was granted before it, since the steps
        // below read the current weapon.
        Tap(page.GetCanEquipmentItemView()!);
        DoubleTap(Top<EquipmentInfoWindow>().EquipButton);
        var (gun, armed) = (Equipment.GetCurrentWeapon()!, page._attack.Count);
        Assert.True(armed > bare);

        Tap(page._slots[ItemType.WEAPON]);
        // The price is read before levelling, as the next level may cost something else. Its first
        // entry is the part paid in coins.
        var (card, price) = (Top<EquipmentInfoWindow>(), gun.GetLevelUpPrice()[0].Count);
        // Nothing has been paid for yet, so this tap must do no harm: the level-up after it still
        // works and costs what was read above.
        Tap(card._recycleButton);
        Tap(card._levelUpButton);
        Assert.Equal((2, coins - price), (gun.Level, Coins));
        Tap(card._maxLevelUpButton);
        Assert.Equal(gun.MaxLevel, gun.Level);
        Assert.False(card._levelUpButton.Touchable);
        Assert.Equal(armed, page._attack.Count);

        Tap(card._recycleButton);
        // The double tap must pay the refund once. Both the single level and the climb to the
        // maximum come back, down to the last coin and scroll.
        DoubleTap(Top<EquipmentRecycleWindow>()._applyButton);
        Top<GetRewardWindow>().Close();
        Host.Run(4f);
        Assert.Equal((1, coins, 500), (gun.Level, Coins, Owned("scroll_weapon")));
    }

    [Fact]
    public void What_is_worn_on_the_page_counts_and_shows_in_the_next_level()
    {
        Host.Grant("weapon_2_1").Grant(HAT).Grant("skin_1_head");
        var page = Host.OpenPage<EquipmentScreen>();
        // Both values are read before anything is worn and must have risen by the time the map
        // starts.
        var (attack, life) = (page._attack.Count, page._health.Count);
        // A worn piece is no longer offered, which is what ends this loop.
        while (page.GetCanEquipmentItemView() is { } spare)
        {
            Tap(spare);
            Tap(Top<EquipmentInfoWindow>().EquipButton);
        }

        Tap(page._heroButton);
        Tap(Top<PlayerSkinsWindow>()._list.Views[1]);
        Tap(Top<PlayerSkinsWindow>()._applyCurrentButton);
        Assert.True(page._attack.Count > attack && page._health.Count > life);
        Host.CloseWindows();

        Host.Settle(Game.Instance.TryStartMap(1));
        Host.Step(2);
        var player = Game.Instance.PlayfieldView!.Player!;
        Assert.Equal((page._attack.Count, page._health.Count), (player.BaseAttackDamage, player.Lifes.MaxLife));
        // Sprites are compared by file name without their folder, and the player may have other
        // parts besides the two expected.
        var parts = player.GetComponentsInChildren<SpriteRenderer>().Select(part => Path.GetFileName(part.Sprite?.Name)).ToHashSet();
        Assert.Superset(new HashSet<string?> { "hat1", "weapon_2_1" }, parts);
    }

    [Fact]
    public void A_card_wears_one_mark_at_a_time()
    {
        Host.Grant("weapon_4_4", 2).Grant(HAT, 3);
        var page = Host.OpenPage<EquipmentScreen>();
        Host.Step(2);
        var cards = page._recyclableScroll.GetComponentsInChildren<EquipmentItemView>().Where(card => card.SceneObject.ActiveInHierarchy).ToList();

        // A mark that is missing or inactive counts as not shown, so a card may have none but
        // never two.
        var marks = cards.Select(card => ((SceneObject?[])[card._equipNotif, card._levelUpGreen, card._mergeNotif, card._levelUpYellow, card._class])
            .Count(mark => mark is { ActiveSelf: true })).ToList();
        // Assert.All passes on an empty list, so this makes sure that there were cards to look at.
        Assert.NotEmpty(marks);
        Assert.All(marks, count => Assert.InRange(count, 0, 1));
    }

    [Fact]
    public void Levelling_without_the_coins_changes_nothing_and_opens_the_coin_shop()
    {
        Host.Grant(GUN).Grant("scroll_weapon", 5);
        SetOwned("Money1", 1);
        var page = Host.OpenPage<EquipmentScreen>();
        Tap(page.GetCanEquipmentItemView()!);
        Tap(Top<EquipmentInfoWindow>().EquipButton);
        var slot = page._slots[ItemType.WEAPON];
        // Five scrolls are there but the coins are not, so the slot shows the yellow mark instead
        // of the green one.
        Assert.Equal((false, true), (slot._levelUpGreen!.ActiveSelf, slot._levelUpYellow!.ActiveSelf));

        Tap(slot);
        Tap(Top<EquipmentInfoWindow>()._levelUpButton);
        var shop = Top<ModalShopSmallWindow>();
        // Neither part of the price may be taken when the other is short.
        Assert.Equal((1, 1, 5), (slot.EquipmentItem!.Level, Coins, Owned("scroll_weapon")));

        // The gems arrive while the shop is already open, so the pack has to go by the balance at
        // the time of the tap.
        SetOwned("Money2", 1000);
        var pack = shop.GetComponentInChildren<ShopPackView>()!;
        var price = pack.ShopItem!.Price!.Count;
        DoubleTap(pack);
        Host.Run(3f);
        // The result is dropped; the call checks that the shop has closed and the card is on top
        // again.
        Top<EquipmentInfoWindow>();
        Assert.Equal((1000 - price, true), (Owned("Money2"), Coins > 1));
    }

    [Fact]
    public void Swapping_a_levelled_piece_shows_what_its_levels_gave_back()
    {
        // Two guns are needed, one to wear and level, the other to swap in.
        Host.Grant(GUN).Grant(GUN).Grant("scroll_weapon", 500).Grant("Money1", 100_000);
        var page = Host.OpenPage<EquipmentScreen>();
        Tap(page.GetCanEquipmentItemView()!);
        Tap(Top<EquipmentInfoWindow>().EquipButton);
        var gun = Equipment.GetCurrentWeapon()!;
        Host.Settle(Equipment.LevelUp(gun, toMax: true));
        // The list is fixed here because the swap sets the gun back to level 1, after which there
        // would be nothing left to compare with.
        var refund = gun.GetRecycleItems().Select(entry => (entry.ItemId, entry.Count)).ToList();

        // The worn gun is not in the grid, so a single weapon card remains.
        Tap(Cards(page._recyclableScroll).Single(card => card.EquipmentItem!.Item.Type == ItemType.WEAPON));
        Tap(Top<EquipmentInfoWindow>().EquipButton);

        var told = Top<GetRewardWindow>();
        Assert.Equal(("Levels refunded", 1, false), (told._title.Text, gun.Level, gun.IsEquipped));
        Assert.Equal(refund, told.Reward.Select(entry => (entry.ItemId, entry.Count)));
    }

    /// <summary>
    /// Both rows lock the buttons. Missing coins leave them touchable, as a tap leads to the shop,
    /// while missing scrolls do not.
    /// </summary>
    [Theory]
    [InlineData(1, 500, true)]
    [InlineData(100_000, 0, false)]
    public void Level_up_buttons_look_unaffordable_whichever_part_of_the_price_is_short(int coins, int scrolls, bool leadsToShop)
    {
        Host.Grant(GUN);
        SetOwned("Money1", coins);
        SetOwned("scroll_weapon", scrolls);
        var page = Host.OpenPage<EquipmentScreen>();
        Tap(page.GetCanEquipmentItemView()!);
        Tap(Top<EquipmentInfoWindow>().EquipButton);
        Tap(page._slots[ItemType.WEAPON]);

        var card = Top<EquipmentInfoWindow>();
        Assert.All([card._levelUpButton, card._maxLevelUpButton], button => Assert.Equal((true, leadsToShop), (button.Locked, button.Touchable)));
    }

    [Fact]
    public void The_drop_down_sorts_the_grid_and_closes_on_its_own_button()
    {
        Give(GUN, rank: 3);
        Host.Grant(HAT).Grant("vest_1_1");
        var page = Host.OpenPage<EquipmentScreen>();
        // The page opens with the higher-ranked gun in front, and the second choice moves it to
        // the end.
        Assert.Equal([ItemType.WEAPON, ItemType.VEST, ItemType.HELMET], Types());

        Tap(page._filters._button);
        // The second tap on the same button must close the list again instead of reopening it.
        Tap(page._filters._button);
        Assert.False(page._filters._content.ActiveSelf);
        Tap(page._filters._button);
        Tap(page._filters.Choices[1]);
        Assert.Equal([ItemType.VEST, ItemType.HELMET, ItemType.WEAPON], Types());

        // Called anew for each comparison, so it reads the cards in their current order.
        IEnumerable<ItemType> Types() => Cards(page._recyclableScroll).Select(card => card.EquipmentItem!.Item.Type);
    }

    [Fact]
    public void Five_hundred_pieces_scroll_through_a_handful_of_rows()
    {
        Host.Grant(GUN, 250).Grant(HAT, 250);
        var grid = Host.OpenPage<EquipmentScreen>()._recyclableScroll;
        var seen = new HashSet<EquipmentItem?>();
        // Moving on by two rows relies on at least two being in view at each stop. The set keeps a
        // piece once, however often it is seen.
        for (var row = 0; row < 100; row += 2)
        {
            grid.ScrollToRow(row);
            Host.Step();
            seen.UnionWith(Cards(grid).Select(card => card.EquipmentItem));
        }

        Assert.Equal(500, seen.Count);
        // Inactive cells count too, so a grid that merely hid its old rows would fail.
        Assert.InRange(grid.GetComponentsInChildren<EquipmentScrollCell>(includeInactive: true).Count, 1, 8);

        // A recycled card no longer listens to the pieces that it showed before.
        var card = Cards(grid)[0];
        // With the picture emptied, any redraw caused by one of the other pieces would fill it
        // again and be noticed.
        card._iconItem.Sprite = null;
        foreach (var other in Equipment.Items.Where(piece => piece != card.EquipmentItem))
            other.Update(new ServerEquipmentItem(other.Item.Id, other.Level, other.Slot));
        Assert.Null(card._iconItem.Sprite);
    }

    [Fact]
    public void A_merge_is_composed_by_taps_and_made_once()
    {
        // Six hats, another helmet and a gun make eight pieces.
        Host.Grant(HAT, 6).Grant("helmet_2_1").Grant(GUN);
        var window = OpenMerge();
        Tap(Cards(window._recyclableScroll)[0]);
        // The first choice narrows the grid to seven cards, so they are read again here. The last
        // stays visible but cannot be added.
        var cards = Cards(window._recyclableScroll);
        Assert.Equal(7, cards.Count);
        Assert.False(cards[6].GetComponent<BasicButton>()!.Touchable);

        Tap(cards[1]);
        Tap(cards[2]);
        // A second tap takes the card out again. That leaves two of the three hats needed, so
        // neither merge button may do anything and all eight pieces remain.
        Tap(cards[1]);
        Tap(window._buttonMerge);
        Tap(window._buttonMergeAll);
        Assert.Equal(8, Equipment.Items.Count);

        Tap(cards[3]);
        DoubleTap(window._buttonMerge);
        Tap(Top<EquipmentMergeResultWindow>()._getButton);
        // Three hats became one of rank 2: 8 - 3 + 1 = 6 pieces. The five of rank 1 are three
        // hats, the other helmet and the gun.
        Assert.Equal([1, 1, 1, 1, 1, 2], Equipment.Items.Select(piece => piece.Item.Rank).Order());
        Assert.Null(window.MergedItem);

        DoubleTap(window._buttonMergeAll);
        Assert.Single(Top<EquipmentMergeResultWindow>()._itemsList.Views);
        // The last three hats merge as well, 6 - 3 + 1 = 4, while the helmet and the gun find no
        // partners.
        Assert.Equal([1, 1, 2, 2], Equipment.Items.Select(piece => piece.Item.Rank).Order());
    }

    [Fact]
    public void Using_up_an_s_grade_piece_asks_first()
    {
        Give("weapon_4_4", rank: 4, count: 2);
        var window = OpenMerge();
        Tap(Cards(window._recyclableScroll)[0]);
        Tap(Cards(window._recyclableScroll)[1]);

        // Refusing keeps both pieces and the selection, so the same merge can be asked for again.
        // Agreeing turns the two into one.
        foreach (var (answer, piecesLeft) in new[] { ("cancel", 2), ("ok", 1) })
        {
            Tap(window._buttonMerge);
            Tap(Top<InfoWindow>().GetComponentsInChildren<ButtonText>().Single(button => button.Text == answer.Localize()));
            Assert.Equal(piecesLeft, Equipment.Items.Count);
        }

        Top<EquipmentMergeResultWindow>();
    }

    [Fact]
    public void A_window_closed_under_a_flying_piece_frees_the_input()
    {
        Host.Grant(HAT);
        var window = OpenMerge();
        // Host.Tap and three steps catch the piece still in flight, which the locked input
        // confirms.
        Host.Tap(Cards(window._recyclableScroll)[0]);
        Host.Step(3);
        Assert.True(Game.Locker.IsLocked.CurrentValue);

        window.Close();
        Host.Run(1f);
        // Closing the window must release the lock and remove the flying view, or the player could
        // no longer tap anything.
        Assert.False(Game.Locker.IsLocked.CurrentValue);
        Assert.Null(Game.HUD.HudTopLayer.GetComponentInChildren<EquipmentItemView>());
    }

    // The title's banner wears the colour of the frames of the pieces on offer, whatever the container's own name says.
    [Theory]
    [InlineData("choose_equip_better", Tone.Blue)]
    [InlineData("choose_equip_excellent", Tone.Violet)]
    [InlineData("choose_equip_epic", Tone.Amber)]
    public void A_containers_choice_is_titled_in_the_colour_of_its_pieces(string container, Tone tone)
    {
        var window = ChooseContainerWindow.OfInfo(Game.Static.Items.Get(container)!)!;
        Host.Step();

        Assert.Equal(Art.At($"UI/Ribbons/{tone}"), window._ribbon?.Sprite);
    }

    [Fact]
    public void A_container_gives_the_chosen_piece_once()
    {
        Host.Grant("choose_equip_better", 2);
        Host.Run(0.5f);
        Tap(Game.HUD.Content!.MainMenu.InventoryButton);
        Tap(Top<InventoryWindow>()._list.Views.Single(view => view._itemCountView.Item!.IsChooseContainer)._button);
        var window = Top<ChooseContainerWindow>();
        var (first, second) = (window._list.Views[0], window._list.Views[1]);

        Tap(first);
        // The second tap on the same piece clears the choice, so the use button must do nothing
        // and no piece arrives.
        Tap(first);
        Tap(window._useButton);
        Assert.Empty(Equipment.Items);

        Tap(first);
        // Tapping another piece moves the choice to it without clearing the first by hand.
        Tap(second);
        var chosen = second.EquipmentItem!.Item;
        DoubleTap(window._useButton);
        Top<GetRewardWindow>();
        // Two containers were granted and one is left, so the double tap opened just one.
        Assert.Equal((chosen, 1), (Assert.Single(Equipment.Items).Item, Owned("choose_equip_better")));
    }

    [Fact]
    public void A_card_follows_only_the_piece_that_it_shows_last()
    {
        var (hat, gun) = (Piece(HAT), Piece(GUN));
        var card = Game.BaseTemplates.EquipmentView.Instantiate(Game.HUD.HudTopLayer);

        card.Init(hat);
        card.Init(gun);
        // Showing the same piece twice must not add a second listener, and moving on from the hat
        // must remove the one it had.
        card.Init(gun);
        Assert.Equal((0, 1), (Listeners(hat), Listeners(gun)));

        card.SceneObject.Destroy();
        Host.Step();
        // A piece that still held a listener would go on calling a destroyed card.
        Assert.Equal(0, Listeners(gun));

        static EquipmentItem Piece(string code) => EquipmentItem.FromItem((StaticEquipmentItem)Game.Static.Items[code]!);

        // An event declared without accessors keeps its delegate in a private field of the same
        // name, which is null while nobody listens. A failed lookup would also give 0, so the
        // expected 1 for the gun proves that the field is found.
        static int Listeners(EquipmentItem piece) => (typeof(EquipmentItem)
            .GetField(nameof(EquipmentItem.Updated), BindingFlags.NonPublic | BindingFlags.Instance)?
            .GetValue(piece) as Delegate)?.GetInvocationList().Length ?? 0;
    }

    /// <summary>
    /// Takes the cards row by row from the rows that the grid has in use, not from the whole stock
    /// of pieces.
    /// </summary>
    private static List<EquipmentItemView> Cards(RecyclingList grid) =>
        [.. grid.Rows.SelectMany(row => row.RequireComponent<EquipmentScrollCell>().Views)];

    /// <summary>
    /// Host.Grant wants the code of one exact model, so the family's code is first turned into its
    /// piece of the given rank.
    /// </summary>
    private void Give(string family, int rank, int count = 1) =>
        Host.Grant(Game.Static.Items.GetEquipment((StaticEquipmentItem)Game.Static.Items[family]!, rank)!.ModelId!, count);

    /// <summary>
    /// Pieces have to be granted before this call if the merge window is to start with them.
    /// </summary>
    private EquipmentMergeWindow OpenMerge()
    {
        Tap(Host.OpenPage<EquipmentScreen>()._mergeButton);
        return Top<EquipmentMergeWindow>();
    }
}

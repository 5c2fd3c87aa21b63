/*
 * Exercises a player's equipment inside a running game: loading, merging, levelling, steering of
 * random rewards, and skins on the player model. Tests grant items by code, act through the
 * equipment model that User holds, and wait for each operation to finish before they read the
 * outcome. Where storage matters, they also read or write the stored profile behind the model, and
 * restart the game so that the model is built from it afresh. Amounts such as money are read right
 * before the step under test, so that earlier costs stay out of the comparison.
 */
namespace Borlex.Tests.User;

public sealed class EquipmentTests : ProfileTest
{
    /// <summary>
    /// Looked up on each use, so a test that restarts the game reads the model of the new start and
    /// not one kept from before.
    /// </summary>
    private static UserEquipment Equipment => User.Equipment;

    [Fact]
    public void A_downloaded_equipment_file_that_lacks_an_owned_piece_gives_way_to_the_built_in_one()
    {
        // A piece that no other file names, or that file would be blamed first.
        Grant(Count("weapon_1_4", 1));
        // The id is read while the catalogue still has the piece, because the removal, the search
        // and the expected message need it after the restart.
        var owned = Item("weapon_1_4").Id;
        Host.With("equipment", file => file.Remove($"{owned}"));
        ExpectError();

        Restart();

        Assert.Contains(Equipment.Items, piece => piece.Item.Id == owned);
        // A version below the downloaded one shows that the built-in file is in use, though the
        // downloaded file was offered.
        Assert.True(Game.Static.Versions["equipment"] < DesignHost.DOWNLOADED_VERSION);
        Assert.Contains($"load json error (equipment):It lacks item {owned}", Assert.Single(Host.Errors).Message);
    }

    [Fact]
    public void A_piece_that_no_catalogue_knows_stays_in_the_profile_out_of_sight_with_one_warning()
    {
        const int UNKNOWN = 1199;
        // Written to the stored profile by bare id, since no code names this item for Grant. The
        // commit has to come before the restart, which reads the saved data.
        var id = Profile.GetEquipment().Add(UNKNOWN, 3, ItemType.WEAPON);
        Game.MobileServiceProvider.Local.Commit();

        Restart();
        Grant(Count("weapon_1_1", 1));

        // The unknown piece sits in the weapon slot and the granted weapon is not worn, so the
        // list shows only the latter and there is no current weapon.
        Assert.Equal([Item("weapon_1_1")], Equipment.Items.Select(piece => piece.Item));
        Assert.Null(Equipment.GetCurrentWeapon());
        var kept = Profile.GetEquipment().GetItem(id)!;
        Assert.Equal((UNKNOWN, 3, ItemType.WEAPON), (kept.ItemId, kept.Level, kept.Slot));
        Assert.Single(Host.Logs, entry => entry is { Type: LogType.Warning } && entry.Message.Contains($"item {UNKNOWN}"));
    }

    [Fact]
    public void Merge_keeps_the_best_level_refunds_the_others_and_changes_the_worn_weapon()
    {
        Grant(Count("weapon_1_1", 3), Count("Money1", 5000), Count("scroll_weapon", 20));
        var pieces = Equipment.Items.ToList();
        Equipment.SetEquipped(pieces[0], isWorn: true);
        // Leaves the three copies at levels 2, 3 and 1. The worn one is deliberately not the best,
        // so level and slot must come from different pieces.
        foreach (var piece in new[] { pieces[0], pieces[1], pieces[1] })
            Await(Equipment.LevelUp(piece));
        // Read after the level-ups were paid. Only pieces[0] is refunded, for its one step from
        // level 1 to 2; pieces[1] passes its level 3 on to the result, and pieces[2] cost nothing.
        var money = User.Items.Money1 + pieces[0].GetLevelPrice(1)[0].Count;
        var weaponChanges = 0;
        // Subscribed after the piece was put on and levelled, so the count covers the merge alone.
        Equipment.WeaponChanged += () => weaponChanges++;

        var result = Assert.Single(Await(Equipment.Merge(pieces)) ?? []);

        Assert.Equal((Item("weapon_1_2"), 3, ItemType.WEAPON), (result.Item, result.Level, result.Slot));
        Assert.Equal([result], Equipment.Items);
        Assert.Equal((money, 1), (User.Items.Money1, weaponChanges));
    }

    /// <summary>
    /// Two different weapons merge here: weapon_1_5 leads and weapon_2_4 is the free pick. The
    /// result follows the leading family and becomes weapon_1_6, yet takes the level and the worn
    /// slot of the free pick. The second case adds another weapon of the free pick's rank, which
    /// must change nothing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_levelled_free_pick_is_merged_under_the_rule_of_the_first_piece(bool ownsAnotherOfItsRank)
    {
        Grant(Count("weapon_1_5", 1), Count("weapon_2_4", 1), Count("Money1", 5000), Count("scroll_weapon", 20));
        if (ownsAnotherOfItsRank)
            Grant(Count("weapon_3_4", 1));
        // Relies on the list giving weapon_1_5 first and weapon_2_4 second, also when a third
        // weapon is owned.
        var (leading, freePick) = (Equipment.Items[0], Equipment.Items[1]);
        Equipment.SetEquipped(freePick, isWorn: true);
        Await(Equipment.LevelUp(freePick, toMax: true));
        var level = freePick.Level;

        var result = Assert.Single(Await(Equipment.Merge([leading, freePick])) ?? []);

        Assert.Equal((Item("weapon_1_6"), level, ItemType.WEAPON), (result.Item, result.Level, result.Slot));
    }

    [Fact]
    public void Merge_all_makes_one_merge_per_family_and_leaves_free_picks_to_the_player()
    {
        Grant(Count("weapon_1_4", 1), Count("weapon_2_4", 1));
        Assert.True(Equipment.CanMergeAny && Equipment.IsManualMergesOnly);
        // The two weapons can be merged only by hand, so merging all has nothing to do and answers
        // null.
        Assert.Null(Await(Equipment.MergeAll()));

        // Six boots would do for two merges of three but yield one piece per call, three vests
        // yield one, and two helmets are too few. The result is sorted, so the order of the merges
        // does not matter.
        Grant(Count("boots_1_1", 6), Count("vest_1_1", 3), Count("helmet_1_1", 2));
        Assert.False(Equipment.IsManualMergesOnly);

        Assert.Equal(["boots_1_2", "vest_1_2"], Await(Equipment.MergeAll())?.Select(piece => piece.Item.ModelId).Order());
    }

    [Fact]
    public void Best_reachable_equipment_merges_and_levels_copies_only()
    {
        // Money and scrolls are ample, so the piece's own maximum level is the limit and not the
        // price.
        Grant(Count("weapon_1_1", 3), Count("Money1", 1_000_000), Count("scroll_weapon", 1000));
        var merged = EquipmentItem.FromItem((StaticEquipmentItem)Item("weapon_1_2"));
        var money = User.Items.Money1;

        var best = Equipment.CalculateMaxAbilities();

        // The best outcome is one weapon_1_2 at its maximum level. The next check shows that the
        // calculation left the player alone: three pieces, the same money, and default effects as
        // nothing is worn.
        Assert.Equal(EquipmentEffects.Of([EquipmentItem.FromItem(merged.Item, merged.MaxLevel)]), best);
        Assert.Equal((3, money, default), (Equipment.Items.Count, User.Items.Money1, Equipment.Effects));
    }

    [Fact]
    public void Random_rewards_steer_to_a_weapon_then_the_empty_slot_then_a_first_merge()
    {
        Assert.Equal(["weapon_1_1"], Choices());

        // Fills the slots apart from boots, and holds two vests. Once boots are owned too, a third
        // vest is the choice, because it completes the first merge.
        Grant(Count("weapon_1_1", 1), Count("vest_1_1", 2), Count("helmet_1_1", 1), Count("jetpack_1_1", 1), Count("gloves_1_1", 1));
        Assert.All(Choices(), code => Assert.StartsWith("boots", code));

        Grant(Count("boots_1_1", 1));
        Assert.Equal(["vest_1_1"], Choices());

        // After a first merge the steering ends, and the call answers true instead of handing out
        // a list of choices.
        User.Settings.WasMerge = true;
        Assert.True(Equipment.IsRandomEquipAvailable(1, ItemType.COMMON, out _));

        static List<string> Choices()
        {
            Assert.False(Equipment.IsRandomEquipAvailable(1, ItemType.COMMON, out var choices));
            return choices.ConvertAll(item => item.ModelId);
        }
    }

    [Fact]
    public void Model_follows_the_chosen_skin_and_falls_back_to_the_default_look()
    {
        var hat = new PlayerSkinItem(ItemType.SKIN_HEAD, Item("skin_1_head"));
        // Money1 stands in for an item that has no head model to draw, which forces the default
        // look.
        var undrawnHat = new PlayerSkinItem(ItemType.SKIN_HEAD, Item("Money1"));
        var model = new SceneObject("Model");
        // The head hangs two levels below the model, so the controller has to find its slot by
        // name deeper than its direct children.
        var head = new SceneObject("Head", new SceneObject("Body", model));
        var controller = model.Add(new PlayerSkinController { _slots = new() { [ItemType.SKIN_HEAD] = "Head" } });

        Grant(Count("skin_1_head", 1));
        Await(User.PlayerSkins.TryApplySkins([hat]));
        Assert.Equal("hat1", Assert.Single(head.Children).Name);

        // Called directly, without the player owning or choosing the item. A single child
        // afterwards means that the earlier hat was taken off first.
        controller.TrySetSkinView(head, undrawnHat);
        Assert.Equal("hat0", Assert.Single(head.Children).Name);
    }

    [Fact]
    public void Skin_entries_match_on_their_item_and_the_operator_needs_one()
    {
        var (hat, otherHat) = (Item("skin_1_head"), Item("skin_2_head"));
        PlayerSkinItem? absent = null;
        // Equals compares the items and ignores the slot type, so two entries without an item are
        // equal. The operator also needs an item on both sides: it is false for two empty entries
        // and even for two nulls.
        var cases = new (PlayerSkinItem? Left, PlayerSkinItem? Right, bool Same, bool Operator)[]
        {
            (Skin(hat), Skin(hat), true, true),
            (Skin(hat), new PlayerSkinItem(ItemType.SKIN_BODY, hat), true, true),
            (Skin(hat), Skin(otherHat), false, false),
            (Skin(hat), Skin(null), false, false),
            (Skin(null), Skin(null), true, false),
            (Skin(hat), absent, false, false),
            (absent, absent, false, false),
        };

        Assert.All(cases, entry =>
        {
            // A null left side makes the call yield null, which counts as not equal here.
            Assert.Equal(entry.Same, entry.Left?.Equals(entry.Right) == true);
            Assert.Equal(entry.Operator, entry.Left == entry.Right);
            Assert.Equal(!entry.Operator, entry.Left != entry.Right);
        });

        static PlayerSkinItem Skin(Item? item) => new(ItemType.SKIN_HEAD, item);
    }
}

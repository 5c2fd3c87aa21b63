namespace Borlex.Harness;

internal static class EquipmentShowcases
{
    private static UserEquipment Equipment => Game.User.Equipment;

    [Showcases]
    private static Showcase[] List() =>
    [
        new(nameof(EquipmentScreen), game => Dress(game).OpenPage<EquipmentScreen>()),
        new(nameof(EquipmentScreen) + "_sorting", game => game.Tap(game.OpenPage<EquipmentScreen>()._filters._button)),
        new(nameof(EquipmentInfoWindow), game => EquipmentInfoWindow.Of(Worn(game, ItemType.WEAPON))),
        new(nameof(EquipmentInfoWindow) + "_perks", game => EquipmentInfoWindow.Of(Worn(game, ItemType.HELMET))),
        new(nameof(EquipmentInfoWindow) + "_short_of_coins", game =>
        {
            var weapon = Worn(game, ItemType.WEAPON);
            SpendCoins(game);
            EquipmentInfoWindow.Of(weapon);
        }),
        new(nameof(EquipmentInfoWindow) + "_list", _ => EquipmentInfoWindow.Of(UserEquipment.GetEquipmentListByRank(104))),
        new(nameof(EquipmentRecycleWindow), game => EquipmentRecycleWindow.Of(Worn(game, ItemType.WEAPON))),
        new(nameof(GetRewardWindow) + "_equip_refund", game =>
        {
            var worn = Worn(game.Grant("weapon_1_1"), ItemType.WEAPON);
            var spare = Equipment.Items.First(piece => piece.Item.Type == ItemType.WEAPON && piece != worn);
            game.Tap(Opened(game, EquipmentInfoWindow.Of(spare))!.EquipButton);
        }),
        new(nameof(EquipmentMergeWindow), game => OpenMerge(game)),
        new(nameof(EquipmentMergeWindow) + "_composing", game =>
            game.Tap(OpenMerge(game)!._recyclableScroll.GetComponentInChildren<EquipmentItemView>()!)),
        new(nameof(EquipmentMergeResultWindow), _ => EquipmentMergeResultWindow.Of(UserEquipment.GetEquipmentListByRank(8).Take(2))),
        new(nameof(EvolveScreen), ShowEvolveHint),
        new(nameof(EvolveScreen) + "_short_of_coins", game =>
        {
            var page = SpendCoins(game).OpenPage<EvolveScreen>();
            var next = Game.User.PlayerData.GetNextEvolve()!;
            page.ShowHint(page.GetComponentsInChildren<EvolveItemView>().Single(view => view.Data == next));
        }),
        new(nameof(PlayerSkinsWindow), game => game.Grant("skin_1_head").Tap(Opened(game, PlayerSkinsWindow.Of())!._list.Views[1])),
        new(nameof(InventoryWindow), game =>
        {
            game.Grant("choose_equip_epic", 2).Grant("choose_equip_s").Grant("revival", 4).Grant("s_grade_chest_key");
            InventoryWindow.Of();
        }),
        new(nameof(ChooseContainerWindow), game =>
            game.Tap(Opened(game, ChooseContainerWindow.OfUse(Game.Static.Items["choose_equip_epic"]!))!._list.Views[5])),
        new(nameof(LevelLoaderView) + "_equipped", game =>
        {
            Dress(game);
            LevelLoaderView.Create().Show();
        }),
    ];

    private static T Opened<T>(GameHost game, T window)
    {
        game.Run(0.5f);
        return window;
    }

    private static EquipmentMergeWindow? OpenMerge(GameHost game) => Opened(Dress(game).Grant("helmet_1_1"), EquipmentMergeWindow.Of());

    /// <summary>Wears the best piece of all slots but one, and levels the weapon.</summary>
    private static GameHost Dress(GameHost game)
    {
        foreach (var slot in UserEquipment.PlayerSlots.SkipLast(1))
        {
            Equipment.SetEquipped(Equipment.Items.Where(piece => piece.Item.Type == slot).MaxBy(piece => piece.Item.Rank)!, true);
            game.RunUntil(() => Equipment.GetEquipmentBySlot(slot) != null);
        }

        for (var i = 0; i < 3; i++)
            game.Settle(Equipment.LevelUp(Equipment.GetCurrentWeapon()!));

        // The saving that this causes falls in a frame of its own, so that it is not timed with the window that follows.
        game.Step();
        return game;
    }

    /// <summary>Leaves one coin, and every other price item as it was.</summary>
    private static GameHost SpendCoins(GameHost game) => game.Grant("Money1", 1 - Game.Static.Items.Money1.UserAmount());

    private static EquipmentItem Worn(GameHost game, ItemType slot)
    {
        Dress(game);
        return Equipment.GetEquipmentBySlot(slot)!;
    }

    private static void ShowEvolveHint(GameHost game)
    {
        for (var i = 0; i < 5; i++)
            game.Settle(Game.User.PlayerData.Evolve());
        game.Step();
        var page = game.OpenPage<EvolveScreen>();
        page.ShowHint(page.GetItemAvailableToBuy());
    }
}

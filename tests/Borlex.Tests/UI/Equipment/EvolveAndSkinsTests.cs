/*
 * Works the evolve page and the skins window by tapping their views, then compares what the page
 * shows with what the user's profile holds. Items and coins are granted first through Host. The
 * skins test also restarts the host, to see what was really stored.
 */
namespace Borlex.Tests;

public sealed class EvolveAndSkinsTests : MenuTest
{
    [Fact]
    public void Evolve_steps_are_bought_in_order_and_once()
    {
        Host.Grant("Money1", 10_000);
        var page = Host.OpenPage<EvolveScreen>();
        var (first, coins, player) = (page.GetItemAvailableToBuy()!, Coins, Game.User.PlayerData);
        // The characteristic may have no entry before its first step is bought, and then counts
        // from the type's default.
        var before = player.Characteristics.GetValueOrDefault(first.Data.Characteristic!.Id);

        // Step 2 can be looked at while step 1 is still to be bought, but its hint must offer no
        // button.
        Tap(page.GetComponentsInChildren<EvolveItemView>().Single(view => view.Data.Id == 2));
        Assert.False(page._hint.BtnEvolve.SceneObject.ActiveSelf);
        Tap(first);
        // The second tap must not buy again: the coins fall by one price, and step 2 is the next
        // on offer.
        DoubleTap(page._hint.BtnEvolve);

        Assert.Equal((1, coins - first.Data.Money), (player.CurrentEvolveId, Coins));
        Assert.Equal(before + first.Data.Val, player.Characteristics[first.Data.Characteristic.Id]);
        Assert.Equal(first.SceneObject.Position.Y, page._darkBackContainer.Position.Y, 0.01f);
        Assert.Equal(2, page.GetItemAvailableToBuy()!.Data.Id);
    }

    [Fact]
    public void A_level_reached_with_the_page_open_lights_the_plate_of_its_steps()
    {
        var page = Host.OpenPage<EvolveScreen>();
        var player = Game.User.PlayerData;
        // The last plate whose level the player has not reached yet, so it starts out dim.
        var plate = page.GetComponentsInChildren<EvolveItemView>().Last(view => view.ShowLevel && view.Data.Level?.Id > player.LevelId);
        Assert.Equal(0.3f, LineAlpha(plate), 0.01f);

        // The level is changed while the page is open, so the plate has to follow the value
        // without being built again.
        player.ReactiveLevelId.Value = plate.Data.Level!.Id;
        Assert.Equal(1f, LineAlpha(plate), 0.01f);

        static float LineAlpha(EvolveItemView view) => view._line.GetComponent<Image>()!.Color.A;
    }

    [Fact]
    public void Any_skin_is_previewed_but_only_an_owned_one_is_worn()
    {
        Host.Grant("skin_1_head").Grant("weapon_1_1");
        Tap(Host.OpenPage<EquipmentScreen>()._heroButton);
        var window = Top<PlayerSkinsWindow>();

        // This skin was not granted: the renderer shows it, but the lock text stands where the
        // apply button would be.
        Tap(window._list.Views[2]);
        Assert.True(window._lockDesc.SceneObject.ActiveSelf);
        Assert.False(window._applyAllButton.SceneObject.ActiveSelf);
        Assert.Contains("hat2", Pictures(window._playerSkinRenderer));

        // The owned head is picked first, then a body that was not granted. Applying both must
        // store the head and leave the body slot empty.
        Tap(window._list.Views[1]);
        Tap(window._slots[ItemType.SKIN_BODY]);
        Tap(window._list.Views[1]);
        Tap(window._applyAllButton);

        Assert.Equal(0, Game.Windows.OpenedWindowsCount);
        // After a restart the skins come from the stored profile and not from objects that the
        // window changed in memory.
        Host = Host.Restart().ToMenu();
        Assert.Equal("skin_1_head", Game.User.PlayerSkins.GetEquipped(ItemType.SKIN_HEAD).Item?.ModelId);
        Assert.Null(Game.User.PlayerSkins.GetEquipped(ItemType.SKIN_BODY).Item);
        Assert.Contains("hat1", Pictures(Host.OpenPage<EquipmentScreen>()._playerSkinRenderer!));

        static IEnumerable<string?> Pictures(UIPlayerSkinRenderer renderer) =>
            renderer.UIPlayerView.GetComponentsInChildren<SpriteRenderer>().Select(part => Path.GetFileName(part.Sprite?.Name));
    }
}

/*
 * Shows the UI kit on four sample windows, plus one page with the game's own InfoWindow. Cards,
 * Controls, Lists and Reward only build frames; the local Page method turns each into a prototype,
 * instantiates it in the booted menu and fills in the sample data. It finds the parts to fill by
 * component type, and in one case by caption, so the builders and Page have to be changed
 * together. An optional last step adds what appears on top, such as a hint or floating text.
 */
using Borlex.Content;
using Borlex.Harness;

namespace Borlex.DevTools;

/// <summary>Every piece of the UI kit, on a few pages.</summary>
internal static class KitPages
{
    private const float SCREEN_WIDTH = 1080f;

    /// <summary>
    /// A property, not a field, because the items come from Game.Static: it is read inside the page
    /// callbacks, after Boot. The order matters, as index 1, the 40 of MONEY2, is also used as the
    /// price on buttons.
    /// </summary>
    private static ItemCount[] SomeItems =>
        [new(Game.Static.Items[Item.MONEY1], 2500), new(Game.Static.Items[Item.MONEY2], 40), new(Game.Static.Items[Item.ENERGY], 5)];

    [GalleryPages]
    private static void Pages(Gallery gallery)
    {
        Page("Cards", Cards);
        Page("Controls", Controls);
        // The hint is looked up among inactive objects too, and is attached to the last item view.
        // Those views come from the lists that Page has filled by then, so this has to remain a
        // later step.
        Page("Lists", Lists, root => root.GetComponentInChildren<TextItemCountsHint>(includeInactive: true)
            ?.Show(root.GetComponentsInChildren<ItemCountView>()[^1].SceneObject, "Miner's chest", "Opens at the end of the week.",
                SomeItems));
        Page("Reward", Reward, root =>
            Utils.ShowFloatingText(root.GetComponentsInChildren<ButtonText>()[0].SceneObject, "Not enough gems"));
        gallery.Page(nameof(InfoWindow), Boot, host =>
        {
            // Of may return null, in which case no buttons are added and the page is still
            // rendered.
            InfoWindow.Of(InfoWindowType.LOAD_SAVED_GAME, "Keep digging?", "You left a level unfinished. Go back to where you were?")
                ?.AddButton(ButtonTemplate.GreenSquareButtonWithText, "Yes")
                .AddButton(ButtonTemplate.RedSquareButtonWithIconAndText, "No");
            host.Run(1f);
        });

        // The page's name gets the prefix, so "Cards" is offered as "KitCards". Building waits
        // until the host is up, since the callback runs only after Boot and only if the filter
        // lets the page through.
        void Page(string name, Func<WindowFrame> build, Action<UiRect>? then = null) => gallery.Page("Kit" + name, Boot, host =>
        {
            var root = Templates.Prototype(build).Root.Instantiate(Game.Windows.HOLDER);
            root.GetComponentsInChildren<ItemCountList>().ForEach(list => list.Init(SomeItems));
            root.GetComponentsInChildren<ButtonTextWithPrice>().ForEach(button => button.SetPrice(SomeItems[1]));
            // The first switch becomes "Sound" and is on, the second "Music" and off, so one page
            // shows both states. This follows the order in which Controls adds them.
            foreach (var (index, line) in root.GetComponentsInChildren<SettingsToggler>().Index())
                line.Init(index == 0 ? "Sound" : "Music", index == 0, null);
            // The button is found by its caption, so "Locked" must match the text set in Controls.
            // Pages without such a button are left as they are.
            root.GetComponentsInChildren<ButtonText>().Find(button => button.Text == "Locked")?.SetLock(true);
            host.Run(1f);
            // The layout has had a second to settle before the extra step runs; the 0.4 seconds
            // after it let the hint or text appear.
            then?.Invoke(root);
            host.Run(0.4f);
        });
    }

    private static GameHost Boot() => GameHost.InMenu();

    private static WindowFrame Cards()
    {
        var frame = Kit.Window();
        frame.Title.Text = "Choose an ability";
        (Rarity, string, string, int)[] abilities =
            [(Rarity.Rare, "Gem", "Prospector", 3), (Rarity.Mythic, "Clock", "Overdrive", 1), (Rarity.Uncommon, "Gear", "Plating", 2)];
        // A single star marks the special case: that ability, here "Overdrive", gets the gold card
        // and the red tag, and the other two stay plain.
        foreach (var (rarity, icon, name, stars) in abilities)
        {
            var card = frame.Body.Strip(stars == 1 ? Surface.CardGold : Surface.Card, 32f);
            card.Slot(rarity, 180f).UiRect.Icon(Art.Icon(icon), 124f);
            var texts = card.Column(4f).Align(Anchor.Left);
            texts.Label().Text = name;
            texts.Paragraph().Align(Anchor.Left).Text = "Digs <color=#25802c><b>20%</b></color> faster and finds <sprite=UI/Icons/Gem>";
            texts.Stars(5).Set(stars);
            if (stars == 1)
                card.Tag(Tone.Red).On(Anchor.TopRight, -90f).Text = "NEW";
        }

        frame.Body.PriceButton(width: 420f).Text = "Reroll";
        // Exactly one tab is selected, so the picture shows both looks side by side. Lists does
        // the same with "Gear".
        foreach (var name in (string[])["Daily", "Weekly", "Trophies"])
            frame.HangingTab().With(tab => tab.Text = name).SetSelected(name == "Daily");
        return frame;
    }

    private static WindowFrame Controls()
    {
        var frame = Kit.Window(tone: Tone.Blue);
        var body = frame.Body;
        frame.Title.Text = "Controls";
        var buttons = body.Grid(284f, 120f);
        // Runs over the enum, so a new tone gets its button without a change here. Violet carries
        // a long caption in a cell of the same width, which shows how the text is fitted.
        foreach (var tone in Enum.GetValues<Tone>())
            buttons.Button(tone, height: 120f).Text = tone == Tone.Violet ? "A long caption here" : $"{tone}";
        buttons.AdButton(height: 120f).Text = "Free";
        buttons.PriceButton(height: 120f);
        buttons.Button(Tone.Green, height: 120f).Text = "Locked";

        body.Section().Text = "Switches";
        body.Switch(Art.Icon("Sound"));
        body.Switch(Art.Icon("Music"));
        var row = body.Row();
        row.Checkbox().With(box => box.Text = "Remember").IsOn = true;
        row.Timer().Text = "02:41:09";
        row.IconButton(Tone.Slate, Art.Icon("Gear")).UiRect.Badge();
        body.Field().Text = "DIG-4-GOLD";
        // The fill agrees with the caption: 13 / 20 = 0.65. The bar below is almost empty at 0.02,
        // which shows the smallest fills.
        body.Bar(Tone.Blue).With(bar => bar.Value = 0.65f).Caption().Text = "13/20";
        body.Bar(Tone.Green, 32f).Value = 0.02f;

        var icons = body.Block(Surface.Well).Grid(84f, 84f, 10f);
        // Lists the folder instead of naming icons, so an SVG added there turns up on the page by
        // itself.
        foreach (var path in ContentFolder.List("UI/Icons", ".svg"))
            icons.Icon(Art.At(path));
        return frame;
    }

    private static WindowFrame Lists()
    {
        var frame = Kit.FullScreen(tone: Tone.Violet);
        frame.Title.Text = "Lists";
        var tabs = frame.Body.Row(12f).Wide();
        foreach (var name in (string[])["Gear", "Chests", "Skins"])
            tabs.Tab().With(tab => tab.Text = name).SetSelected(name == "Gear");
        // Taken after the loop, so the badge lands on the last tab, "Skins", which is not the
        // selected one.
        tabs.Children.OfType<UiRect>().Last().Badge();

        var slots = frame.Body.ScrollRow(200f);
        // One slot for each rarity, with the highlight enabled on Rare alone and disabled on the
        // others.
        foreach (var rarity in Enum.GetValues<Rarity>())
            slots.Content.Slot(rarity, 140f).With(slot => slot.UiRect.Highlight().Enabled = rarity == Rarity.Rare);

        var list = frame.Body.ScrollColumn(0f).Tall();
        for (var i = 0; i < 8; i++)
        {
            var line = list.Content.Strip(i < 2 ? Surface.Card : Surface.Plate);
            var texts = line.Column(10f);
            texts.Paragraph().Align(Anchor.Left).Text = "Break 500 tiles of hard ground in a single run";
            // Progress falls by an eighth per row: the first is full at 8/8, the last stands at
            // 1/8 with a fill of 0.125. Only the full row offers "Claim"; the others say "Go".
            texts.Bar(Tone.Green).With(bar => bar.Value = 1f - i / 8f).Caption().Text = $"{8 - i}/8";
            line.Button(i == 0 ? Tone.Green : Tone.Blue, width: 240f, height: 112f).Text = i == 0 ? "Claim" : "Go";
        }

        // The item list is left empty here, as in Reward; Page fills it with SomeItems after
        // instantiation.
        frame.Body.Items();
        frame.Root.ItemsHint();
        return frame;
    }

    private static WindowFrame Reward()
    {
        var frame = Kit.Overlay(tone: Tone.Green, closable: true);
        frame.Title.Text = "Level cleared!";
        // As wide as the screen, so that what lies beyond the next reward goes off at the screen's edge rather than stopping short
        // of it; and the next one stands clear of the arrow.
        var carousel = frame.Body.Carousel(480f, 320f);
        carousel.UiRect.WithWidth(SCREEN_WIDTH);
        // Three panels of the same size give the carousel neighbours to show beside the current
        // reward.
        foreach (var icon in (string[])["Star", "Coin", "Gem"])
        {
            var panel = carousel.Content.Box(300f, 300f);
            panel.Rays(Palette.Gold, 400f);
            panel.Icon(Art.Icon(icon), 240f);
            panel.Sparkles(300f, 300f);
        }

        frame.Body.Block(Surface.Well).Items();
        frame.Body.Button(Tone.Amber).Text = "Collect";
        return frame;
    }
}

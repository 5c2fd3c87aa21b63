/*
 * Registers the HUD's root, the dropped item, the element pictures, the level loader and the
 * loader's tip pictures. Content builds the main menu in place but copies the in-game HUD from its
 * own template, hidden at first. LevelLoader and TipPictures share the keys in Tips: the loader
 * hands them to its widget, and the family registers a picture for each.
 */
namespace Borlex.Content;

internal static class HudTemplates
{
    /// <summary>
    /// A key names both a template and its picture, so "dig" gives LoadingScreens/dig and needs
    /// UI/Tips/dig.
    /// </summary>
    private static readonly string[] Tips = ["dig", "move", "abilities", "evolve", "merge", "boss"];

    [Template("Hud/Content")]
    private static HUDContent Content()
    {
        var root = Kit.Root("Content").Fill();
        return root.Add(new HUDContent
        {
            MainMenu = MainMenuTemplate.Build(root),
            InGame = Templates.Get<InGameHud>("Hud/InGame").Instantiate(root).Hidden(),
            FPSCounter = root.AddComponent<FPSCounter>(),
        });
    }

    [Template("Base/DropItemCount")]
    private static ItemCountViewWithName FlyingItem()
    {
        var root = Kit.Root("Drop").Sized(120f);
        return root.Add(new ItemCountViewWithName
        {
            icon = root.Icon(null).Fill(),
            count = root.Caption(40f).On(Anchor.Bottom),
            item_name = root.Caption(Kit.BODY).On(Anchor.Top, 0f, 20f).Tint(Palette.Gold),
        });
    }

    /// <summary>
    /// The member's name is the picture's name, and UNDEFINED is left out so that no picture is
    /// looked up for it. Two members with the same value would make ToDictionary throw.
    /// </summary>
    [Template("Base/EquipmentResist")]
    private static Dictionary<EquipmentAbilityType, Sprite> ElementIcons() => Enum.GetValues<EquipmentAbilityType>()
        .Where(element => element != EquipmentAbilityType.UNDEFINED)
        .ToDictionary(element => element, element => Art.At($"img/elements/{element}"));

    [Template("Base/LevelLoaderView")]
    private static LevelLoaderView LevelLoader()
    {
        var root = Kit.Root("LevelLoader").Fill();
        // A dark back that covers what lies beneath before the face comes in over it, and goes only after the face has gone.
        var back = root.Wash(Palette.Shade.WithAlpha(1f)).Named("Back").With(image => image.TapTarget = true).UiRect;
        // Created after the back and so drawn over it. Back and face each get a CanvasGroup of
        // their own, so that one can fade without the other.
        var face = root.Layer("Face");
        face.Picture(Art.At("UI/Preloader/Sky")).Fill().TapTarget = true;
        face.Picture(Art.At("UI/Preloader/Ground")).At(Anchor.Bottom, 0f, -330f);
        // Shares its place with the equipment effects below. Both start hidden, and code that
        // shows one has to keep the other hidden or they overlap.
        var tip = face.Column(32f).WithWidth(900f).At(Anchor.Center, 0f, 230f).Hidden();
        var bar = face.Bar(Tone.Amber, 64f).WithWidth(820f).At(Anchor.Bottom, 0f, 170f);
        return root.Add(new LevelLoaderView
        {
            _back = back.AddComponent<CanvasGroup>(),
            _face = face.AddComponent<CanvasGroup>(),
            _screens = tip.Add(new LoadingScreensWidget
            {
                _itemKeys = Tips,
                _content = tip.Box(460f, 460f),
                _title = tip.Caption(72f).Tint(Palette.Gold),
                _desc = tip.Paragraph(42f),
            }),
            _equipEffects = Templates.Get<EquipmentAbilitiesList>("Base/EquipmentAbilitiesList").Instantiate(face)
                .At(Anchor.Center, 0f, 230f).Hidden(),
            _progressBar = bar,
            _progressText = bar.Caption(),
            _loading = bar.UiRect.Caption().On(Anchor.Top, 0f, 50f),
        });
    }

    /// <summary>
    /// The entries hold functions, not pictures: a root is built only when an entry's function
    /// runs, with the tip that its lambda captured.
    /// </summary>
    [TemplateFamily]
    private static IEnumerable<TemplateEntry> TipPictures() => Tips.Select(tip => new TemplateEntry("LoadingScreens/" + tip, () =>
    {
        var root = Kit.Root(tip).Fill();
        root.Rays(Palette.Amber.WithAlpha(0.2f), 760f);
        return root.Icon(Art.At($"UI/Tips/{tip}")).Fill();
    }));
}

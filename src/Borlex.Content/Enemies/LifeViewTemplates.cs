namespace Borlex.Content;

/// <summary>The life bars of units, and the numbers that pop up from them. Common enemies show only the numbers.</summary>
public static class LifeViewTemplates
{
    /// <summary>Cells to a unit of a bar's canvas.</summary>
    private const float CANVAS_SCALE = 0.0062f;

    private const float BAR_HEIGHT = 32;
    private const float BAR_RIM = 6;

    // The reload bar is a thin pale strip: gold or amber, and a bar's full height, would read as an elite's bar under the vehicle.
    private const float RELOAD_HEIGHT = 16;
    private const float RELOAD_RIM = 4;

    // The interface's outline and a lighter shadow under it, their widths set as the number shows: a number reads on a white hit
    // flash or a red wall, and a crowd of them is no heap of dark plates.
    [Template("Base/LifeChangeText")]
    public static TextLabel LifeChangeText()
    {
        var root = new UiRect("LifeChangeText") { Size = new Vector2(2, 0.5f) };
        root.Add(new WorldCanvas { SortingLayer = SortingLayer.Overlay, SortingOrder = 1 });
        return root.Add(new TextLabel { FontSize = 0.34f, RichText = false, Outline = new TextOutline(Palette.Outline, Shadow: 0.45f) });
    }

    [Template("Units/EnemyLifeView")]
    public static UnitLifeView Enemy() => Numbers(new SceneObject("Life"), Color.White);

    [Template("Units/MiniBossLifeView")]
    public static UnitLifeView MiniBoss() => Barred(280, Palette.Amber, Color.White);

    [Template("Units/BossLifeView")]
    public static UnitLifeView Boss() => Barred(400, Palette.Red, Color.White);

    [Template("Units/PlayerLifeView")]
    public static UnitLifeView Player()
    {
        const float WIDTH = 190;
        var view = Barred(WIDTH, Palette.Lime, Palette.Coral);
        var root = view.UiRect;
        view._negativeChangeColorDie = Palette.Red;
        view._sliderShield = Bar(root, WIDTH, Palette.Sky).At(Anchor.Center, 0, BAR_HEIGHT - BAR_RIM).Hidden();
        view._sliderReloading = Bar(root, WIDTH * 0.8f, Palette.Text, RELOAD_HEIGHT, RELOAD_RIM).At(Anchor.Center, 0, -22).Behind();
        view._reloadingProgressbar = view._sliderReloading.UiRect;
        return view;
    }

    private static UnitLifeView Numbers(SceneObject root, Color hit) => root.Add(new UnitLifeView
    {
        _positiveChangeColor = Palette.Lime,
        _negativeChangeColor = hit,
        _negativeChangeColorDie = Palette.Gold,
        _fadeDuration = 0.28f,
        _randomPositionRange = new Vector2(0.35f, 0.2f),
    });

    private static UnitLifeView Barred(float width, Color fill, Color hit)
    {
        var root = new UiRect("Life") { Size = new Vector2(width, BAR_HEIGHT), LocalScale = new Vector2(CANVAS_SCALE) };
        root.Add(new WorldCanvas { SortingLayer = SortingLayer.Overlay });
        return Numbers(root, hit).With(view => view._slider = Bar(root, width, fill));
    }

    private static Slider Bar(UiRect parent, float width, Color color, float height = BAR_HEIGHT, float rim = BAR_RIM)
    {
        var track = parent.Picture(Art.At("Enemies/bar_track")).Sized(width, height).At(Anchor.Center).UiRect;
        var fill = track.Layer().Fill(rim).Picture(Art.At("Enemies/bar_fill")).Fill().Tint(color);
        return track.Add(new Slider { FillRect = fill.UiRect });
    }
}

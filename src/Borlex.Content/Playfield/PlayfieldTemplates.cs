/*
 * Assembles the scene tree of a level: background, ground with tiles and borders, and the lighting
 * around the lamp. Stage is shared by the normal playfield and the challenge one, which pass in
 * their own playfield and ground views. The pattern editor builds a smaller board from the same
 * Floor and Borders helpers.
 */
namespace Borlex.Content;

/// <summary>The stage of a level: floor, ground, borders and the lamp. The pattern editor's board is made of the same parts.</summary>
internal static class PlayfieldTemplates
{
    private static readonly Color Dark = Color.Hex(0x0d0820, 0.52f);
    private static readonly Color Fog = Color.Hex(0x4a4560);
    private static readonly Color LampColor = Color.Hex(0xffb060, 0.16f);

    /// <summary>Builds the stage around a playfield and a ground of any kind.</summary>
    public static T Stage<T>(T playfield, GroundContainerView ground)
        where T : PlayfieldView
    {
        var root = new SceneObject("Playfield");
        var back = root.Child("Background");
        // The fog sits at order -1, directly under the background at 0. Both start without a
        // sprite.
        back.Add(new PlayfieldBackgroundView { _backFogSprite = back.Floor(-1).With(fog => fog.Color = Fog), _backSprite = back.Floor(0) });

        var groundNode = root.Child("Ground");
        ground.TilesContainer = groundNode.Child("Tiles");
        ground.Borders = groundNode.Borders();
        // The ground already holds its tile container and borders when it is attached, and the
        // playfield itself is added last, with its ground set.
        playfield._ground = groundNode.Add(ground);

        var lighting = root.Child("Lighting");
        lighting.Add(new LampVeil { Color = Dark });
        var lamp = lighting.Child("Lamp");
        lamp.Add(new LampLight { InnerRadius = 3f, OuterRadius = 10.5f });
        // Shine draws on the Lighting layer by default. Moving the lamp's glow to Background,
        // where its order is 1, puts it just over the floor picture at 0.
        lamp.Shine(LampColor, 9f).SortingLayer = SortingLayer.Background;
        lighting.Add(new PlayfieldLighting { _globalShadow = lamp });
        return root.Add(playfield);
    }

    [Template("Playfield/PlayfieldView")]
    private static PlayfieldView Playfield() => Stage(new PlayfieldView(), new GroundContainerView());

    [Template(EditorPatternView.TEMPLATE)]
    private static EditorPatternView Editor()
    {
        var root = new SceneObject("PatternEditor");
        var board = root.Add(new EditorPatternView { _background = root.Floor(0), _border = root.Borders() });
        // Floor leaves the sprite empty, so the editor sets its own, the background with index 1.
        board._background.Sprite = Art.At(PlayfieldBackgroundView.GetBackgroundPath(1));
        root.Add(new EditorTouchController { _patternView = board, _collider = root.Add(new BoxCollider { IsTrigger = true }) });
        return board;
    }

    private static SpriteRenderer Floor(this SceneObject parent, int order) =>
        parent.Draw("Floor", null, SortingLayer.Background, order).With(floor => floor.DrawMode = SpriteDrawMode.Tiled);

    /// <summary>
    /// Each call to Piece makes a separate tiled sprite with its own collider. Order -1 keeps the
    /// borders under the tile faces, which are at 0 on the Ground layer.
    /// </summary>
    private static MapBorderView Borders(this SceneObject parent)
    {
        var node = parent.Child("Borders");
        return node.Add(new MapBorderView { _borderLeft = Piece(), _borderRight = Piece(), _borderTop = Piece(), _borderBottom = Piece() });

        SpriteRenderer Piece() => node.Draw("Border", null, SortingLayer.Ground, order: -1).With(piece =>
        {
            piece.DrawMode = SpriteDrawMode.Tiled;
            piece.SceneObject.AddComponent<BoxCollider>();
        });
    }
}

/*
 * Builds the challenge version of the playfield and the tiles that announce its falling floor.
 * Playfield takes the common stage from PlayfieldTemplates and adds an arena with a tiled abyss
 * and a masked layer used as a template. Warn and Edge are registered under paths that
 * GroundChallengeContainerView declares, so both sides share the same constants.
 */
using static Borlex.Content.FieldParts;

namespace Borlex.Content;

/// <summary>The arena of a challenge: its playfield, the depth under the floor, the warnings and rims of the falling floor.</summary>
internal static class ChallengeTemplates
{
    /// <summary>Under the parts' pictures, which sort from -100 up.</summary>
    private const int ABYSS_ORDER = -200;

    /// <summary>
    /// The floor pools use orders 0 to 3 on the same sorting layer, so warnings at 4 and rims at 5
    /// are drawn over them.
    /// </summary>
    private const int WARN_ORDER = 4;
    private const int RIM_ORDER = 5;

    private static readonly Color Heat = Color.Hex(0xff7a20);

    [Template("Playfield/PlayfieldChallengeView")]
    private static PlayfieldView Playfield()
    {
        // Stage has to come first: it creates the scene object that the arena is attached to.
        var playfield = PlayfieldTemplates.Stage(new PlayfieldChallengeView(), new GroundChallengeContainerView());
        var arena = playfield.SceneObject.Child("Arena");
        playfield._backSprite = arena.Draw("Abyss", "Ground/Challenge/Abyss", SortingLayer.Background, ABYSS_ORDER)
            .With(abyss => abyss.DrawMode = SpriteDrawMode.Tiled);
        playfield._destroyTileParticle = Templates.Get<ParticlesView>("Tiles/Bursts/Collapse");

        var layer = arena.Child("Layer");
        // The picture has no sprite yet; the view receives it together with the mask, and the pair
        // becomes the background's template.
        var picture = layer.Draw("Picture", null, SortingLayer.Background).With(back => back.DrawMode = SpriteDrawMode.Tiled);
        var mask = layer.Child("Mask").Add(new SpriteMask());
        var template = layer.Add(new PlayfieldBackgroundMaskedView { _background = picture, _mask = mask });
        playfield._background = arena.Add(new PlayfieldChallengeBackgroundView { _backgroundTemplate = template });
        return playfield;
    }

    [Template("Tiles/Bursts/Collapse")]
    private static ParticlesView Collapse() =>
        Burst(Sparks("debris", Color.Hex(0x5a3a48), count: 6, speed: 2.5f, size: 0.45f), Swell("glow", Heat.WithAlpha(0.8f), size: 1.8f));

    [Template(GroundChallengeContainerView.WARN_TILE_PATH)]
    private static TileWarnView Warn()
    {
        var root = new SceneObject("Warn");
        var surface = root.Child("Surface");
        surface.Draw("Cracks", "Ground/Challenge/Warn", SortingLayer.Floor, WARN_ORDER);
        surface.Shine(Heat.WithAlpha(0.3f), 1.6f);

        // The state runs from 1 when the warning is laid down to 0 when the cell falls: the cracks glow and shake harder.
        var controller = new AnimatorController(AnimationClip.Loop("idle", 0.4f).Shiver("Surface", 0.015f))
            .Drive(TileWarnView.StateParam.Name, 0f, 1f, AnimationClip.Once("countdown", 1f)
                .Fade("Cracks", 1f, 0.45f)
                .Scale("Cracks", 1.08f, 1f)
                .Fade("Shine", 1f, 0.2f));
        // The countdown clip is written from the fall backwards. State 1 shows its end, with the
        // cracks at 0.45 opacity and normal scale; state 0 shows its start, with full opacity and
        // a scale of 1.08.
        root.Animate(controller);
        return root.Add(new TileWarnView { _flipContent = surface, _animationController = root.AddComponent<AnimatorAnimationController>() });
    }

    [Template(GroundChallengeContainerView.EDGE_TILE_PATH)]
    private static TileEdgeView Edge()
    {
        var root = new SceneObject("Edge");
        var rim = root.Draw("Rim", null, SortingLayer.Floor, RIM_ORDER);
        // Half a unit down puts the rim on the lower edge of a one-unit cell.
        rim.SceneObject.LocalPosition = new Vector2(0f, -0.5f);
        return root.Add(new TileEdgeView
        {
            _sprite = rim,
            _availableSprites = [Art.At("Ground/Challenge/Edge1"), Art.At("Ground/Challenge/Edge2"), Art.At("Ground/Challenge/Edge3")],
        });
    }

    [Template("Tiles/BossWarn")]
    private static TileBlockView BossWarn()
    {
        // Unlike the solid tiles, this one gets no collider here, only a mark on the floor,
        // although its view is a TileBlockView.
        var root = new SceneObject("BossWarn");
        root.Draw("Mark", "Ground/Challenge/BossWarn", SortingLayer.Floor, WARN_ORDER);
        return root.Add(new TileBlockView());
    }
}

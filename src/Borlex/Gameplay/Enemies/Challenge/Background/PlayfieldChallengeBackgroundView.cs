/*
 * Builds the stacked ground pictures by copying a template once per map part and giving each copy
 * its index, disc radius and picture; without parts there are no layers.
 */
namespace Borlex.Gameplay;

/// <summary>The arena's ground pictures: one disc for each part of the map, the later parts nearer the middle.</summary>
public sealed class PlayfieldChallengeBackgroundView : Component
{
    [Authored] internal PlayfieldBackgroundMaskedView _backgroundTemplate = null!;

    private readonly List<PlayfieldBackgroundMaskedView> backSprites = [];
    private PlayfieldChallengeView playfield = null!;

    public IReadOnlyList<PlayfieldBackgroundMaskedView> Layers => backSprites;

    public void Init()
    {
        playfield = GetComponentInParent<PlayfieldChallengeView>() ?? throw new InvalidOperationException("No challenge playfield");
        var template = _backgroundTemplate.SceneObject;
        template.SetActive(true);
        var parts = playfield.Stats.Map.Parts;
        for (var i = 0; i < parts.Count; i++)
        {
            var layer = _backgroundTemplate.Instantiate(template.Parent);
            // With four parts the shares are 1, 0.75, 0.5 and 0.25 of the starting radius. The
            // cast prevents integer division, which would turn all but the first into 0.
            var share = (float)(parts.Count - i) / parts.Count;
            layer.Init(i, share * playfield.RadiusOnStart, parts[i]?.BackgroundPatternId ?? 0);
            backSprites.Add(layer);
        }

        template.SetActive(false);
    }
}

/*
 * Guards the warm colours of shots at the last level of weapons and abilities. One test checks the
 * shared palette in Grade.Ultimate; the other takes each path from LastLevels, gathers the cool
 * colours of that template and of its first level through CoolColours, and allows only those that
 * the first level already has. Colours come from the renderers' tints and from the hex codes in
 * their SVG pictures, and IsCool judges them all.
 */
using System.Text.RegularExpressions;
using Borlex.Content;

namespace Borlex.Tests.Data;

/// <summary>The vehicle's shots are warm white at every level: the last level of a weapon or ability burns hotter, never colder.</summary>
public sealed partial class ShotColourTests
{
    public static TheoryData<string> LastLevels()
    {
        using var game = new GameHost();
        // Only templates whose path without the suffix also exists are taken, since the test
        // compares the two.
        return [.. Templates.Paths.Where(path => path.StartsWith("Weapons/") || path.StartsWith("Abilities/"))
            .Where(path => path.EndsWith(Grade.Ultimate.Suffix) && Templates.Contains(path[..^Grade.Ultimate.Suffix.Length])).Order()];
    }

    [Fact]
    public void Colours_of_the_last_level_are_warm()
    {
        Assert.DoesNotContain(new[] { Grade.Ultimate.Core, Grade.Ultimate.Flame, Grade.Ultimate.Ember }, IsCool);
    }

    [Theory]
    [MemberData(nameof(LastLevels))]
    public void Last_level_takes_no_cold_colour_that_the_first_has_not(string path)
    {
        using var game = new GameHost();

        var first = CoolColours(path[..^Grade.Ultimate.Suffix.Length]);
        Assert.Empty(CoolColours(path).Except(first));
    }

    /// <summary>Cyan and blue, bright enough to be seen as the shot's colour rather than as its outline or a shadow.</summary>
    private static bool IsCool(Color color)
    {
        var (max, min) = (MathF.Max(color.R, MathF.Max(color.G, color.B)), MathF.Min(color.R, MathF.Min(color.G, color.B)));
        // Dark and greyish colours are passed over. What remains has a max of at least 0.45 and a
        // spread of at least 0.3 of it, so the divisions below never meet a zero.
        if (max < 0.45f || max - min < 0.3f * max)
            return false;

        // Hue in degrees: (0.2, 0.8, 1) gives 240 + 60 * -0.6 / 0.8 = 195, which is cool. The red
        // branch can go below 0, which needs no wrapping because those hues are outside the range
        // either way.
        var hue = max == color.B ? 240f + 60f * (color.R - color.G) / (max - min)
            : max == color.G ? 120f + 60f * (color.B - color.R) / (max - min)
            : 60f * (color.G - color.B) / (max - min);
        return hue is >= 165f and <= 255f;
    }

    private static HashSet<string> CoolColours(string path)
    {
        var root = Templates.Get<SceneObject>(path);
        var tints = new List<Color>();
        // Inactive children count too, as they may be switched on later.
        foreach (var renderer in root.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            var (tint, picture) = renderer switch
            {
                SpriteRenderer sprite => (sprite.Color, sprite.Sprite),
                RibbonRenderer ribbon => (ribbon.Color * ribbon.StartColor, ribbon.Sprite),
                ParticleSystem particles => (particles.StartColor, particles.Sprite),
                _ => (Color.White, null),
            };
            tints.Add(tint);
            // A ribbon fades between two colours; the start is already in the tint, so the end is
            // added here.
            if (renderer is RibbonRenderer trail)
                tints.Add(trail.Color * trail.EndColor);
            // Particles can also turn cool as they age or through their second start colour.
            if (renderer is ParticleSystem system)
                tints.AddRange([system.StartColor * system.EndTint, .. system.OtherStartColor is { } other ? [other] : (Color[])[]]);
            // A white picture under a blue tint shows blue, so picture colours are judged after
            // multiplying.
            if (picture != null && !string.IsNullOrEmpty(picture.Name))
                tints.AddRange(PictureColours(picture.Name).Select(colour => colour * tint));
        }

        // Two decimals make colours that differ only by rounding equal when the two levels are
        // compared.
        return [.. tints.Where(IsCool).Select(colour => $"{colour.R:0.00} {colour.G:0.00} {colour.B:0.00}")];
    }

    private static IEnumerable<Color> PictureColours(string name)
    {
        var file = Path.Combine(ContentFolder.Root, name + ".svg");
        return File.Exists(file) ? HexColour().Matches(File.ReadAllText(file)).Select(match => Color.Hex(Convert.ToInt32(match.Groups[1].Value, 16))) : [];
    }

    /// <summary>
    /// Exactly six digits: the word boundary rejects eight-digit codes, and three-digit ones do not
    /// match.
    /// </summary>
    [GeneratedRegex("#([0-9a-fA-F]{6})\\b")]
    private static partial Regex HexColour();
}

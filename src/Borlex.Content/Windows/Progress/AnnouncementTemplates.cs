/*
 * Builds the two overlays that announce progress: a new level and a newly opened feature. Both put
 * their picture on a stage, then the text and a green button, and pass the pieces to the window
 * through its fields. The pictures of the features come from a table of paths, which NewFeature
 * turns into art when the window is built.
 */
namespace Borlex.Content;

internal static class AnnouncementTemplates
{
    // A feature that opens a tab shows the tab's own icon, so that the player knows it again in the bar.
    private static readonly Dictionary<TutorFeature, string> FeaturePictures = new()
    {
        [TutorFeature.EVOLVE] = "img/screens/icon_evolve",
        [TutorFeature.SHOP] = "img/screens/icon_shop",
        [TutorFeature.EQUIP] = "img/screens/icon_equipment",
        [TutorFeature.PATROL] = "UI/Menu/Patrol",
        [TutorFeature.TASKS_AND_ACHIEVEMENTS] = "UI/Menu/Tasks",
        [TutorFeature.DAILY_REWARDS] = "UI/Menu/Daily",
        [TutorFeature.PERIOD_OFFERS] = "UI/Menu/Offers",
        [TutorFeature.BATTLE_PASS] = "UI/Menu/Pass",
        [TutorFeature.DAILY_SHOP] = "UI/Chests/Ready",
        [TutorFeature.QUICK_EARNINGS] = "UI/Menu/Patrol",
        [TutorFeature.CHALLENGE] = "UI/Menu/Challenge",
    };

    [Template("Windows/LevelUpWindow")]
    private static LevelUpWindow LevelUp()
    {
        var frame = Kit.Overlay(tone: Tone.Blue, closable: true);
        var stage = frame.Body.Stage(Palette.Sky);
        // The name is what the clips below look for: "open" pops the badge in once and "idle"
        // pulses it in a loop. Rename it in all three places.
        var badge = stage.Icon(Art.At("UI/Progress/Rank"), 440f).Named("Badge").On(Anchor.Center).UiRect;
        return frame.Host(new LevelUpWindow
        {
            _title = frame.Title,
            _level = badge.Caption(132f).On(Anchor.Center, 0f, 4f),
            _animation = stage.Animated(
                AnimationClip.Once("open", 0.6f).PopIn("Badge"), AnimationClip.Loop("idle", 2f).Pulse("Badge", 0.04f)),
            _desc = frame.Body.Paragraph(Kit.HEADING),
            _reward = frame.Body.Items(180f),
            _okButton = frame.Body.Button(Tone.Green, width: 440f),
        });
    }

    /// <summary>
    /// The image starts empty, because one window serves many features; FeatureImages holds the art
    /// to choose from. A feature missing from the table has no entry there, so add a path along
    /// with a new feature.
    /// </summary>
    [Template("Windows/NewFeatureWindow")]
    private static NewFeatureWindow NewFeature()
    {
        var frame = Kit.Overlay(tone: Tone.Violet, closable: true);
        return frame.Host(new NewFeatureWindow
        {
            FeatureImages = FeaturePictures.ToDictionary(feature => feature.Key, feature => Art.At(feature.Value)),
            _title = frame.Title,
            _image = frame.Body.Stage(Palette.Lilac).Icon(null, 340f).On(Anchor.Center),
            _desc = frame.Body.Block(Surface.Card).WithWidth(880f).Pad(40f, 40f, 36f, 48f).Paragraph(40f).Tint(Palette.Ink),
            _okButton = frame.Body.Button(Tone.Green, width: 440f),
        });
    }
}

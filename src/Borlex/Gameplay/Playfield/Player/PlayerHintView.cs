/*
 * Fills a bubble with text and hazard emblems and empties it again. TryToShowForMap builds both
 * from the map's abilities, Show sets text only, and Hide clears whatever either left; without a
 * Hide between two map hints the emblems pile up.
 */
namespace Borlex.Gameplay;

/// <summary>The speech bubble above the vehicle.</summary>
public sealed class PlayerHintView : Component
{
    private const string EMBLEMS_PATH = "MapAbilitiesEmblems/";

    [Authored] internal TextLabel _text = null!;
    [Authored] internal UiRect _iconsContainer = null!;

    /// <summary>Warns of the map's hazards, unless it has none or the player has played it lately.</summary>
    public bool TryToShowForMap(PlayfieldView playfieldView)
    {
        if (!Game.User.LevelData.NeedToShowMapHint || playfieldView.Stats.Map.GetAbilities() is not { Count: > 0 } hazards)
            return false;

        var lines = new List<string>();
        foreach (var hazard in hazards.OfType<AbstractPlayerAbilityData>())
        {
            // A hazard without a localized description still gets its emblem but adds no line, and
            // with no lines at all the bubble stays inactive.
            if (Game.Localization.ContainsKey(hazard.DescKey))
                lines.Add(hazard.Desc);
            AssetsManager.Instance.CreateSync<SceneObject>(EMBLEMS_PATH + hazard.ModelId, _iconsContainer)?.LocalScale = Vector2.One;
        }

        _text.Text = string.Join('\n', lines);
        SceneObject.SetActive(lines.Count > 0);
        return true;
    }

    public void Show(string text)
    {
        _text.Text = text;
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        // PlayfieldView calls this after a delay, by which time the bubble may be gone.
        if (!this.Exists())
            return;

        _text.Text = "";
        _iconsContainer.RemoveAllChilds();
        SceneObject.SetActive(false);
    }
}

/*
 * Rebuilds the row from the template on each Init, and AddStar animates the first star that is not
 * filled.
 */
namespace Borlex.UI;

/// <summary>An ability's levels as a row of stars.</summary>
public sealed class LevelStarsWidget : Component
{
    [Authored] internal UiRect _content = null!;
    [Authored] internal LevelStarItem _template = null!;

    /// <summary>The most stars shown; negative for no limit.</summary>
    [Authored] internal int _limit = -1;

    public List<LevelStarItem> Items { get; } = [];

    public void Init(int level, int max, bool blinkNext)
    {
        Items.DestroyAll();
        for (var index = 0; index < (_limit >= 0 ? Math.Min(_limit, max) : max); index++)
        {
            // Level 2 of 5 with blinkNext gives two filled stars, a blinking third and two empty
            // ones.
            var unlit = blinkNext && index == level ? LevelStarItem.State.Blink : LevelStarItem.State.Empty;
            Items.Add(_template.Spawn(_content));
            Items[index].Init(index < level ? LevelStarItem.State.Filled : unlit);
        }

        _template.SetActive(false);
    }

    /// <summary>
    /// With a full row nothing is animated and the promise is already resolved.
    /// </summary>
    public Promise AddStar() => Items.Find(star => star.CurrentState != LevelStarItem.State.Filled)?.AppearAnim() ?? Promise.Resolved();
}

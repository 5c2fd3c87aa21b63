/*
 * Holds one arrow per chest in a dictionary, filled and emptied by the chests' static Spawned and
 * Destroyed events while this is enabled. Each fixed update places the arrows anew, or drops the
 * arrow of a chest that no longer exists. Disabling unsubscribes and destroys the arrows left.
 */
namespace Borlex.UI;

/// <summary>Keeps an arrow at the screen's edge for each roulette chest that lies out of sight.</summary>
public sealed class ScreenSpaceDirectionArrow : Component
{
    [Authored] internal ScreenSpaceArrow _chestArrowTemplate = null!;

    // The lowest and the highest viewport coordinate of an arrow.
    [Authored] internal Vector2 _clampX = new(0f, 1f);
    [Authored] internal Vector2 _clampY = new(0f, 0.9f);

    private readonly Dictionary<ChestWidthLuckyTrain, ScreenSpaceArrow> _chestArrows = [];

    public void AddArrow(ChestWidthLuckyTrain chest)
    {
        // A chest announced twice keeps its first arrow; a second one would replace it in the
        // dictionary and stay on screen, out of reach.
        if (!_chestArrows.ContainsKey(chest))
            _chestArrows[chest] = _chestArrowTemplate.Instantiate(SceneObject);
    }

    public void RemoveArrow(ChestWidthLuckyTrain chest)
    {
        if (_chestArrows.Remove(chest, out var arrow))
            arrow.OrNull()?.SceneObject.Destroy();
    }

    public void UpdateArrowPosition(ScreenSpaceArrow arrow, Vector2 worldTargetPosition)
    {
        var point = Game.MainCamera.WorldToViewportPoint(worldTargetPosition);
        // Tested against the whole viewport, not the clamp ranges: a chest at height 0.95 is in
        // sight and gets no arrow, though arrows stop at 0.9.
        var isOffScreen = point is { X: < 0f or > 1f } or { Y: < 0f or > 1f };
        arrow.SetActive(isOffScreen);
        if (!isOffScreen || Game.Instance.PlayfieldView?.Player.OrNull() is not { } player)
            return;

        // With the default ranges, a chest at (1.4, 0.95) puts its arrow at (1, 0.9).
        var atEdge = new Vector2(Math.Clamp(point.X, _clampX.X, _clampX.Y), Math.Clamp(point.Y, _clampY.X, _clampY.Y));
        arrow.UiRect.AnchorMin = arrow.UiRect.AnchorMax = atEdge;
        // The arrow points along the line from the player to the chest, not from the arrow's own
        // place.
        arrow.SetDirection(worldTargetPosition - player.SceneObject.Position);
    }

    protected override void OnCreate() => _chestArrowTemplate.SetActive(false);

    protected override void OnEnable()
    {
        ChestWidthLuckyTrain.Spawned += AddArrow;
        ChestWidthLuckyTrain.Destroyed += RemoveArrow;
    }

    protected override void OnDisable()
    {
        ChestWidthLuckyTrain.Spawned -= AddArrow;
        ChestWidthLuckyTrain.Destroyed -= RemoveArrow;
        // RemoveArrow changes the dictionary, so the loop runs over a copy of its keys.
        _chestArrows.Keys.ToList().ForEach(RemoveArrow);
    }

    protected override void OnFixedUpdate()
    {
        foreach (var (chest, arrow) in _chestArrows)
        {
            if (chest.Exists())
                UpdateArrowPosition(arrow, chest.SceneObject.Position);
            else
                RemoveArrow(chest);
        }
    }
}

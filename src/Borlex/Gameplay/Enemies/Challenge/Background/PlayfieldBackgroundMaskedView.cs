/*
 * Draws one ground picture the size of the whole map and cuts it with a mask holding one pixel per
 * cell. Init places the picture, creates the mask texture and has UpdateMask paint it in full.
 * After that the floor controller's OnDestroyFloor event blanks fallen cells one by one, until
 * OnDestroy ends the subscription.
 */
namespace Borlex.Gameplay;

/// <summary>One part's ground picture, shown inside its disc and only where the floor still stands.</summary>
public sealed class PlayfieldBackgroundMaskedView : Component
{
    /// <summary>
    /// The two differ only in alpha, which is what IsShown tests.
    /// </summary>
    public static readonly Color ENABLED = new(0f, 0f, 0f, 1f);
    public static readonly Color DISABLED = new(0f, 0f, 0f, 0f);

    /// <summary>The first layer's picture sorts here; each later one a step above.</summary>
    private const int FIRST_ORDER = -100;

    [Authored] internal SpriteRenderer _background = null!;
    [Authored] internal SpriteMask _mask = null!;

    private PixelGrid? texture;
    private PlayfieldChallengeView? playfield;
    private int index;
    private float radius;

    public int Index => index;

    /// <summary>In cells.</summary>
    public float Radius => radius;

    public SpriteRenderer Picture => _background;

    /// <summary>Whether the mask shows the picture over a cell.</summary>
    public bool IsShown(int x, int y) => texture?.GetPixel(x, y).A > 0f;

    public void Init(int layerIndex, float discRadius, int backId)
    {
        (index, radius) = (layerIndex, discRadius);
        playfield = GetComponentInParent<PlayfieldChallengeView>() ?? throw new InvalidOperationException("No challenge playfield");
        playfield.FloorController.OnDestroyFloor += OnDestroyFloor;

        var (width, height) = (playfield.Stats.Map.Width, playfield.Stats.Map.Height);
        _background.Size = new Vector2(width, height);
        // Cells are centred on whole numbers, so a map 10 wide spans cells 0 to 9 and its middle
        // is 4.5, not 5.
        SceneObject.LocalPosition = new Vector2(width / 2f - 0.5f, height / 2f - 0.5f);
        _background.Sprite = Assets.Load<Sprite>(PlayfieldBackgroundView.GetBackgroundPath(backId));
        _mask.Sprite = playfield.CreateMaskSprite(out var pixels);
        texture = pixels;

        // Picture and mask range move up together with the index: layer 0 sorts at -100 with a
        // mask range from -101 to -100, layer 1 one step higher, so each layer has its own step.
        _background.SortingOrder = index + FIRST_ORDER;
        _background.MaskInteraction = MaskInteraction.VisibleInsideMask;
        (_mask.BackSortingOrder, _mask.FrontSortingOrder) = (index + FIRST_ORDER - 1, index + FIRST_ORDER);
        UpdateMask();
    }

    public void UpdateMask()
    {
        // Nothing can be painted before Init or after OnDestroy.
        if (playfield == null || texture == null)
            return;

        var (width, height, floor) = (playfield.Stats.Map.Width, playfield.Stats.Map.Height, playfield.FloorController);
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                var isShown = Vector2.Distance(new Vector2(x, y), playfield.Center) <= radius && floor.IsPointEnabled(x, y);
                texture.SetPixel(x, y, isShown ? ENABLED : DISABLED);
            }
        }

        texture.Apply();
    }

    private void OnDestroyFloor(IReadOnlySet<Vector2Int> cells)
    {
        if (texture == null)
            return;

        // Fallen cells are only ever switched off, so the disc need not be measured again; one
        // Apply after the loop covers the whole set.
        foreach (var cell in cells)
            texture.SetPixel(cell.X, cell.Y, DISABLED);
        texture.Apply();
    }

    protected override void OnDestroy()
    {
        // The playfield or its controller may be gone before this component, so both are checked
        // before unsubscribing.
        if (playfield.Exists() && playfield.FloorController.Exists())
            playfield.FloorController.OnDestroyFloor -= OnDestroyFloor;
        texture = null;
    }
}

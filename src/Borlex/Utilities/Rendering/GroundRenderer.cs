/*
 * Feeds sprites and tints to a renderer's materials through property blocks, leaving the materials
 * themselves unchanged. SetUp, run on creation and again at the start, sets the material list and
 * then assigns each sprite to its own property, so that the setters write the authored values.
 * Each write loads the main material's block into the shared _propertyBlock, changes its own
 * entries and stores it back. With a shadow, the base sprite's setter also copies that block to
 * the shadow's material.
 */
namespace Borlex.Utilities;

/// <summary>Draws up to three sprites over each other on one quad, two of them tinted, above an optional shadow of the first.</summary>
public sealed class GroundRenderer : Component
{
    public const string SECOND_TEXTURE = "_SecondTex";
    public const string THIRD_TEXTURE = "_ThirdTex";
    public const string BASE_COLOR = "_BaseColor";
    public const string SECOND_COLOR = "_SecondColor";

    private const int SHADOW_INDEX = 0;

    [Authored] internal Sprite? _baseSprite;
    [Authored] internal Sprite? _secondSprite;
    [Authored] internal Sprite? _thirdSprite;
    [Authored] internal Color _baseColor = Color.White;
    [Authored] internal Color _secondColor = Color.White;
    [Authored] internal Material shadowMaterial = null!;
    [Authored] internal Material material = null!;
    [Authored] internal MeshRenderer? _renderer;
    [Authored] internal QuadMesh? _meshFilter;
    [Authored] internal bool _addShadow = true;

    /// <summary>
    /// Scratch space for every write, not a record of state: it must be reloaded from the renderer
    /// before a change, or leftovers of another write would be stored.
    /// </summary>
    private readonly MaterialProperties _propertyBlock = new();

    public Sprite? BaseSprite
    {
        get => _baseSprite;
        set
        {
            Apply(_baseSprite = value, MaterialProperties.MAIN_TEXTURE, channel: 0, (BASE_COLOR, _baseColor), FlipX);
            // Apply has left the main material's whole block in _propertyBlock, even for a null
            // sprite, so the shadow gets the same texture and tint.
            if (_addShadow)
                Renderer.SetPropertyBlock(_propertyBlock, SHADOW_INDEX);
        }
    }

    public Sprite? SecondSprite
    {
        get => _secondSprite;
        set => Apply(_secondSprite = value, SECOND_TEXTURE, channel: 1, (SECOND_COLOR, _secondColor));
    }

    public Sprite? ThirdSprite { get => _thirdSprite; set => Apply(_thirdSprite = value, THIRD_TEXTURE, channel: 2); }

    /// <summary>
    /// Reaches the main material alone; the shadow takes the new colour over when the base sprite
    /// is next assigned.
    /// </summary>
    public Color BaseColor { get => _baseColor; set => WriteColor(BASE_COLOR, _baseColor = value); }

    public Color SecondColor { get => _secondColor; set => WriteColor(SECOND_COLOR, _secondColor = value); }

    /// <summary>Mirrors the base sprite, from its next write on.</summary>
    public bool FlipX { get; set; }

    private MeshRenderer Renderer => _renderer ??= SceneObject.RequireComponent<MeshRenderer>();

    /// <summary>
    /// Must match the order of the material list in SetUp, where the shadow comes first and pushes
    /// the main material from 0 to 1.
    /// </summary>
    private int MainIndex => _addShadow ? SHADOW_INDEX + 1 : 0;

    protected override void OnCreate() => SetUp();

    protected override void OnStart() => SetUp();

    private void SetUp()
    {
        _meshFilter ??= GetComponent<QuadMesh>();
        // Comes before the sprites are written, so that the indices they are written to have their
        // materials.
        Renderer.Materials = _addShadow ? [shadowMaterial, material] : [material];
        (BaseSprite, SecondSprite, ThirdSprite) = (_baseSprite, _secondSprite, _thirdSprite);
    }

    private void Apply(Sprite? sprite, string slot, int channel, (string Name, Color Value)? tint = null, bool mirror = false)
    {
        // Loads what the other layers have written, which storing the block would otherwise wipe
        // out. It precedes the null check because the base sprite's setter uses the block
        // afterwards.
        Renderer.GetPropertyBlock(_propertyBlock, MainIndex);
        // A null sprite writes nothing, so the slot keeps the texture it had.
        if (sprite == null)
            return;

        SpriteSlots.Write(_propertyBlock, slot, sprite, SpriteSlots.WholeSprite, _meshFilter, channel, mirror);
        // Matches when a tint was passed; the third sprite has none.
        if (tint is var (name, color))
            _propertyBlock.SetColor(name, color);
        Renderer.SetPropertyBlock(_propertyBlock, MainIndex);
    }

    private void WriteColor(string name, Color color)
    {
        Renderer.GetPropertyBlock(_propertyBlock, MainIndex);
        _propertyBlock.SetColor(name, color);
        Renderer.SetPropertyBlock(_propertyBlock, MainIndex);
    }
}

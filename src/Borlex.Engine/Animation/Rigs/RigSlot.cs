namespace Borlex.Engine;

/// <summary>A place for a picture on a bone of one rig.</summary>
public sealed class RigSlot
{
    private readonly RigData.SlotSetup _setup;
    private Color _animatedColor;
    private bool _isShown;

    internal RigSlot(RigData.SlotSetup setup, RigBone bone) => (_setup, Bone, Color) = (setup, bone, setup.Color);

    public string Name => _setup.Name;

    public RigBone Bone { get; }

    /// <summary>Clips tint it further but never change it.</summary>
    public Color Color { get; set; }

    /// <summary>The picture as last posed: the clip's, else the skin's, else the slot's own.</summary>
    public Sprite? Sprite { get; private set; }

    internal Matrix3x2 ToRig => Matrix3x2.CreateTranslation(_setup.Offset) * Bone.ToRig;

    internal void ResetColor() => Color = _setup.Color;

    internal void Rest(RigSkin? skin) => (Sprite, _animatedColor, _isShown) = (skin?.PictureOf(Name) ?? _setup.Sprite, Color.White, true);

    internal void Apply(Channel channel, float value, List<Sprite> frames)
    {
        if (channel.IsColor)
            _animatedColor = channel.WriteTo(_animatedColor, value);
        else if (channel.Property == AnimatedProperty.Shown)
            _isShown = value != 0f;
        else if (value != Channel.UNSET)
            Sprite = frames[(int)value];
    }

    internal void Draw(Painter painter, in Matrix3x2 rigToWorld, Color tint, Material? material)
    {
        if (_isShown && Sprite != null)
            painter.Draw(Sprite, ToRig * rigToWorld, Color * _animatedColor * tint, material);
    }
}

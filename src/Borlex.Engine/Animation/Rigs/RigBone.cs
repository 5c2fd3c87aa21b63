/*
 * Gathers a bone's local pose and turns it into a matrix in the rig's frame. For each pose Rest
 * must come first, since Apply changes the fields in place and would otherwise build up, then
 * Apply for each channel, then Place.
 */
namespace Borlex.Engine;

/// <summary>A bone of one rig, as it was last posed.</summary>
public sealed class RigBone
{
    private readonly RigData.BoneSetup _setup;
    private Vector2 _position;
    private Vector2 _scale;
    private float _rotation;

    internal RigBone(RigData.BoneSetup setup) => _setup = setup;

    public string Name => _setup.Name;

    /// <summary>In the frame of the parent bone.</summary>
    public Vector2 LocalPosition => _position;

    public Matrix3x2 ToRig { get; private set; }

    internal void Rest() => (_position, _rotation, _scale) = (_setup.Position, _setup.Rotation, _setup.Scale);

    internal void Apply(AnimatedProperty property, float value)
    {
        switch (property)
        {
            case AnimatedProperty.X: _position.X += value; break;
            case AnimatedProperty.Y: _position.Y += value; break;
            case AnimatedProperty.Rotation: _rotation += value; break;
            case AnimatedProperty.ScaleX: _scale.X *= value; break;
            case AnimatedProperty.ScaleY: _scale.Y *= value; break;
        }
    }

    /// <summary>
    /// Reads the parent's matrix as it stands, so parents must be placed before their children. The
    /// local transform scales, then turns, then moves.
    /// </summary>
    internal void Place(RigBone[] bones)
    {
        var local = Matrix3x2.CreateScale(_scale) * Matrix3x2.CreateRotation(_rotation * Mathf.DEG_TO_RAD);
        local.Translation = _position;
        ToRig = _setup.Parent is { } parent ? local * bones[parent].ToRig : local;
    }
}

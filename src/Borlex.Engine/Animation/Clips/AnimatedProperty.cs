namespace Borlex.Engine;

/// <summary>What a track changes. Moves and turns add to the rest pose; scales and colours multiply it.</summary>
internal enum AnimatedProperty
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Red,
    Green,
    Blue,
    Alpha,
    Shown,
    Frame,
}

namespace Borlex.Engine;

public enum BodyType
{
    /// <summary>Moved by its velocity, by forces and by what it runs into.</summary>
    Dynamic,

    /// <summary>Moved by its velocity alone; it pushes dynamic bodies and nothing stops it.</summary>
    Kinematic,

    Static,
}

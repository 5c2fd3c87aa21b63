namespace Borlex.Content;

/// <summary>How a creature gets about, which decides how it arrives and how it dies.</summary>
internal enum Gait
{
    Walks,
    Oozes,
    Rolls,
    Flies,
    Rooted,
}

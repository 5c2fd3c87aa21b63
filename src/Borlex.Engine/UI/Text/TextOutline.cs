namespace Borlex.Engine;

/// <summary>A rim around the letters, and how far its lower edge drops as a shadow; both in ems, so they shrink with the text.
/// <paramref name="Shadow"/> is the shadow's strength against the rim's, so that a lighter one keeps a thick edge from reading
/// as a plate.</summary>
public readonly record struct TextOutline(Color Color, float Width = 0.1f, float Drop = 0.07f, float Shadow = 1f);

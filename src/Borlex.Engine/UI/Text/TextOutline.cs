namespace Borlex.Engine;

/// <summary>A rim around the letters, and how far its lower edge drops as a shadow; both in ems, so they shrink with the text.</summary>
public readonly record struct TextOutline(Color Color, float Width = 0.1f, float Drop = 0.07f);

namespace Borlex.Engine;

/// <summary>One raster of a texture. A point of the texture, y up, lies on the page at <c>Origin + point * Step</c>.</summary>
internal sealed record AtlasSlot(Atlas Atlas, AtlasPage Page, Look Look, float Scale, Vector2 Origin, Vector2 Step);

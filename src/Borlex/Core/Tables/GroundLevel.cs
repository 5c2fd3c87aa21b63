namespace Borlex.Core;

/// <summary>The alternative pictures of one layer of ground.</summary>
public sealed record GroundLevel(Sprite[] Variants);

namespace Borlex.Engine;

/// <summary>How a picture's pixels are changed on their way into the atlas. Baking this in lets all looks share one batch.</summary>
internal enum Look
{
    Plain,
    Grey,
    Silhouette,
    Additive,
}

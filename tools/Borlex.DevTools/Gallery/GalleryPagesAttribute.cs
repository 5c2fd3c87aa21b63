namespace Borlex.DevTools;

/// <summary>Marks a <c>static void Method(Gallery gallery)</c> that offers pages to the gallery command.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class GalleryPagesAttribute : Attribute;

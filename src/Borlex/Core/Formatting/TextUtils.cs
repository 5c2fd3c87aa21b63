namespace Borlex.Core;

/// <summary>Gives a label a golden shimmer.</summary>
public static class TextUtils
{
    private const string MATERIAL_PATH = "Fonts/white_red";

    private static readonly Color Gold = new(0.93f, 1f, 0f);

    public static Gradient GoldenGradient { get; } = new((0.4f, Gold), (0.55f, Color.White), (0.7f, Gold));

    /// <summary>The shimmer starts at once; the promise tells when the label has its material too.</summary>
    public static Promise MakeGoldenShineText(TextLabel target)
    {
        target.SceneObject.Add(new TextColorEvalute { ColorGradient = GoldenGradient });
        return AssetsManager.Instance.Loader.LoadAndCache<Material>(MATERIAL_PATH).Then(material => { target.Material = material; });
    }

    public static void RemoveGoldenShineText(TextLabel target) => target.GetComponent<TextColorEvalute>()?.Destroy();
}

namespace Borlex.Engine;

/// <summary>A shader with its values. Renderers share materials; wherever one is optional, none means <see cref="Default"/>.</summary>
public class Material(Shader shader) : MaterialProperties
{
    public const string LIGHT_POSITION = "_LightWorldPosition";
    public const string INNER_RADIUS = "_InnerRadius";
    public const string OUTER_RADIUS = "_OuterRadius";
    public const string SHADE_COLOR = "_ShadeColor";

    public static Material Default { get; } = new(Shader.Default);

    public static Material Grey { get; } = new(Shader.Grey);

    /// <summary>The grey look for half-transparent art, a little fainter.</summary>
    public static Material GreyAlpha { get; } = new(Shader.Grey) { Opacity = 0.85f };

    public static Material HitFlash { get; } = new(Shader.HitFlash);

    public static Material Additive { get; } = new(Shader.Additive);

    public Shader Shader { get; set; } = shader;

    public float Opacity { get; init; } = 1f;

    /// <summary>A new material for ground that a lamp lights, at no cost per pixel. Light is worked out at each quad's corners.</summary>
    public static Material Lamp(float innerRadius, float outerRadius, Color shade)
    {
        var material = new Material(Shader.Lamp);
        material.SetFloat(INNER_RADIUS, innerRadius);
        material.SetFloat(OUTER_RADIUS, outerRadius);
        material.SetColor(SHADE_COLOR, shade);
        return material;
    }

    public virtual Material Clone()
    {
        var copy = new Material(Shader) { Opacity = Opacity };
        copy.CopyPropertiesFrom(this);
        return copy;
    }

    internal static float Luminance(float red, float green, float blue) => red * 0.3f + green * 0.59f + blue * 0.11f;
}

namespace Borlex.Engine;

/// <summary>How a material draws. The built-in ones are all baked or worked out per vertex, and so cost nothing per pixel.</summary>
public sealed class Shader(string name)
{
    public static Shader Default { get; } = new("Default");

    public static Shader Grey { get; } = new("Grey") { Look = Look.Grey };

    public static Shader Additive { get; } = new("Additive") { Look = Look.Additive };

    /// <summary>Reads the tint's red as a hit flash: at 1 there is none, at 0.5 the sprite is white.</summary>
    public static Shader HitFlash { get; } = new("HitFlash");

    /// <summary>
    /// Darkens with the distance from "_LightWorldPosition", between "_InnerRadius" and "_OuterRadius", to "_ShadeColor".
    /// </summary>
    public static Shader Lamp { get; } = new("Lamp");

    public string Name { get; } = name;

    /// <summary>The textures that a mesh is drawn with, bottom first.</summary>
    public IReadOnlyList<ShaderLayer> Layers { get; init; } = [new(MaterialProperties.MAIN_TEXTURE, 0)];

    /// <summary>
    /// The SkSL source of a full-screen pass: "_MainTex" is the image, "_ScreenSize" its size, other uniforms are floats.
    /// </summary>
    public string? Program { get; init; }

    internal Look Look { get; private init; }

    /// <summary>The built-in shader of a name.</summary>
    public static Shader? Find(string name) => Array.Find([Default, Grey, Additive, HitFlash, Lamp], shader => shader.Name == name);

    public override string ToString() => Name;

    internal static Shader? Read(string path) =>
        ContentFolder.ReadText(path + ".sksl") is { } text ? new Shader(path) { Program = text } : null;
}

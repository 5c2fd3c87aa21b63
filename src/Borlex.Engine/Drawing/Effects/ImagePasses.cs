using SkiaSharp;

namespace Borlex.Engine;

/// <summary>Runs the full-screen passes of the main camera.</summary>
internal static class ImagePasses
{
    private const string SCREEN_SIZE = "_ScreenSize";

    private static readonly Dictionary<string, SKRuntimeEffect?> Compiled = [];

    public static void Run(SKSurface surface, SKRectI area)
    {
        foreach (var component in Camera.Main is { } camera ? camera.SceneObject.ComponentSpan : [])
        {
            if (component is IImagePass pass and Component { IsActiveAndEnabled: true }
                && pass.OnRenderImage() is { Shader.Program: { } program } material && Compile(program) is { } effect)
                Copy(surface, area, effect, material);
        }
    }

    private static SKRuntimeEffect? Compile(string program)
    {
        if (Compiled.TryGetValue(program, out var effect))
            return effect;

        effect = SKRuntimeEffect.CreateShader(program, out var errors);
        if (effect == null)
            Log.Error($"A shader does not compile: {errors}");
        return Compiled[program] = effect;
    }

    private static void Copy(SKSurface surface, SKRectI area, SKRuntimeEffect effect, Material material)
    {
        using var source = surface.Snapshot(area);
        using var image = source.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Atlas.LinearSampling);
        using var uniforms = new SKRuntimeEffectUniforms(effect);
        foreach (var name in effect.Uniforms)
            uniforms[name] = name == SCREEN_SIZE ? new SKPoint(area.Width, area.Height) : (SKRuntimeEffectUniform)material.GetFloat(name);

        using var children = new SKRuntimeEffectChildren(effect) { [MaterialProperties.MAIN_TEXTURE] = image };
        using var shader = effect.ToShader(uniforms, children);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawPaint(paint);
    }
}

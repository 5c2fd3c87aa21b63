/*
 * Tests visual components in a headless host, by reading their state or by counting pixels in a
 * captured frame. NewQuad gives the mesh tests their shared starting object, and CentredLens
 * supplies an image effect with fixed settings. Components that work over time or once per frame
 * need a Run, Step or Settle before their result is checked.
 */
namespace Borlex.Tests.Data;

public sealed class RenderingTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, 2f, 0.5f)]
    [InlineData(false, 3.2f, 0.5f, 1.2f)]
    [InlineData(false, 3f)]
    public void Effect_is_destroyed_two_seconds_after_its_longest_cycle(bool loop, float expected, params float[] durations)
    {
        var effect = new SceneObject("Effect");
        foreach (var duration in durations)
            effect.Add(new ParticleSystem { Duration = duration, Loop = loop });
        var view = ParticlesView.GetOrAddParticlesView(effect);

        _host.Settle(view.FreeWhenCompleted());

        // Time starts at zero with the new host; the tolerance allows for whole frames.
        Assert.Equal(expected, Time.Now, 0.06f);
        Assert.False(effect.Exists());
        Assert.False(view.Free().IsPending);
    }

    [Fact]
    public void Ground_sprite_is_found_in_its_texture_mirrored_and_kept_when_emptied()
    {
        var (mesh, renderer) = NewQuad();
        var sprite = new Sprite(Texture.Solid(256, 64, Color.Red)) { Rect = new Rect(64f, 0f, 64f, 64f) };
        var ground = mesh.SceneObject.Add(
            new GroundRenderer { material = Material.Default, shadowMaterial = Material.Grey, _baseSprite = sprite });
        // The sprite covers pixels 64 to 128 of a texture 256 wide, so U runs from 64/256 = 0.25
        // to 128/256 = 0.5. Its height is the full texture, so V runs from 0 to 1.
        Assert.Equal([new(0.25f, 0f), new(0.5f, 0f), new(0.25f, 1f), new(0.5f, 1f)], mesh.Uvs(0).ToArray());

        ground.FlipX = true;
        ground.BaseSprite = sprite;
        // Null is ignored, so the previous sprite and its mirrored coordinates stay.
        ground.BaseSprite = null;
        ground.BaseColor = Color.Green;

        var shadow = new MaterialProperties();
        renderer.GetPropertyBlock(shadow, 0);
        Assert.Equal([new(0.5f, 0f), new(0.25f, 0f), new(0.5f, 1f), new(0.25f, 1f)], mesh.Uvs(0).ToArray());
        // The shadow uses the sprite's texture but not its green tint.
        Assert.Equal((sprite.Texture, Color.White), (shadow.GetTexture("_MainTex"), shadow.GetColor("_BaseColor")));
    }

    [Fact]
    public void Pattern_cell_follows_the_world_position()
    {
        var (mesh, renderer) = NewQuad();
        renderer.Material = Content.MeshMaterials.WorldPattern();
        mesh.SceneObject.Position = new Vector2(1f, 4f);
        // Three by three cells of 30 pixels, with only the middle one green. Position (1, 4)
        // selects column 1 and, as 4 wraps round three rows, row 1; any red pixel would mean a
        // wrong or straddled cell.
        var pattern = new Sprite(Texture.FromPixels(90, 90, (x, y) => x / 30 == 1 && y / 30 == 1 ? Color.Green : Color.Red));
        mesh.SceneObject.Add(new SpriteRendererWorldSpace { _renderer = renderer, _meshFilter = mesh, _tile = pattern });
        _host.Step();

        var pixels = _host.Capture().GetPixels();
        Assert.Contains(Color.Green, pixels);
        Assert.DoesNotContain(Color.Red, pixels);
    }

    [Fact]
    public void Flash_runs_in_the_red_channel_alone()
    {
        var color = new Color(1f, 0.2f, 0.3f, 0.4f);
        var renderer = new SceneObject("Unit").Add(new SpriteRenderer { Color = color });
        renderer.SceneObject.Add(new SpriteFlash { _renderers = [renderer] }).DoFlash();
        // The flash starts by halving red; the other channels, alpha included, keep the unit's own
        // colour.
        Assert.Equal(color with { R = 0.5f }, renderer.Color);

        _host.Run(0.3f);
        Assert.Equal(color, renderer.Color);
    }

    [Fact]
    public void Anchored_rectangle_keeps_its_place_and_then_stretches()
    {
        var parent = new UiRect("Parent") { Size = new Vector2(200f) };
        var child = new UiRect("Child", parent) { Size = new Vector2(100f, 50f), AnchoredPosition = new Vector2(50f, 25f) };
        var before = child.WorldRect;
        parent.AddComponent<ImageAnchorsScaler>().SetupAnchors();
        Assert.Equal(before, child.WorldRect);

        parent.Size *= 2f;
        Assert.Equal(before.Size * 2f, child.Size);
        // The child is now 200 by 100, so its width limits the fit: 105/200 is 0.525, and the
        // expected scale is 0.5.
        Assert.Equal(new Vector2(0.5f), child.FitRectTransformScale(new UiRect("Frame") { Size = new Vector2(105f) }).LocalScale);
    }

    [Fact]
    public void Ring_is_completed_with_named_and_turned_copies()
    {
        var copies = new SceneObject("Ray") { LocalRotation = 10f }.Add(new SceneObjectRotateInstantiator { totalObjects = 3 })
            .CloneEditor();

        // Three objects share the circle in steps of 120 degrees from the original's 10. The
        // original is the first of the three and is not in the returned list.
        Assert.Equal([("Ray1", 130f), ("Ray2", 250f)], copies.Select(copy => (copy.SceneObject.Name, copy.SceneObject.LocalRotation)));
    }

    [Fact]
    public void Lens_shader_magnifies_the_middle_of_the_picture()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        camera.SceneObject.Add(new SpriteRenderer { Sprite = Sprite.White });
        // Counted before the lens is added, as the baseline for the magnified picture.
        var before = _host.Capture().GetPixels().Count(Color.White);

        camera.SceneObject.Add(new CentredLens { Shader = Assets.Require<Shader>("Shaders/lens") });

        Assert.True(_host.Capture().GetPixels().Count(Color.White) > before * 2);
    }

    private static (QuadMesh Mesh, MeshRenderer Renderer) NewQuad()
    {
        var quad = new SceneObject("Quad");
        return (quad.AddComponent<QuadMesh>(), quad.AddComponent<MeshRenderer>());
    }

    private sealed class CentredLens : ImageEffect
    {
        public override Material OnRenderImage()
        {
            foreach (var name in new[] { "_LensX", "_LensY", "_Power", "_Radius", "_Aspect" })
                Material.SetFloat(name, 0.5f);
            return Material;
        }
    }
}

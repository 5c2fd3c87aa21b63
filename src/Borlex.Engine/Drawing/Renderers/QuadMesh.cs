namespace Borlex.Engine;

/// <summary>The quad that a <see cref="MeshRenderer"/> on the same object draws, with its own channels of texture coordinates.</summary>
public sealed class QuadMesh : Component
{
    public const int CORNERS = 4;

    private const int CHANNELS = 3;

    private static readonly Vector2[] WholeTexture = [new(0f, 0f), new(1f, 0f), new(0f, 1f), new(1f, 1f)];

    private readonly Vector2[] _uvs = [.. Enumerable.Repeat(WholeTexture, CHANNELS).SelectMany(channel => channel)];

    /// <summary>In local units.</summary>
    [Authored]
    public Rect Area { get; set; } = Rect.FromCenter(Vector2.Zero, Vector2.One);

    /// <summary>A channel's coordinates, to read or write: lower left, lower right, upper left, upper right.</summary>
    public Span<Vector2> Uvs(int channel) => _uvs.AsSpan(channel * CORNERS, CORNERS);

    internal Vector2 Corner(int index) => Area.Min + Area.Size * WholeTexture[index];
}

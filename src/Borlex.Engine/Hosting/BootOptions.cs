namespace Borlex.Engine;

/// <summary>What a host gives the engine to start with.</summary>
public sealed record BootOptions(string DataFolder)
{
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    public Vector2Int ScreenSize { get; init; } = new(540, 960);
}

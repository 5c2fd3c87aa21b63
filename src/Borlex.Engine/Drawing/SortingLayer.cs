namespace Borlex.Engine;

/// <summary>The bands that the world is drawn in, bottom first.</summary>
public enum SortingLayer
{
    Background = -4,
    Floor = -3,
    Ground = -2,
    Pickups = -1,

    /// <summary>Units and whatever else stands on the ground.</summary>
    Default = 0,
    Lighting = 1,
    Bullets = 2,
    Effects = 3,

    /// <summary>Life bars and flying texts.</summary>
    Overlay = 4,
    UI = 5,

    /// <summary>Canvases above the rest of the UI, such as those of a tutorial.</summary>
    Front = 6,
}

namespace Borlex.Engine;

/// <summary>A component that plays and draws a rig, in the world or in the UI.</summary>
public interface IRigView : IColored
{
    /// <summary>Built when first asked for; null without data.</summary>
    Rig? Rig { get; }

    CullingMode CullingMode { get; set; }

    /// <summary>A frozen rig is drawn, but its time stands still.</summary>
    bool IsFrozen { get; set; }
}

namespace Borlex.Gameplay;

/// <summary>What a damage-over-time effect does to a running one of its element.</summary>
public enum EffectMode
{
    Replace = 0,

    /// <summary>It takes over the running one and adds its time to what is left.</summary>
    Add = 1,
}

namespace Borlex.Gameplay;

/// <summary>A gun whose reload the life bar shows.</summary>
public interface IReloadingGun
{
    bool ReloadingProgressShow { get; }

    /// <summary>From 0 just after a shot to 1 when the next is ready.</summary>
    float ReloadingProgress { get; }
}

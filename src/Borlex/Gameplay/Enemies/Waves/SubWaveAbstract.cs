namespace Borlex.Gameplay;

// TODO: a running sub-wave.
public abstract class SubWaveAbstract
{
    public bool IsActive { get; private set; }
}

namespace Borlex.Gameplay;

/// <summary>Marks an object on which enemy bullets end.</summary>
public class ShieldView : Component
{
    public UnitView? Unit { get; private set; }

    public virtual void Init(UnitView unit) => Unit = unit;
}

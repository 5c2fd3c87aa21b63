namespace Borlex.Gameplay;

/// <summary>The tumbleweed hazard of a map: holds its numbers for the gun on the same object.</summary>
public sealed class UnitAbilityTumbleweedView : UnitAbilityBaseView
{
    public int Attack { get; set; }

    /// <summary>Distance per physics step.</summary>
    public float Speed { get; set; }

    /// <summary>Seconds between two tumbleweeds.</summary>
    public float Delay { get; set; }

    public void Init(int attack, float speed, float delay)
    {
        (Attack, Speed, Delay) = (attack, speed, delay);
        SceneObject.RequireComponent<AttackTumbleweedController>().Init(Unit, 0);
    }
}

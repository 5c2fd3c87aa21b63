namespace Borlex.Gameplay;

/// <summary>Flies in a straight line through where the player stood, and is gone once it has left the screen.</summary>
public sealed class UnitStateMoveCrossMap : UnitStateMoveToPlayer
{
    private Vector2 _speed;

    public UnitStateMoveCrossMap(UnitStateMachine machine, float probability)
        : base(machine, probability) => Reset();

    public override void Update()
    {
        if (!Playfield.IsPlaying || Unit.IsDie)
        {
            Stop();
            return;
        }

        Push(_speed);
        if (!Unit.IsVisibleOnScreen)
            Unit.Destroy();
    }

    public override void Reset()
    {
        Stop();
        _speed = GetRealSpeed(ToPlayer());
    }
}

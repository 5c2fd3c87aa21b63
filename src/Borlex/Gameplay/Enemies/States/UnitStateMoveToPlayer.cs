namespace Borlex.Gameplay;

/// <summary>Chases the player: straight when nothing is in the way or can stop the unit, else along its path.</summary>
public class UnitStateMoveToPlayer(UnitStateMachine machine, float probability) : UnitStateAbstract(machine, probability)
{
    public const float SPEED_COEFFICIENT = 8;

    // A mini-boss that has been left behind catches up.
    private const float CATCH_UP_FACTOR = 3;
    private const float CATCH_UP_DISTANCE = 15;

    public override bool IsAvailable => !Unit.IsShooting;

    public override void Update()
    {
        if (!Playfield.IsPlaying || Unit.IsDie || Playfield.Player.IsInvisible)
            Stop();
        else if (Unit.AttackTarget is { } target)
            Push(GetRealSpeed(NextGoal(target) - Unit.SceneObject.LocalPosition));
    }

    /// <summary>The force that drives the unit in a direction.</summary>
    protected Vector2 GetRealSpeed(Vector2 direction)
    {
        var speed = Unit.Settings.MoveSpeed;
        if (Unit.Settings.IsMiniBoss)
            speed = Mathf.Lerp(speed, speed * CATCH_UP_FACTOR, ToPlayer().Length() / CATCH_UP_DISTANCE);
        return direction.Normalized * speed * SPEED_COEFFICIENT;
    }

    protected Vector2 ToPlayer() => Playfield.Player.SceneObject.LocalPosition - Unit.SceneObject.LocalPosition;

    private Vector2 NextGoal(UnitView target)
    {
        var path = Unit.MovingPath;
        if (path is { Count: > 0 } && path[0] == Unit.Position)
            path.RemoveAt(0);

        var goesStraight = Unit.SeeTarget || Unit.IsNoclip || Unit.Settings.IsElite;
        return !goesStraight && path is { Count: > 0 } ? path[0] : target.SceneObject.LocalPosition;
    }
}

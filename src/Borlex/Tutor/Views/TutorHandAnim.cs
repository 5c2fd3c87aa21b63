namespace Borlex.Tutor;

/// <summary>A pointing hand that shows a tap or a swipe.</summary>
public sealed class TutorHandAnim : TutorPointer
{
    public static readonly AnimationData ANIM_IN = new("in"), ANIM_CLICK = new("cur");
    public static readonly AnimationData ANIM_MOVE_UP = new("move_up"), ANIM_MOVE_DOWN = new("move_down");
    public static readonly AnimationData ANIM_MOVE_LEFT = new("move_left"), ANIM_MOVE_RIGHT = new("move_right");

    [Authored] internal SceneObject _handGraphic = null!;

    protected override SceneObject Picture => _handGraphic;

    /// <summary>Brings the hand in, and then repeats the gesture.</summary>
    public Promise PlayAnim(AnimationData anim) => PlayAnim(ANIM_IN, loop: false).Then(() => PlayIfCan(anim, loop: true));

    public void TurnOnHand() => TurnOn();
}

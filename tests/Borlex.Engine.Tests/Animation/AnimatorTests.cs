/*
 * Checks how the animator and the rig renderer pose objects over time, on a headless host whose
 * clock the tests advance with Run and Step. The animator tests share one controller and one unit
 * instantiated from a prototype; the rig test builds its own data. Expected values combine a
 * clip's value with the rest pose: offsets are added, scales and alpha multiplied.
 */
namespace Borlex.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Attack returns to idle once its 0.5 s are over, whereas death is left only when its flag is
    /// cleared. The empty path of the fade means the root, yet the fade reaches the sprite on Body.
    /// </summary>
    private readonly AnimatorController _controller = new AnimatorController(
            AnimationClip.Loop("idle", 1f).MoveY("Body", (0f, 0f), (1f, 1f, Ease.Linear)).Event(0f, "step"),
            AnimationClip.Once("attack", 0.5f).Scale("Body", 3f).Show("Body/Claw", 1f),
            AnimationClip.Once("death", 0.5f).Fade("", 1f, 0f))
        .After("attack", "idle")
        .OnTrigger("strike", "attack")
        .When("death", true, "death")
        .When("death", false, "idle", from: "death")
        .Drive("direction", 0f, 360f, AnimationClip.Loop("turn", 1f).Rotate("Body", (0f, 0f), (1f, 360f, Ease.Linear)));

    private readonly Animator _animator;

    /// <summary>
    /// The rest pose is deliberately not neutral (height 2, scale 2, alpha 0.5, claw hidden), so
    /// that a clip value written without regard to it would give other numbers.
    /// </summary>
    public AnimatorTests() => _animator = Templates.Prototype(() =>
    {
        var root = new SceneObject("unit");
        var body = new SceneObject("Body", root) { LocalPosition = new Vector2(0f, 2f), LocalScale = new Vector2(2f) };
        body.Add(new SpriteRenderer { Color = Color.White.WithAlpha(0.5f) });
        new SceneObject("Claw", body).SetActive(false);
        return root.Add(new Animator { Controller = _controller });
    }).Instantiate();

    /// <summary>
    /// Looked up on each use, so it finds the new Body after a test has replaced the old one.
    /// </summary>
    private SceneObject Body => _animator.SceneObject.Children[^1];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void States_work_from_the_rest_pose_and_give_back_what_the_next_does_not_track()
    {
        var steps = 0;
        _animator.EventRaised += _ => steps++;
        // Idle lifts Body by 1 each second from its rest height of 2, so 2.25 s ends a quarter
        // into the third loop: 2 + 0.25. Its event at 0 s has by then been raised at 0, 1 and 2 s.
        _host.Run(2.25f);
        Assert.Equal(2.25f, Body.LocalPosition.Y, 0.01f);
        Assert.Equal(3, steps);

        _animator.SetTrigger(Animator.StringToHash("strike"));
        _host.Step(3);
        // Attack scales the rest scale of 2 by 3, to 6; after three steps the blend is still
        // between the two.
        Assert.InRange(Body.LocalScale.X, 2.1f, 5.9f);
        _host.Run(0.2f);
        // Attack does not track the height, so Body is back at 2 although idle had moved it.
        Assert.Equal((2f, 6f, true), (Body.LocalPosition.Y, Body.LocalScale.X, Body.Children[0].ActiveSelf));

        _host.Run(0.5f);
        Assert.True(_animator.CurrentState.IsName("idle"));
        Assert.Equal((2f, false), (Body.LocalScale.X, Body.Children[0].ActiveSelf));
    }

    [Theory]
    [InlineData(false, "idle", 0.5f)]
    [InlineData(true, "death", 0f)]
    public void Pooling_starts_the_machine_afresh_unless_it_keeps_its_state(bool keep, string state, float alpha)
    {
        _animator.KeepStateOnDisable = keep;
        _animator.SetBool(Animator.StringToHash("death"), true);
        _host.Run(1f);
        _animator.SceneObject.SetActive(false);
        _animator.SceneObject.SetActive(true);
        _host.Step();

        Assert.True(_animator.CurrentState.IsName(state));
        // The fade ends at 0.5 * 0 = 0 and is kept only with the state; otherwise the sprite is
        // back at its rest alpha of 0.5.
        Assert.Equal(alpha, Body.RequireComponent<SpriteRenderer>().Color.A);
    }

    [Fact]
    public void A_used_trigger_leaves_the_other_parameters_as_they_were()
    {
        int[] names = [Animator.StringToHash("strike"), Animator.StringToHash("death"), Animator.StringToHash("direction"),
            Animator.StringToHash("speed"), Animator.StringToHash("heads")];
        _animator.SetTrigger(names[0]);
        _animator.SetBool(names[1], false);
        // Direction, speed and heads get 2, 3 and 4, then speed is overwritten with 7. The trigger
        // reads 0 again once attack has used it, and the false flag reads 0 too.
        for (var i = 2; i < names.Length; i++)
            _animator.SetFloat(names[i], i);
        _animator.SetFloat(names[3], 7f);
        _host.Step();

        Assert.True(_animator.CurrentState.IsName("attack"));
        Assert.Equal([0f, 0f, 2f, 7f, 4f], names.Select(_animator.GetFloat));
        Assert.Equal(0f, _animator.GetFloat(Animator.StringToHash("never set")));
    }

    [Fact]
    public void A_driven_angle_starts_where_it_is_told_and_then_turns_the_short_way()
    {
        var direction = Animator.StringToHash("direction");
        _animator.SetFloat(direction, 350f);
        _host.Step();
        _animator.SetFloat(direction, 40f);
        _host.Step(5);

        // From 350 to 40 the short way is 50 degrees up through 360. Five steps cover 30 of them,
        // and 350 + 30 is 20; the long way would have led down from 350.
        Assert.Equal(20f, Body.LocalRotation, 0.1f);
    }

    [Fact]
    public void New_children_and_an_override_carry_on_from_the_same_moment()
    {
        _host.Run(0.5f);
        Body.Destroy();
        _ = new SceneObject("Body", _animator.SceneObject);
        _animator.Rebind();
        // No step runs after Rebind, so it must apply the pose itself: the new Body rests at 0,
        // and half of idle's climb gives 0.5.
        Assert.Equal(0.5f, Body.LocalPosition.Y, 0.01f);

        _animator.Controller = _controller.Override(AnimationClip.Loop("idle", 1f).MoveX("Body", 0f, 4f));
        // The replacement idle also goes on from 0.5 s, halfway from 0 to 4, and the height it no
        // longer tracks returns to 0.
        Assert.InRange(Vector2.Distance(new Vector2(2f, 0f), Body.LocalPosition), 0f, 0.01f);
        Assert.True(_animator.HasState(Animator.StringToHash("death")));
    }

    [Fact]
    public void A_rig_carries_children_on_their_bones_mixes_clips_and_reports_the_end_once()
    {
        var data = new RigData().Bone("arm").Bone("hand", "arm", Vector2.Right, Sprite.White)
            .Animate(AnimationClip.Loop("down", 1f), AnimationClip.Once("up", 0.5f).Rotate("arm", 90f));
        var view = new SceneObject("rig").Add(new RigRenderer { Data = data, StartClip = "down" });
        var (rig, ends) = (view.Rig!, 0);
        rig.MixDuration = 0.2f;
        rig.Play("up", loop: false, () => ends++);
        _host.Run(0.1f);
        // Half of the 0.2 s mix has passed, so the arm stands at half of 90 degrees and carries
        // the hand with it.
        Assert.Equal(45f, rig.Bones[1].ToRig.Translation.Heading, 0.1f);

        _host.Run(1f);
        Assert.Equal(1, ends);
        // The hand, one unit out along the arm, now points straight up at height 1; its sprite
        // reaches 0.5 further.
        Assert.Equal(1.5f, view.Bounds.YMax, 0.01f);
    }
}

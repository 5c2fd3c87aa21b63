/*
 * Runs one set of expectations against both kinds of animation controller, the rig-based and the
 * sprite-based, and adds checks for skins, alpha and fades. Create builds a node with either a
 * RigRenderer or an Animator and lets the factory choose the controller. Both kinds get the same
 * clips, so timings hold for either. Time moves only when a test runs, steps or settles the
 * headless host.
 */
namespace Borlex.Tests.Data;

public sealed class AnimationControllerTests : IDisposable
{
    private static readonly AnimationData Open = new("open");
    private static readonly AnimationData Idle = new("idle");
    private static readonly AnimationData Close = new("close");

    private readonly HeadlessHost _host = new();

    public static TheoryData<bool> BothKinds => [false, true];

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(BothKinds))]
    public void A_sequence_resolves_when_its_last_loop_starts_even_out_of_view(bool skeletal)
    {
        var controller = Create(skeletal);
        // Far outside the view, where a controller with PlayOnInvisible off would not normally
        // advance.
        controller.SceneObject.Position = new Vector2(1000f);
        controller.PlayOnInvisible = false;
        var sequence = controller.PlaySequence([Open, Idle], loopLast: true);
        // The open clip lasts 0.5 seconds: at 0.4 it is still running, and at 0.6 the looping idle
        // has begun. A loop has no end, so its start is what resolves the sequence.
        _host.Run(0.4f);
        Assert.True(sequence.IsPending);
        _host.Run(0.2f);

        Assert.True(sequence.IsResolved);
        Assert.Equal(Idle, controller.CurrentPlayingAnimation);
        // The sequence must leave the caller's setting as it was.
        Assert.False(controller.PlayOnInvisible);
    }

    [Theory]
    [MemberData(nameof(BothKinds))]
    public void A_play_resolves_however_it_is_cut_short(bool skeletal)
    {
        Action<AbstractAnimationController>[] interruptions =
        [
            controller => controller.Play(Close),
            controller => controller.SceneObject.SetActive(false),
            controller => controller.SceneObject.Destroy(),
        ];
        foreach (var interrupt in interruptions)
        {
            // Each interruption needs a fresh controller, since one of them destroys its object.
            var controller = Create(skeletal);
            var play = controller.Play(Open);
            interrupt(controller);
            _host.Step();
            Assert.True(play.IsResolved);
        }

        // A clip that does not exist must not leave its caller waiting either.
        Assert.True(_host.Settle(Create(skeletal).Play(new AnimationData("missing")), 0.1f).IsResolved);
    }

    [Theory]
    [MemberData(nameof(BothKinds))]
    public void A_play_that_interrupts_a_sequence_wins_and_strands_no_promise(bool skeletal)
    {
        var controller = Create(skeletal);
        var sequence = controller.PlaySequence([Open, Idle]);
        _host.Settle(controller.Play(Close));

        // Had the sequence gone on after the interruption, Idle would be the last animation here.
        Assert.Equal(Close, controller.LastPlayingAnimation);
        Assert.True(sequence.IsResolved);
    }

    [Theory]
    [MemberData(nameof(BothKinds))]
    public void Asking_again_for_the_running_key_leaves_only_a_rig_pending(bool skeletal)
    {
        var controller = Create(skeletal);
        var (first, second) = (controller.Play(Open), controller.Play(Open));

        // A rig keeps both promises waiting for the clip, while the sprite animator has settled
        // both by now.
        Assert.Equal((skeletal, skeletal), (first.IsPending, second.IsPending));
    }

    [Fact]
    public void A_faded_animator_stands_still_until_it_is_opaque_again()
    {
        var controller = Create(skeletal: false);
        controller.Alpha = 0.5f;
        Assert.Equal((false, 0.5f), (controller.Enabled, controller.GetComponent<SpriteRenderer>()!.Color.A));

        controller.Alpha = 1f;
        Assert.True(controller.Enabled);
    }

    [Fact]
    public void Skins_combine_in_order_and_a_key_keeps_its_first_skin()
    {
        var controller = Create(skeletal: true);
        var rig = controller.GetComponent<RigRenderer>()!.Rig!;
        controller.AddSkin("red");
        // The key "red" is already taken, so this call is ignored and the body keeps the red skin.
        controller.AddSkin("blue", customName: "red");
        controller.UpdateSkin();
        Assert.Equal("red", rig.Slots[0].Sprite?.Name);

        // Under its own key blue is added after red, and the later skin wins where both dress the
        // same slot.
        controller.AddSkin("blue");
        controller.UpdateSkin();
        controller.SetChildVisibleByPattern("hat", false);
        Assert.Equal("blue", rig.Slots[0].Sprite?.Name);
        // The pattern "hat" matches the bone hat_1 in the second slot, which is hidden through its
        // alpha; the body stays opaque.
        Assert.Equal([1f, 0f], rig.Slots.Select(slot => slot.Color.A));
    }

    [Fact]
    public void Fades_reach_what_is_drawn_and_switch_an_object_that_draws_nothing()
    {
        var drawn = Create(skeletal: false).SceneObject;
        var blink = drawn.DoBlink(0f, 1f, 2);
        _host.Run(0.5f);
        // Halfway through, the blink is at its low value; it must end on the high one, or the
        // object would stay invisible.
        Assert.Equal(0f, drawn.RequireComponent<SpriteRenderer>().Color.A, 0.01f);
        Assert.True(_host.Settle(blink, 0.6f).IsResolved);
        Assert.Equal(1f, drawn.RequireComponent<SpriteRenderer>().Color.A);

        var empty = new SceneObject("empty");
        // With nothing to draw there is no alpha to change over time, so the object is switched
        // off at once.
        Assert.True(empty.SetAlphaTween(0f).IsResolved);
        Assert.False(empty.ActiveSelf);
    }

    private static AbstractAnimationController Create(bool skeletal)
    {
        AnimationClip[] clips = [AnimationClip.Loop("idle", 1f), AnimationClip.Once("open", 0.5f), AnimationClip.Once("close", 0.5f)];
        var node = new SceneObject("animated");
        if (skeletal)
        {
            var data = new RigData().Bone("body", sprite: Sprite.White).Bone("hat_1", "body", sprite: Sprite.White).Animate(clips);
            // Each skin's body sprite carries the skin's name, which is how the skin test tells
            // which one is worn.
            foreach (var skin in new[] { "red", "blue" })
                data.Skin(skin, ("body", new Sprite(Sprite.White.Texture) { Name = skin }));
            node.Add(new RigRenderer { Data = data });
        }
        else
        {
            node.AddComponent<SpriteRenderer>();
            node.Add(new Animator { Controller = new AnimatorController(clips) });
        }

        return AnimationControllerFactory.CreateAnimationController(node);
    }
}

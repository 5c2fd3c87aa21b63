/*
 * Checks the values that tweens and sequences reach and the order of their callbacks. To builds a
 * tween on the shared field _value, reading its start from there and writing its progress back, so
 * tweens in one test affect each other. The host's clock drives them.
 */
namespace Borlex.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _seen = [];
    private float _value;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void A_tween_ends_exactly_on_its_value_and_completes_before_it_is_killed(float duration)
    {
        // The second OnComplete takes the place of the first, so "replaced" is not seen. The
        // callback reads _value to show that the end value is set before completion is told.
        To(3f, duration).OnComplete(() => _seen.Add("replaced")).OnComplete(() => _seen.Add($"complete {_value}")).OnKill(() => _seen.Add("kill"));
        _host.Run(1f);

        Assert.Equal(["complete 3", "kill"], _seen);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void A_tween_eases_out_by_default_and_is_killed_uncompleted_with_its_link()
    {
        var owner = new SceneObject("owner");
        To(1f, 1f).SetLink(owner).OnComplete(() => _seen.Add("complete")).OnKill(() => _seen.Add("kill"));
        _host.Run(0.5f);
        owner.DestroyImmediate();
        _host.Run(1f);

        // Halfway through, the default ease has covered 1 - 0.5 * 0.5 = 0.75.
        Assert.Equal(0.75f, _value, 0.001f);
        Assert.Equal(["kill"], _seen);
    }

    [Fact]
    public void A_sequence_starts_each_tween_from_where_the_last_left_off_even_when_completed_in_one_jump()
    {
        // The first tween fills 0 to 1 and the second 1 to 2. The delay joins the second, so it
        // runs from 1 to 3 and sets the duration.
        var sequence = Tween.Sequence()
            .Append(To(2f, 1f))
            .AppendCallback(() => _seen.Add($"between {_value}"))
            .Append(To(6f, 1f).SetEase(Ease.Linear))
            .Join(Tween.Delay(2f, () => _seen.Add("joined")))
            .InsertCallback(1.5f, () => _seen.Add("inserted"));
        Assert.Equal(3f, sequence.Duration);

        _host.Run(1.25f);
        // A quarter of the way from 2 to 6. The second tween took its start from the first one's
        // end.
        Assert.Equal(3f, _value, 0.01f);
        sequence.Kill(complete: true);

        Assert.Equal(6f, _value);
        // Sorted, so that the test does not depend on the order of the calls within the jump.
        Assert.Equal(["between 2", "inserted", "joined"], _seen.Order());
    }

    [Theory]
    [InlineData(LoopType.Restart, 2, 1f)]
    [InlineData(LoopType.Yoyo, 2, 0f)]
    [InlineData(LoopType.Yoyo, 3, 1f)]
    public void A_looped_sequence_ends_where_its_last_pass_does(LoopType type, int loops, float end)
    {
        var sequence = Tween.Sequence().Append(To(0.5f, 0.1f)).Append(To(1f, 0.1f)).SetLoops(loops, type);
        _host.RunUntil(() => !sequence.IsActive);

        // A yoyo turns back on every second pass, so two passes end at the start and three at the
        // far end.
        Assert.Equal(end, _value);
    }

    [Fact]
    public void A_sequence_that_restarts_itself_repeats_its_calls_until_killed()
    {
        var sequence = Tween.Sequence().AppendCallback(() => _seen.Add("pass")).Append(To(1f, 0.49f));
        sequence.OnComplete(sequence.Restart);
        _host.Run(1.25f);

        Assert.Equal(3, _seen.Count);
        // The third pass begins near 0.98 seconds and is about half done at 1.25. A value below 1
        // shows that Restart also went back to the first start value.
        Assert.InRange(_value, 0.5f, 0.9f);
    }

    private Tween To(float end, float duration) => Tween.To(() => _value, value => _value = value, end, duration);
}

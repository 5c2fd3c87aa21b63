/*
 * Checks the life of scene objects and their components: creation, copying, frame callbacks,
 * routines, timers, poses and destruction. Probe writes each of its callbacks into a list, so that
 * a test can compare the whole order at once. Holder has members of different kinds, for the rules
 * on what a copy takes along and what the lint reports. Time moves when a test calls Step or Run
 * on the host, so what is seen between those calls happened inside the call before it.
 */
using R3;

namespace Borlex.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _seen = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_copy_is_created_inside_instantiate_starts_on_the_next_pass_and_dies_at_the_end_of_the_frame()
    {
        // Building a prototype runs none of the probe's callbacks, as the empty list below shows;
        // they come with the copy.
        var template = Templates.Prototype(() => new SceneObject("probe").Add(new Probe { Note = _seen.Add }));
        Assert.Empty(_seen);

        var copy = template.Instantiate(new SceneObject("parent"));
        Assert.Equal(["create under parent", "enable"], _seen);

        // Destroy takes effect at the end of the frame: the copy still exists here, and gets its
        // start and update in the next step before it is disabled and destroyed.
        copy.SceneObject.Destroy();
        Assert.True(copy.Exists());
        _host.Step();
        Assert.Equal(["create under parent", "enable", "start", "update", "disable", "destroy"], _seen);
        Assert.False(copy.Exists() || copy.SceneObject.Exists());
    }

    [Fact]
    public void An_inactive_object_waits_for_its_first_activation_and_updates_once_a_frame_however_often_it_is_toggled()
    {
        var node = new SceneObject("probe");
        // Must come before the probe is added, since adding it to an active object would run its
        // create callback at once.
        node.SetActive(false);
        node.Add(new Probe { Note = _seen.Add });
        _host.Step();
        Assert.Empty(_seen);

        node.SetActive(true);
        node.SetActive(false);
        node.SetActive(true);
        _host.Step();
        // The create note ends in a space because the object has no parent, and null adds nothing
        // to an interpolated string. Enable and disable follow every toggle, while start and
        // update wait for the frame and come once.
        Assert.Equal(["create under ", "enable", "disable", "enable", "start", "update"], _seen);
    }

    [Fact]
    public void A_copy_points_at_its_own_tree_shares_what_lies_outside_and_leaves_run_time_state_behind()
    {
        var outside = new SceneObject("outside");
        var root = new SceneObject("root");
        var child = new SceneObject("child", root);
        var original = root.Add(new Holder { Required = child, Others = [child, outside], Caption = null, RunTime = 5 });

        var copy = original.Instantiate();

        Assert.Same(copy.SceneObject.Find("child"), copy.Required);
        // The child in the list becomes the copy's own child, while the outside object stays the
        // same one. The next assertion makes sure that the original's list was not rewritten in
        // the process.
        Assert.Equal([copy.Required, outside], copy.Others);
        Assert.Equal([child, outside], original.Others);
        Assert.Null(copy.Caption);
        Assert.Equal(0, copy.RunTime);
    }

    [Fact]
    public void The_lint_names_unset_and_unmarked_members()
    {
        var prototype = Templates.Prototype(() => new SceneObject("root").Add(new Holder { RunTime = 1 }));

        // Others is unset as well but declared nullable, so it is not reported. RunTime is
        // reported because it differs from its default without being marked, so a copy would lose
        // it.
        Assert.Equal(["root: Holder.Required is not set", "root: Holder.RunTime is set but not [Authored]"], TemplateLint.Check(prototype.SceneObject));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        // Throws on the update note alone, so the object is created, enabled and started normally.
        // The conditional is there to let a throw stand inside an expression lambda.
        new SceneObject("bad").Add(new Probe { Note = note => _ = note == "update" ? throw new InvalidOperationException("boom") : 0 });
        new SceneObject("good").Add(new Probe { Note = _seen.Add });
        _host.Step();

        Assert.Contains("update", _seen);
        Assert.Contains("boom", Assert.Single(_host.Errors).Message);
    }

    [Fact]
    public void A_routine_runs_its_first_slice_in_the_call_and_dies_when_its_host_is_pooled()
    {
        var host = new SceneObject("host").Add(new Holder());
        host.StartRoutine(Count());
        Assert.Equal(["0"], _seen);

        // The routine notes 0 at once and 1 after 0.5 seconds, and would note 2 at 1.0. Switching
        // the host off at 0.6 ends it, and switching it on again does not bring it back, though
        // two more seconds pass.
        _host.Run(0.6f);
        host.SceneObject.SetActive(false);
        host.SceneObject.SetActive(true);
        _host.Run(2f);
        Assert.Equal(["0", "1"], _seen);

        IEnumerator<Yield> Count()
        {
            for (var i = 0; ; i++)
            {
                _seen.Add($"{i}");
                yield return Yield.Seconds(0.5f);
            }
        }
    }

    [Fact]
    public void Intervals_follow_scaled_time_and_end_with_their_owner()
    {
        var owner = new SceneObject("owner");
        Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ => _seen.Add("tick")).AddTo(owner);
        // Ticks fall at 1 and 2 seconds; the five seconds at scale 0 add none.
        _host.Run(2.5f);
        Time.Scale = 0f;
        _host.Run(5f);
        // Scaled time has to flow again here, or the silence after the owner's end would prove
        // nothing.
        Time.Scale = 1f;
        owner.Destroy();
        _host.Run(5f);

        Assert.Equal(2, _seen.Count);
        // The timer itself must be gone, not merely its subscriber.
        Assert.Equal(0, Schedulers.ActiveCount);
    }

    [Fact]
    public void Reparenting_can_keep_the_world_pose_and_anchored_rectangles_follow_their_parent()
    {
        var parent = new UiRect("parent") { Size = new Vector2(200f), LocalScale = new Vector2(2f), LocalRotation = 90f };
        var corner = new UiRect("corner", parent) { AnchorMin = Vector2.One, AnchorMax = Vector2.One };
        parent.Size = new Vector2(400f, 100f);
        // The anchor is the parent's top right corner, half its new size away from the centre:
        // (400, 100) / 2.
        Assert.Equal(new Vector2(200f, 50f), corner.LocalPosition);

        corner.SetParent(null, keepWorldPose: true);
        // Scaled by 2, (200, 50) becomes (400, 100), and a quarter turn anticlockwise takes that
        // to (-100, 400).
        Assert.Equal(0f, Vector2.Distance(new Vector2(-100f, 400f), corner.Position), 0.01f);
        Assert.Equal((90f, 2f), (corner.Rotation, corner.LocalScale.X));
    }

    [Fact]
    public void A_descendant_read_after_its_ancestors_moved_has_their_new_pose_and_a_new_version()
    {
        var root = new SceneObject("root");
        var middle = new SceneObject("middle", root) { LocalPosition = new Vector2(1f, 0f) };
        var leaf = new SceneObject("leaf", middle) { LocalPosition = new Vector2(0f, 1f) };
        var other = new SceneObject("other") { LocalPosition = new Vector2(10f, 0f) };
        Assert.Equal(new Vector2(1f, 1f), leaf.Position);
        var seen = leaf.PoseVersion;

        // Read in between, so that the middle is up to date while the leaf has not been read since the root moved.
        root.LocalPosition = new Vector2(5f, 0f);
        Assert.Equal(new Vector2(6f, 0f), middle.Position);
        Assert.Equal(new Vector2(6f, 1f), leaf.Position);
        // Arguments are evaluated from left to right, so the old version is compared before the
        // assignment replaces it. The next line shows that reading alone does not change the
        // version.
        Assert.NotEqual(seen, seen = leaf.PoseVersion);
        Assert.Equal(seen, leaf.PoseVersion);

        root.LocalRotation = 90f;
        // The leaf lies (1, 1) from the root, which a quarter turn makes (-1, 1); added to the
        // root's (5, 0), that gives (4, 1).
        Assert.Equal(0f, Vector2.Distance(new Vector2(4f, 1f), leaf.Position), 1e-5f);

        // The new parent's version may be the number that the old one had.
        _ = other.PoseVersion;
        middle.SetParent(other);
        // The local poses are kept under the new parent: (10, 0) + (1, 0) + (0, 1). The old root's
        // turn no longer counts.
        Assert.Equal(new Vector2(11f, 1f), leaf.Position);
    }

    private sealed class Probe : Component
    {
        /// <summary>
        /// Has to be marked, since a copy of the probe needs the delegate before its create
        /// callback runs.
        /// </summary>
        [Authored]
        public Action<string> Note { get; set; } = null!;

        protected override void OnCreate() => Note($"create under {SceneObject.Parent}");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");
    }

    private sealed class Holder : Component
    {
        [Authored]
        public SceneObject Required { get; set; } = null!;

        [Authored]
        public List<SceneObject>? Others { get; set; }

        /// <summary>A copy starts with this too, so what the original cleared must still reach the copy.</summary>
        [Authored]
        public string? Caption { get; set; } = "unnamed";

        /// <summary>
        /// Left unmarked on purpose for the tests: a copy starts with 0 here, and the lint names it
        /// when it is set.
        /// </summary>
        public int RunTime { get; set; }
    }
}

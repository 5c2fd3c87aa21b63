/*
 * Two triggers lead to Check: a change of the scroll view's value, and a fixed update that finds
 * the target's pose version changed. Nothing is reported before Init sets the target.
 */
namespace Borlex.UI;

/// <summary>Tells its target when it comes into or goes out of view: of its scroll view or, without one, of the screen.</summary>
public sealed class VisibilityController : Component
{
    private ScrollView? myScroll;
    private int _seenPose;

    public VisibilityControlTarget? Target { get; private set; }

    public bool Inited => Target != null;

    /// <summary>
    /// The current pose counts as seen, so fixed updates do not check until the target's pose
    /// version changes.
    /// </summary>
    public void Init(VisibilityControlTarget target, ScrollView? scrollRect)
    {
        (Target, myScroll, _seenPose) = (target, scrollRect, target.Transform.PoseVersion);
        scrollRect?.OnValueChanged.AsObservable().Subscribe(_ => Check()).AddTo(this);
    }

    public void Check()
    {
        if (Target == null || !SceneObject.ActiveInHierarchy)
            return;

        var visible = myScroll?.UiRect.Overlaps(Target.Transform) ?? Target.Transform.IsVisible();
        // Only without a scroll view is an unchanged state skipped; in one, the target is told
        // again at every check.
        if (myScroll == null && visible == Target.IsVisible())
            return;

        if (visible)
            Target.OnVisible();
        else
            Target.OnInvisible();
    }

    protected override void OnFixedUpdate()
    {
        if (Target == null || Target.Transform.PoseVersion == _seenPose)
            return;

        _seenPose = Target.Transform.PoseVersion;
        Check();
    }
}

namespace Borlex.Gameplay;

/// <summary>Keeps a sign on the field inside the camera's view, however far from the view its anchor lies, so that it reads whole.</summary>
public sealed class StayInView : Component
{
    /// <summary>Cells from the parent to where the sign stands when the view allows.</summary>
    [Authored] internal Vector2 _home;

    /// <summary>Half the sign's size in cells, with a margin.</summary>
    [Authored] internal Vector2 _halfSize;

    /// <summary>Cells kept clear at the top of the view, where the interface's top row lies.</summary>
    [Authored] internal float _topClearance;

    protected override void OnLateUpdate()
    {
        var anchor = SceneObject.Parent?.Position ?? Vector2.Zero;
        var view = Camera.MainView;
        var min = view.Min + _halfSize;
        var max = Vector2.Max(min, view.Max - _halfSize - new Vector2(0f, _topClearance));
        SceneObject.Position = Vector2.Clamp(anchor + _home, min, max);
    }
}

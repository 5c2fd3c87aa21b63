namespace Borlex.Utilities;

public static partial class Util
{
    private static readonly List<SceneObject> RaycastResults = [];

    /// <param name="ignoreNonBlocking">Hits on <see cref="Layers.NON_BLOCKING_UI"/> do not count.</param>
    public static bool IsPointerOverUIObject(bool ignoreNonBlocking = false) =>
        RaycastAllAtMousePos().Exists(hit => !ignoreNonBlocking || hit.Layer != Layers.NON_BLOCKING_UI);

    /// <summary>The UI under the pointer. The list is reused by the next call.</summary>
    public static List<SceneObject> RaycastAllAtMousePos()
    {
        EventSystem.RaycastAll(Input.PointerPosition, RaycastResults);
        return RaycastResults;
    }

    public static bool CheckIfUIBlocksControls() => EventSystem.Enabled && IsPointerOverUIObject();

    public static Vector2 MousePosition(Camera camera) => camera.ScreenToWorldPoint(Input.PointerPosition);
}

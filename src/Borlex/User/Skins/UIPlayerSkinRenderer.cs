namespace Borlex.User;

/// <summary>Keeps a dressed model for the interface to draw. All such models stand on one spot, so only the latest is visible.</summary>
public sealed class UIPlayerSkinRenderer : Component
{
    /// <summary>Far from anything that the main camera sees.</summary>
    public static readonly Vector2 ModelPosition = new(-1000, -1000);

    private static readonly OrderedDictionary<UIPlayerSkinRenderer, PlayerSkinController> All = [];

    [Authored] internal PlayerSkinController _template = null!;
    [Authored] internal SceneView? _view;

    public PlayerSkinController UIPlayerView
    {
        get
        {
            Subscribe();
            return All[this];
        }
    }

    public void Subscribe()
    {
        if (All.ContainsKey(this))
            return;

        foreach (var other in All.Values)
            other.SceneObject.SetActive(false);
        var model = All[this] = _template.Instantiate(parent: null, ModelPosition);
        model.SceneObject.SetActive(true);
        _view?.Subject = model.SceneObject;
    }

    public void Unsubscribe()
    {
        if (!All.Remove(this, out var model))
            return;

        model.OrNull()?.SceneObject.Destroy();
        All.Values.LastOrDefault().OrNull()?.SceneObject.SetActive(true);
    }

    protected override void OnEnable() => Subscribe();

    protected override void OnDisable() => Unsubscribe();

    protected override void OnDestroy() => Unsubscribe();

    [ResetOnBoot]
    private static void Reset() => All.Clear();
}

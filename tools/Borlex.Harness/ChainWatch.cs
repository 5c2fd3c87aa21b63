namespace Borlex.Harness;

/// <summary>
/// Looks at every frame of a chain of windows, as the player sees it: which windows show a text, how dark the shades lie over
/// what is behind them, and whether a window grows past its full size.
/// </summary>
public sealed class ChainWatch : IDisposable
{
    private readonly SceneObject _eye = new("ChainWatch");
    private float? _dimmest;
    private float _lightest = 1f;

    // At the end of each frame, after the windows' own late work, as the frame is drawn.
    public ChainWatch() => _eye.AddComponent<Eye>().Look = Look;

    /// <summary>The frames in which two windows show a text at once.</summary>
    public List<string> TextsOverEachOther { get; } = [];

    /// <summary>The frames in which a window's content stands larger than its full size.</summary>
    public List<string> Oversized { get; } = [];

    /// <summary>How dark the shades lie at the lightest frame since the first of them was at full.</summary>
    public float Dimmest => _dimmest ?? 0f;

    public void Dispose() => _eye.Destroy();

    /// <summary>One window at a time, none larger than itself, and the shade at least as dark as the lightest of them, throughout.</summary>
    public void AssertSmooth()
    {
        if (TextsOverEachOther.Count > 0)
            throw new InvalidOperationException("Two windows' texts at once: " + string.Join("; ", TextsOverEachOther));
        if (Oversized.Count > 0)
            throw new InvalidOperationException("A window past its full size: " + string.Join("; ", Oversized));
        if (Dimmest < _lightest - 0.01f)
            throw new InvalidOperationException($"The shade fell to {Dimmest:0.000} below {_lightest:0.000}");
    }

    private static float Opacity(SceneObject? node, SceneObject window)
    {
        var alpha = 1f;
        for (; node != null && node != window.Parent; node = node.Parent)
            alpha *= node.GetComponent<CanvasGroup>()?.Alpha ?? 1f;
        return alpha;
    }

    private void Look()
    {
        var windows = Game.Windows.HOLDER.Children
            .Where(child => child is { IsDestroyPending: false, ActiveInHierarchy: true } && child.GetComponent<AbstractWindow>() != null)
            .ToList();
        var talking = windows.Where(window => window.GetComponentsInChildren<TextLabel>()
            .Any(label => !string.IsNullOrEmpty(label.Text) && Opacity(label.SceneObject, window) > 0.02f && Scale(window) > 0.02f)).ToList();
        if (talking.Count > 1)
            TextsOverEachOther.Add($"{Time.Now:0.000}: {string.Join(", ", talking.Select(window => window.Name))}");
        if (windows.FirstOrDefault(window => Scale(window) > 1.001f) is { } big)
            Oversized.Add($"{Time.Now:0.000}: {big.Name} at {Scale(big):0.000}");

        // What shows through: the product of what each shade lets pass.
        var shades = windows.Select(window => window.Children.FirstOrDefault(child => child.Name == "Shade")?.GetComponent<Image>())
            .OfType<Image>().ToList();
        shades.ForEach(shade => _lightest = MathF.Min(_lightest, shade.Color.A));
        var dim = 1f - shades.Aggregate(1f, (passed, shade) => passed * (1f - (Opacity(shade.SceneObject, shade.SceneObject.Parent!) * shade.Color.A)));
        if (_dimmest != null || dim >= _lightest - 0.01f)
            _dimmest = MathF.Min(_dimmest ?? 1f, windows.Count > 0 ? dim : _dimmest ?? 1f);
    }

    private static float Scale(SceneObject window) => window.Find("Content") is UiRect content ? content.LocalScale.X : 1f;

    private sealed class Eye : Component
    {
        public Action? Look { get; set; }

        protected override void OnLateUpdate() => Look?.Invoke();
    }
}

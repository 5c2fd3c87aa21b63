namespace Borlex.Utilities;

public static partial class ObservableUtils
{
    private const float CLICK_DISTANCE = 10f;

    public static IDisposable DoWhenClickedOutside(UiRect rect, Action action) =>
        Frames(() => rect.Exists() && Input.PointerDown && !IsPointerInside(rect)).Subscribe(_ => action());

    public static IDisposable DoWhenClickedOutside(IReadOnlyList<UiRect> rects, Action? action) =>
        Frames(() => Input.PointerDown && !rects.Any(IsPointerInside)).Subscribe(_ => action?.Invoke());

    /// <summary>On every press but one on some UI inside the rectangle. Ends with the rectangle.</summary>
    public static IDisposable DoWhenMouseDownOutsideOfRectOrNotOverUI(UiRect rect, Action action) =>
        Frames(() => Input.PointerDown && !IsPointerOnUiInside(rect)).Subscribe(_ => action()).AddTo(rect);

    /// <summary>On a press and release of the image within <paramref name="threshold"/> real seconds. Ends with the image.</summary>
    public static IDisposable OnTapAsObservable(this Graphic image, Action action, float threshold = 0.5f)
    {
        var relay = image.GetOrAddComponent<PointerRelay>();
        return relay.Down.AsObservable()
            .Select(_ => Time.RealNow)
            .Select(start => relay.Up.AsObservable().Take(1).Where(_ => Time.RealNow - start <= threshold))
            .Switch()
            .Subscribe(_ => action())
            .AddTo(image.SceneObject);
    }

    /// <summary>The frames in which the pointer is released outside the rectangle.</summary>
    public static Observable<Unit> MouseUpObservable(UiRect rect) => Frames(() => rect.Exists() && Input.PointerUp && !IsPointerInside(rect));

    public static IDisposable DoWhenMouseUpOutside(UiRect rect, Action action) => MouseUpObservable(rect).Subscribe(_ => action());

    public static IDisposable DoWhenMouseUpOutsideSkipOne(UiRect rect, Action action) => MouseUpObservable(rect).Skip(1).Subscribe(_ => action());

    /// <summary>The action gets the distance in pixels between press and release. Ends with the rectangle.</summary>
    public static IDisposable DoWhenMouseClickOutsideOfRectOrNotOverUI(UiRect rect, Action<float> action)
    {
        var start = Vector2.Zero;
        return Utils.ForEachFrame(() =>
        {
            if (Input.PointerDown)
                start = Input.PointerPosition;
            if (Input.PointerUp && Vector2.Distance(start, Input.PointerPosition) is < CLICK_DISTANCE and var distance && !IsPointerOnUiInside(rect))
                action(distance);
        }).AddTo(rect);
    }

    private static bool IsPointerInside(UiRect rect) => rect.ContainsWorldPoint(Canvas.ScreenToWorld(Input.PointerPosition));

    private static bool IsPointerOnUiInside(UiRect rect) => IsPointerInside(rect) && Util.IsPointerOverUIObject();
}

namespace Borlex.Tutor;

/// <summary>A shade with a hole, an arrow, and one action for a tap anywhere. It is not a window, and is not waited for as one.</summary>
public sealed class UniversalTutorScreen : Component
{
    public const string SCREEN_PATH = "Windows/UniversalTutorScreen";
    public const int BACKGROUND_CANVAS_ORDER = 8;
    public const int POINTER_CANVAS_ORDER = 304;

    private const int TARGET_CANVAS_ORDER = 9;
    private const float HOLE_MARGIN = 40f;
    private const float HOLE_EDGE_INSET = 8f;

    // The arrow's tip stops this far short of its target's outline as it nods towards it, and its tail this far short of the
    // nearest text or button beyond.
    private const float ARROW_GAP = 8f;

    // An arrow outside the frame around its target keeps this far from the frame's outline.
    private const float FRAME_CLEARANCE = 2f;

    // The arrow keeps the side asked for where it has its whole length there, else takes the first side that has, else the
    // side with the most room; it is never drawn smaller, so that every step shows the same arrow.
    private const float QUARTER_TURN = 90f;

    // A screen that has been let go holds its shade this long for the next step's to take it over, as a page opens or scrolls or
    // a hint comes up, and then fades out in this time.
    private const float HOLD_SECONDS = 1f;
    private const float FADE_OUT_SECONDS = 0.2f;

    [Authored] internal Canvas _screenCanvas = null!;
    [Authored] internal CanvasGroup _shadeGroup = null!;
    [Authored] internal UiRect _reverseMask = null!;

    /// <summary>The outline drawn around what is lifted, inside the hole.</summary>
    [Authored] internal UiRect _frame = null!;
    [Authored] internal Button _backgroundButton = null!;
    [Authored] internal UiRect _textContainer = null!;
    [Authored] internal TextLabel _text = null!;
    [Authored] internal TutorArrow _tutorArrow = null!;

    private UiRect? _holeTarget;
    private SceneObject? _arrowTarget;
    private Vector2 _delta;
    private float _direction;
    private List<TextLabel> _textsNearArrow = [];
    private List<UiRect> _buttonsNearArrow = [];
    private List<UiRect> _panelsNearArrow = [];
    private Tween? _fadeIn;
    private float _heldFor;

    // The window on top when the step ended, which the step may have pointed into; another that comes takes the shade over.
    private AbstractWindow? _windowAtEnd;

    // The step's tap opens the window that the next step points into: it comes in under this shade, for the next step's to take over.
    private bool _isOverWindow;

    public enum TextAnchorPositionX
    {
        Left,
        Middle,
        Right,
    }

    public enum TextAnchorPositionY
    {
        Top,
        Middle,
        Bot,
    }

    /// <summary>What is drawn above the shade, in the hole.</summary>
    public UiRect? Lifted => _holeTarget;

    /// <summary>What the arrow points at.</summary>
    internal SceneObject? ArrowTarget => _arrowTarget;

    /// <summary>The shade over the screen, with the hole cut for what is lifted.</summary>
    public CanvasGroup ShadeGroup => _shadeGroup;

    /// <summary>No side of the target has room for the whole arrow, and it lies over what stands beside the target.</summary>
    public bool IsHemmed { get; private set; }

    /// <summary>Its step is over: it takes no taps and points at nothing, and its shade waits to be taken over.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>How much of what lies behind it the shade covers.</summary>
    private float Opacity => _shadeGroup.Alpha * (_shadeGroup.SceneObject.GetComponentInChildren<Image>()?.Color.A ?? 1f);

    /// <summary>Resolves at the end of the frame in which the overlay is let go, or when it is destroyed.</summary>
    public Promise ClosePromise { get; } = new();

    /// <summary>One is up. It takes every tap, so that a window opened beneath it could not be answered.</summary>
    public static bool IsShown => Game.HUD.HudTopLayerNotSafe.OrNull()?.GetComponentInChildren<UniversalTutorScreen>() != null;

    /// <summary>The one up, not counting one that is leaving.</summary>
    /// <summary>How much of what lies beneath them the steps' screens cover together, the windows too.</summary>
    internal static float Covering => 1f - Up.Aggregate(1f, (passed, screen) => passed * (1f - screen.Opacity));

    /// <summary>One is up whose step is not over.</summary>
    internal static bool IsStanding => Up.Any(screen => !screen.IsLeaving);

    /// <summary>One is up whose step is over and that still holds its shade for the next step's screen to take over.</summary>
    internal static bool IsHolding => Up.Any(screen => screen.IsLeaving && screen._heldFor < HOLD_SECONDS);

    // Those up, the ones that are leaving too.
    private static IEnumerable<UniversalTutorScreen> Up =>
        Game.HUD.OrNull()?.HudTopLayerNotSafe.OrNull()?.GetComponentsInChildren<UniversalTutorScreen>() ?? [];

    public static UniversalTutorScreen? Current =>
        Game.HUD.HudTopLayerNotSafe.OrNull()?.GetComponentsInChildren<UniversalTutorScreen>().LastOrDefault(screen => !screen.IsLeaving);

    public static Promise<UniversalTutorScreen?> Of() => AssetsManager.Instance.Create<UniversalTutorScreen>(SCREEN_PATH);

    public UniversalTutorScreen Init()
    {
        _textContainer.SetActive(false);
        _reverseMask.SetActive(false);
        Lift(_screenCanvas, BACKGROUND_CANVAS_ORDER);
        Lift(_textContainer.AddComponent<Canvas>(), POINTER_CANVAS_ORDER);
        var layer = Game.HUD.HudTopLayerNotSafe;
        UiRect.SetParent(layer);
        (UiRect.LocalScale, UiRect.AnchoredPosition, UiRect.SizeDelta) = (Vector2.One, Vector2.Zero, layer.SizeDelta);
        _shadeGroup.Alpha = 0f;
        return this;
    }

    /// <param name="takesOver">A screen let go by the step before: the shade goes on from its depth, and it goes.</param>
    public UniversalTutorScreen SetFade(float fadeTime, UniversalTutorScreen? takesOver = null)
    {
        // With no step before it, it goes on from the shade of the windows that have just left, if they hold one for it.
        var wash = _shadeGroup.SceneObject.GetComponentInChildren<Image>()?.Color.A ?? 1f;
        var depth = takesOver.Exists() && takesOver.IsLeaving
            ? takesOver._shadeGroup.Alpha
            : MathF.Min(1f, Game.Windows.ReleaseShade() / wash);
        takesOver.OrNull()?.SceneObject.Destroy();
        _fadeIn?.Kill();
        _shadeGroup.Alpha = fadeTime > 0f ? depth : 1f;
        if (fadeTime > 0f && depth < 1f)
            _fadeIn = _shadeGroup.TweenAlpha(1f, fadeTime * (1f - depth)).SetLink(_shadeGroup);
        return this;
    }

    /// <summary>
    /// Ends its step without a drop in the shade: it lets taps through and points at nothing, holds its shade for a moment in case
    /// the next step's screen takes it over, and then fades out and goes.
    /// </summary>
    /// <param name="hold">Off when no step follows, and the shade fades out at once.</param>
    /// <param name="overWindow">
    /// The tap opens the window that the next step points into: the window comes in under this shade, which holds over it for the
    /// next step's screen to take it over, rather than handing it to the window. A window that the next step does not point into
    /// in time takes it over after all.
    /// </param>
    public void LetGo(bool hold = true, bool overWindow = false)
    {
        if (!IsLeaving)
        {
            _isOverWindow = overWindow;
            IsLeaving = true;
            SetOnClick(null);
            _shadeGroup.BlocksTaps = false;
            _tutorArrow.SceneObject.SetActive(false);
            _textContainer.SetActive(false);
            _frame.SetActive(false);
            _fadeIn?.Kill();
            _windowAtEnd = Game.Windows.CurrentScreen.CurrentValue;
        }

        if (!hold)
            _heldFor = HOLD_SECONDS;
    }

    /// <param name="canvas">Draws the target above the shade; the caller destroys it at the end of the step.</param>
    public UniversalTutorScreen SetMask(UiRect target, out Canvas canvas)
    {
        canvas = Lift(target.AddComponent<Canvas>(), TARGET_CANVAS_ORDER);
        _holeTarget = target;
        PlaceHole();
        return this;
    }

    public UniversalTutorScreen SetMask(Vector2 position, Vector2 size)
    {
        _reverseMask.SetActive(true);
        (_reverseMask.Size, _reverseMask.LocalPosition) = (size, position);
        return this;
    }

    /// <param name="direction">Degrees; at 0 the arrow stands below the target and points up.</param>
    public UniversalTutorScreen SetArrow(SceneObject? arrowTarget, Vector2 delta, float direction)
    {
        if (!arrowTarget.Exists())
            return this;

        (_arrowTarget, _delta, _direction) = (arrowTarget, delta, direction);
        var around = arrowTarget.GetComponentInParent<AbstractWindow>()?.SceneObject ?? Game.HUD.SceneObject;
        _textsNearArrow = around.GetComponentsInChildren<TextLabel>();
        _buttonsNearArrow = [.. around.GetComponentsInChildren<Component>()
            .Where(button => button is IPointerClickHandler && !button.SceneObject.IsUnder(SceneObject)
                && !button.SceneObject.IsUnder(arrowTarget) && !arrowTarget.IsUnder(button.SceneObject))
            .Select(button => button.SceneObject).OfType<UiRect>().Distinct()];
        // Cards and panels: their pictures are drawn sliced, and a button's own face counts as the button.
        _panelsNearArrow = [.. around.GetComponentsInChildren<Image>()
            .Where(image => image.Sprite is { Border: var border } && border != default && !image.SceneObject.IsUnder(SceneObject)
                && image.GetComponentInParent<IPointerClickHandler>() == null)
            .Select(image => image.UiRect)];
        _tutorArrow.SceneObject.LocalRotation = direction;
        ResizeForArrow();
        _tutorArrow.ShowArrow();
        return this;
    }

    public UniversalTutorScreen SetOnClick(Action? onClick)
    {
        _backgroundButton.OnClick.RemoveAllListeners();
        if (onClick != null)
            _backgroundButton.OnClick.AddListener(onClick);
        return this;
    }

    /// <param name="text">A text key; a blank one keeps the text that is there.</param>
    public UniversalTutorScreen SetText(
        Vector2 position,
        Vector2 size,
        string? text,
        string[]? textParams = null,
        TextAnchorPositionX textAnchorPositionX = TextAnchorPositionX.Middle,
        TextAnchorPositionY textAnchorPositionY = TextAnchorPositionY.Middle,
        bool inSafeArea = false)
    {
        var anchor = new Vector2((int)textAnchorPositionX / 2f, 1f - (int)textAnchorPositionY / 2f);
        if (inSafeArea)
            position += Screen.SafeArea.Min + (Screen.SafeArea.Size - new Vector2(Screen.Width, Screen.Height)) * anchor;

        _textContainer.SetActive(true);
        _textContainer.AnchorMin = _textContainer.AnchorMax = anchor;
        (_textContainer.AnchoredPosition, _textContainer.Size) = (position, size);
        if (!string.IsNullOrWhiteSpace(text))
            _text.Text = Utils.Localize(text, textParams ?? []);
        return this;
    }

    internal static Canvas Lift(Canvas canvas, int order)
    {
        (canvas.OverrideSorting, canvas.SortingLayer, canvas.SortingOrder) = (true, SortingLayer.Front, order);
        return canvas;
    }

    // A target moves when the screen is resized, and also while its page slides in or its tab grows.
    protected override void OnLateUpdate()
    {
        PlaceHole();
        if (!IsLeaving)
        {
            ResizeForArrow();
            return;
        }

        // The step ends with the frame, as it did when the screen went at once.
        ClosePromise.ResolveOnce();

        // A window that the tap opens takes the shade over at this depth, as the next step's screen would. One without a shade of
        // its own brings none, and this one fades out.
        var window = Game.Windows.CurrentScreen.CurrentValue;
        var isNew = window != null && window != _windowAtEnd;
        var isHeldOver = isNew && _isOverWindow && _heldFor < HOLD_SECONDS;
        if (isNew && !isHeldOver && Game.Windows.TakeShadeOver(Opacity))
        {
            SceneObject.Destroy();
            return;
        }

        _heldFor = isNew && !_isOverWindow ? HOLD_SECONDS : _heldFor + Time.Delta;
        if (_heldFor < HOLD_SECONDS)
            return;

        _shadeGroup.Alpha -= Time.Delta / FADE_OUT_SECONDS;
        if (_shadeGroup.Alpha <= 0f)
            SceneObject.Destroy();
    }

    protected override void OnDestroy() => ClosePromise.ResolveOnce();

    // A tab stands on the edge of the screen, and a frame that ran off it would lose its outline there.
    private void PlaceHole()
    {
        if (!_holeTarget.Exists())
            return;

        var hole = Rect.FromCenter(CenterOf(_holeTarget), _holeTarget.Size + new Vector2(HOLE_MARGIN));
        var screen = UiRect.Rect.Expanded(-HOLE_EDGE_INSET);
        var inside = Rect.FromCorners(Vector2.Max(hole.Min, screen.Min), Vector2.Min(hole.Max, screen.Max));
        SetMask(inside.Center, inside.Size);
    }

    // The arrow stands out from the target's edge, on the side asked for while it has its whole length there before the nearest
    // text or button on its line, else on the first side that has. Where none has, it takes the side with the most room of those
    // where it stays on the screen.
    private void ResizeForArrow()
    {
        if (!_arrowTarget.Exists())
            return;

        var origin = CenterOf(_arrowTarget) + _delta;
        _tutorArrow.SceneObject.LocalPosition = origin;
        var chosen = Room(origin, _tutorArrow.SceneObject.LocalRotation);
        if (chosen.Room < TutorArrow.LENGTH)
        {
            foreach (var turn in (float[])[_direction, _direction + QUARTER_TURN, _direction - QUARTER_TURN, _direction + 2f * QUARTER_TURN])
            {
                var side = Room(origin, turn);
                if (side.Room >= TutorArrow.LENGTH)
                {
                    chosen = side;
                    break;
                }

                if (side.OnScreen && (!chosen.OnScreen || side.Room > chosen.Room + ARROW_GAP))
                    chosen = side;
            }
        }

        IsHemmed = chosen.Room < TutorArrow.LENGTH;
        _tutorArrow.SceneObject.LocalRotation = chosen.Turn;
        _tutorArrow.Fit(chosen.Tip);
    }

    /// <summary>Where the arrow's tip goes on one side of its target, how long the arrow may be there, and whether it stays on the
    /// screen there.</summary>
    private (float Turn, float Tip, float Room, bool OnScreen) Room(Vector2 origin, float turn)
    {
        var outward = Vector2.Down.Rotated(turn);
        var edge = _arrowTarget is UiRect rect ? Reach(Local(rect.WorldRect), origin, outward) : 0f;
        var frame = Local(_frame.WorldRect);
        if (!_frame.ActiveInHierarchy || !frame.Contains(origin))
            return Place(origin, turn, edge + ARROW_GAP, float.MaxValue);

        // The frame around the lifted piece holds the target, as a card's holds its button: the arrow keeps inside the frame where
        // it has the room, and else points from beyond the frame, never across it.
        var frameEdge = Reach(frame, origin, outward);
        var inside = Place(origin, turn, edge + ARROW_GAP, frameEdge - ARROW_GAP);
        return inside.Room >= TutorArrow.LENGTH
            ? inside
            : Place(origin, turn, MathF.Max(edge + ARROW_GAP, frameEdge + FRAME_CLEARANCE), float.MaxValue);
    }

    /// <summary>The arrow's tip, at its nearest this far out from the target, and its room before the end or what lies beyond.</summary>
    private (float Turn, float Tip, float Room, bool OnScreen) Place(Vector2 origin, float turn, float rest, float end)
    {
        var outward = Vector2.Down.Rotated(turn);
        var tip = rest + TutorArrow.NUDGE;
        var point = origin + outward * tip;
        var across = MathF.Abs(Vector2.Dot(outward.Perpendicular, Vector2.UnitX)) * TutorArrow.WIDTH / 2f
            + MathF.Abs(Vector2.Dot(outward.Perpendicular, Vector2.UnitY)) * TutorArrow.WIDTH / 2f;
        var onScreen = Reach(UiRect.Rect, point, outward) - ARROW_GAP >= TutorArrow.LENGTH
            && UiRect.Rect.Expanded(-across).Contains(point);
        return (turn, tip, MathF.Min(RoomBeyond(origin, point, outward), end - tip), onScreen);
    }

    /// <summary>
    /// How far out along the line the arrow may reach before it would cover a text or a button, or cross onto a card, that starts
    /// beyond the point, or leave the screen.
    /// </summary>
    /// <param name="target">The point on the target that the arrow points at.</param>
    private float RoomBeyond(Vector2 target, Vector2 point, Vector2 outward)
    {
        var (across, room) = (outward.Perpendicular, MathF.Min(TutorArrow.LENGTH, Reach(UiRect.Rect, point, outward) - ARROW_GAP));
        foreach (var text in _textsNearArrow)
        {
            if (text.Exists() && text.SceneObject.ActiveInHierarchy && !string.IsNullOrWhiteSpace(text.Text))
                room = MathF.Min(room, RoomBefore(Local(text.TextBounds.Transformed(text.UiRect.LocalToWorld)), target, point, outward, across));
        }

        foreach (var box in _buttonsNearArrow.Concat(_panelsNearArrow))
        {
            if (box.Exists() && box.ActiveInHierarchy)
                room = MathF.Min(room, RoomBefore(Local(box.WorldRect), target, point, outward, across));
        }

        return room;
    }

    /// <summary>
    /// The room that a box in the arrow's way leaves it: the arrow's whole length for one that holds the target, such as its card
    /// or its caption, or that lies behind the tip or beside the line; none for another that the tip would stand on, such as a
    /// neighbour in a grid.
    /// </summary>
    private static float RoomBefore(Rect box, Vector2 target, Vector2 point, Vector2 outward, Vector2 across)
    {
        if (box.Contains(target))
            return TutorArrow.LENGTH;
        if (box.Contains(point))
            return 0f;

        var near = -Reach(box, point, -outward);
        var beside = MathF.Abs(Vector2.Dot(box.Center - point, across)) - HalfExtent(box, across);
        return Reach(box, point, outward) > 0f && beside < TutorArrow.WIDTH / 2f + ARROW_GAP ? near - ARROW_GAP : TutorArrow.LENGTH;
    }

    /// <summary>How far the box reaches from the point along the direction.</summary>
    private static float Reach(Rect box, Vector2 point, Vector2 direction) =>
        Vector2.Dot(box.Center - point, direction) + HalfExtent(box, direction);

    private static float HalfExtent(Rect box, Vector2 direction) =>
        (MathF.Abs(direction.X) * box.Width + MathF.Abs(direction.Y) * box.Height) / 2f;

    // The overlay is not turned, so two corners carry a rectangle into its space.
    private Rect Local(Rect world) => Rect.FromCorners(UiRect.InverseTransformPoint(world.Min), UiRect.InverseTransformPoint(world.Max));

    private Vector2 CenterOf(SceneObject target) => UiRect.InverseTransformPoint((target as UiRect)?.WorldRect.Center ?? target.Position);
}

namespace Borlex.Gameplay;

/// <summary>
/// Pops a pooled number up and fades it. A horde shows a thousand a second, too many to give each its tweens. A new number goes
/// to the nearest place round its own, whole on the field under the interface's top band, where all its way covers no other
/// number, no life bar and not the vehicle; it goes as soon as the vehicle comes under it or the camera takes it out of the field.
/// Only so many show at once: the smallest give way to bigger hits, and a hit that finds no room shows nothing.
/// </summary>
public sealed class LifeChangeFlight : Component
{
    /// <summary>The least height of a number on the reference canvas, however far the camera is drawn back, popping in too.</summary>
    private const float LEAST_CANVAS_SIZE = 28f;

    /// <summary>The share of the fade for which a number keeps its full strength, so that it still reads on a light floor.</summary>
    private const float HOLD_SHARE = 0.6f;

    /// <summary>The room kept side by side between two numbers, in their letters' height, where two equal numbers that came closer
    /// would read as one long one.</summary>
    private const float SIDE_GAP = 0.6f;

    /// <summary>Canvas units between a number and the screen's sides and bottom, where one would read as cut off.</summary>
    private const float EDGE_MARGIN = 24f;

    /// <summary>The dark edge round a number's letters, and how far its lighter shadow drops below it, in canvas units at the
    /// number's full size: the interface's own outline, however far the camera is drawn back.</summary>
    private const float EDGE_WIDTH = 6f;
    private const float SHADOW_DROP = 4f;

    /// <summary>The steps, in ems, in which the edge follows the camera.</summary>
    private const float EDGE_STEP = 0.02f;

    /// <summary>The least room between any two numbers, in canvas units.</summary>
    private const float LEAST_GAP = 8f;

    /// <summary>The most numbers on the field at once.</summary>
    public const int MAX_SHOWING = 12;

    /// <summary>The most that a number grows over its full size, as it pops in and when a hit adds to it.</summary>
    private const float SWELL = 1.1f * (1f + PUNCH_SCALE);

    /// <summary>The farthest that a number travels as it pops up, in its own widths and heights.</summary>
    private const float WAY_SHARE = 0.3f;

    /// <summary>How many numbers a place may rather cover than a life bar or the vehicle.</summary>
    private const int KEPT_CLEAR_WEIGHT = 100;

    /// <summary>Seconds, and the share by which a number swells, when another hit adds to it.</summary>
    private const float PUNCH_TIME = 0.15f;
    private const float PUNCH_SCALE = 0.2f;

    /// <summary>The places tried round a number's own, in its widths and heights, nearest first.</summary>
    private static readonly Vector2[] Fan =
    [
        new(0f, 0f), new(0f, 1f), new(-1f, 0f), new(1f, 0f), new(-1f, 1f), new(1f, 1f), new(0f, 2f), new(0f, -1f), new(-1f, 2f),
        new(1f, 2f), new(-1f, -1f), new(1f, -1f), new(-2f, 0f), new(2f, 0f), new(0f, 3f), new(-2f, 1f), new(2f, 1f), new(0f, -2f),
    ];

    /// <summary>The farthest step of the fan.</summary>
    private static readonly Vector2 FanReach = new(2f, 3f);

    /// <summary>The numbers on the field, each with the area that it stands in once it has popped up.</summary>
    private static readonly List<LifeChangeFlight> Showing = [];

    /// <summary>What a new number keeps off: the life bars and the vehicle before all, then the other numbers within the fan's reach.</summary>
    private static readonly List<Rect> KeptClear = [];

    private static readonly List<LifeChangeFlight> NearNumbers = [];

    /// <summary>The ways of the banners and the boss's warnings that show, with the least gap round them.</summary>
    private static readonly List<Rect> Banners = [];

    private SceneObjectPool<TextLabel> _pool = null!;
    private TextLabel _label = null!;
    private Vector2 _start;
    private Vector2 _end;
    private float _phaseTime;
    private float _startTime;
    private float _punchTime = float.NegativeInfinity;
    private int _use;
    private int _sum;

    /// <summary>How much the number matters: a bigger one pushes a smaller one off a full field.</summary>
    private int _weight;

    /// <summary>All that the number covers on its way, with room round it.</summary>
    private Rect _area;

    /// <summary>A label grows on its way for <paramref name="phaseTime"/>, fades for as long, and goes back to the pool.</summary>
    public static void Start(PlayfieldView playfield, string text, Color color, Vector2 start, Vector2 end, float phaseTime) =>
        Rent(playfield, text, int.MaxValue, color, start, end, phaseTime);

    /// <summary>Starts a number that later hits on the same unit may add to, while <see cref="IsShowing"/> holds.</summary>
    /// <param name="rise">Where the number goes from <paramref name="start"/>, give or take <paramref name="spread"/> at random.</param>
    /// <param name="isFirst">Shows the number before any other, as the vehicle's own are.</param>
    public static (LifeChangeFlight Flight, int Use)? StartSum(
        PlayfieldView playfield, int value, Color color, Vector2 start, Vector2 rise, Vector2 spread, float phaseTime, bool isFirst = false)
    {
        // A hit that finds the field full of bigger ones costs no text and draws nothing from the game's random source.
        var weight = isFirst ? int.MaxValue : Math.Abs(value);
        if (!HasRoom(weight))
            return null;

        var end = start + rise + new Vector2(Rng.Range(-spread.X, spread.X), Rng.Range(-spread.Y, spread.Y));
        if (Rent(playfield, Signed(value), weight, color, start, end, phaseTime) is not { } flight)
            return null;

        flight._sum = value;
        return (flight, flight._use);
    }

    /// <summary>True while the label of that use of the flight is on the field.</summary>
    public bool IsShowing(int use) => use == _use && _label.SceneObject.ActiveSelf;

    /// <summary>Adds a hit to the number, and holds it at its full size and strength for another fade.</summary>
    public void Add(int value, Color color)
    {
        _sum += value;
        _weight = _weight == int.MaxValue ? _weight : Math.Max(_weight, Math.Abs(_sum));
        (_label.Text, _label.Color) = (Signed(_sum), color);
        _startTime = Time.Now - MathF.Min(Time.Now - _startTime, _phaseTime);
        _punchTime = Time.Now;

        // The longer number may no longer fit where it stands.
        if (!Place(SceneObject.Position, _end))
        {
            Return();
            return;
        }

        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var phases = (Time.Now - _startTime) / _phaseTime;
        var (rise, fade) = (Mathf.Clamp01(phases), Mathf.Clamp01(phases - 1));
        var punch = 1 + PUNCH_SCALE * Mathf.Clamp01(1 - (Time.Now - _punchTime) / PUNCH_TIME);
        var least = LeastScale();
        _label.Outline = Edge();
        var popFrom = MathF.Min(1f, LEAST_CANVAS_SIZE / (CanvasSize() * least));
        SceneObject.Position = Vector2.Lerp(_start, _end, Ease.OutQuad.Evaluate(rise));
        SceneObject.LocalScale = new Vector2(Mathf.LerpUnclamped(popFrom, 1f, Ease.OutBack.Evaluate(rise)) * punch * least);
        _label.Color = _label.Color.WithAlpha(1 - Ease.InQuad.Evaluate(Mathf.Clamp01((fade - HOLD_SHARE) / (1 - HOLD_SHARE))));
        if (fade >= 1 || IsOnVehicle() || IsOnBanner() || !IsOnField())
            Return();
    }

    /// <summary>Where the numbers may stand: the view under the interface's top band, and a margin inside its other edges.</summary>
    public static Rect Field()
    {
        var (view, unit) = (Camera.MainView, CanvasUnit());
        var margin = EDGE_MARGIN * unit;
        return new Rect(
            view.XMin + margin, view.YMin + margin, view.Width - 2f * margin, view.Height - FieldNotice.HUD_BAND * unit - margin);
    }

    private bool IsOnField() => IsWithin(Letters(), Field());

    private Rect Letters() => _label.TextBounds.Transformed(_label.UiRect.LocalToWorld);

    /// <summary>Whether the vehicle has come under the number, which then goes at once rather than cover it.</summary>
    private bool IsOnVehicle() => UnitLifeView.VehicleArea() is { } vehicle && Letters().Overlaps(vehicle);

    /// <summary>Whether a banner or a warning that has come since the number popped up is on its way, which the number then leaves
    /// to it.</summary>
    private bool IsOnBanner()
    {
        Banners.Clear();
        AddBanners(Banners);
        var letters = Letters();
        foreach (var banner in Banners)
        {
            if (banner.Overlaps(letters))
                return true;
        }

        return false;
    }

    /// <summary>Adds what the banners and the boss's warnings cover from now on, with the least gap round them.</summary>
    private static void AddBanners(List<Rect> areas)
    {
        WaveFloatingText.AddWays(areas, LEAST_GAP * CanvasUnit());
        InBannerLane.AddAreas(areas, LEAST_GAP * CanvasUnit());
    }

    protected override void OnDestroy() => Showing.Remove(this);

    [ResetOnBoot]
    private static void Reset() => Showing.Clear();

    private void Return()
    {
        Showing.Remove(this);
        _pool.Return(_label);
    }

    private static LifeChangeFlight? Rent(
        PlayfieldView playfield, string text, int weight, Color color, Vector2 start, Vector2 end, float phaseTime)
    {
        if (!HasRoom(weight))
            return null;

        if (Showing.Count >= MAX_SHOWING)
            Smallest()?.Return();

        var pool = playfield.PoolManager.LifeChangeTexts;
        if (pool.Rent() is not { } label)
            return null;

        (label.Text, label.Color) = (text, color);
        var flight = label.SceneObject.GetOrAddComponent<LifeChangeFlight>();
        (flight._label, flight._pool, flight._weight) = (label, pool, weight);
        label.Outline = flight.Edge();
        (flight._phaseTime, flight._startTime, flight._punchTime) = (phaseTime, Time.Now, float.NegativeInfinity);
        flight._use++;
        if (!flight.Place(start, end))
        {
            pool.Return(label);
            return null;
        }

        flight.OnUpdate();
        return flight;
    }

    /// <summary>
    /// Moves the number's way, start and end alike, onto the field and then to the first place of the fan where it stands clear.
    /// Where there is none, it takes the place of the smaller numbers that it would cover, or else it finds no room.
    /// </summary>
    private bool Place(Vector2 start, Vector2 end)
    {
        var (size, letters, field) = (Size(), LeastScale() * _label.TextBounds.Center, Field());

        // A short way keeps the room that a number takes small in a crowd; one that would set out from the vehicle pops up where
        // it ends instead.
        start = end + Vector2.Clamp(start - end, -size * WAY_SHARE, size * WAY_SHARE);
        if (UnitLifeView.VehicleArea() is { } vehicle && Rect.FromCenter(start + letters, size).Overlaps(vehicle))
            start = end;

        // One of a unit at the field's edge, or under the interface, starts inside.
        var inside = IntoField(Way(start, end), field);
        (start, end) = (start + inside, end + inside);
        var stride = Way(start, end).Size;
        var reach = Way(start, end).Union(Rect.FromCenter(end + letters, stride * (2f * FanReach + Vector2.One)));
        KeptClear.Clear();
        UnitLifeView.AddKeptClear(KeptClear);
        AddBanners(KeptClear);
        NearNumbers.Clear();
        foreach (var other in Showing)
        {
            if (other != this && other._area.Overlaps(reach))
                NearNumbers.Add(other);
        }

        var (best, leastCovered) = ((Vector2?)null, int.MaxValue);
        foreach (var step in Fan)
        {
            var offset = step * stride;
            if (Way(start + offset, end + offset) is var way && !IsWithin(way, field))
                continue;

            var covered = Covered(way);
            if (covered < leastCovered)
                (best, leastCovered) = (offset, covered);
            if (covered == 0)
                break;
        }

        if (best is not { } shift || leastCovered >= KEPT_CLEAR_WEIGHT)
            return false;

        var area = Way(start + shift, end + shift);
        foreach (var other in NearNumbers)
        {
            if (other._area.Overlaps(area) && other._weight >= _weight)
                return false;
        }

        foreach (var other in NearNumbers)
        {
            if (other._area.Overlaps(area))
                other.Return();
        }

        (_start, _end, _area) = (start + shift, end + shift, area);
        Showing.Remove(this);
        Showing.Add(this);
        return true;

        // What the number covers between its start and its end.
        Rect Way(Vector2 from, Vector2 to) => Rect.FromCenter(from + letters, size).Union(Rect.FromCenter(to + letters, size));
    }

    /// <summary>A full field takes a new number only in the place of a smaller one.</summary>
    private static bool HasRoom(int weight) => Showing.Count < MAX_SHOWING || Smallest() is not { } least || least._weight < weight;

    /// <summary>The number that matters least, the first of them where several match.</summary>
    private static LifeChangeFlight? Smallest()
    {
        LifeChangeFlight? least = null;
        foreach (var other in Showing)
        {
            if (least == null || other._weight < least._weight)
                least = other;
        }

        return least;
    }

    /// <summary>The shortest move that brings an area into the field, as far as it fits.</summary>
    private static Vector2 IntoField(Rect area, Rect field) =>
        new(Into(area.XMin, area.XMax, field.XMin, field.XMax), Into(area.YMin, area.YMax, field.YMin, field.YMax));

    private static float Into(float min, float max, float low, float high) =>
        min < low ? low - min : max > high ? MathF.Max(high - max, low - min) : 0f;

    private static bool IsWithin(Rect area, Rect field) =>
        area.XMin >= field.XMin && area.XMax <= field.XMax && area.YMin >= field.YMin && area.YMax <= field.YMax;

    /// <summary>The number's letters at the most that they swell, with room round them.</summary>
    private Vector2 Size()
    {
        var canvasUnit = CanvasUnit();
        var gap = new Vector2(MathF.Max(SIDE_GAP * _label.FontSize * LeastScale(), LEAST_GAP * canvasUnit), LEAST_GAP * canvasUnit);
        return _label.TextBounds.Size * SWELL * LeastScale() + gap;
    }

    private static int Covered(Rect area)
    {
        var count = 0;
        foreach (var kept in KeptClear)
            count += kept.Overlaps(area) ? KEPT_CLEAR_WEIGHT : 0;
        foreach (var number in NearNumbers)
            count += number._area.Overlaps(area) ? 1 : 0;
        return count;
    }

    private static string Signed(int value) => value > 0 ? $"+{value}" : $"{value}";

    /// <summary>Grows the label when the camera is drawn back far enough to shrink it under the least size.</summary>
    /// <summary>The label's edge, in its ems at the size that it shows at; in steps, so that the letters baked for it are few
    /// however the camera moves.</summary>
    private TextOutline? Edge()
    {
        var ems = 1f / (CanvasSize() * LeastScale());
        return _label.Outline is { } edge ? edge with { Width = Stepped(EDGE_WIDTH * ems), Drop = Stepped(SHADOW_DROP * ems) } : null;

        static float Stepped(float width) => MathF.Round(width / EDGE_STEP) * EDGE_STEP;
    }

    private float LeastScale() => MathF.Max(1f, LEAST_CANVAS_SIZE / CanvasSize());

    private static float CanvasUnit() => Camera.MainView.Width / Canvas.ReferenceSize.X;

    /// <summary>The height of the label's letters on the reference canvas at the scale of one.</summary>
    private float CanvasSize() => _label.FontSize * Canvas.ReferenceSize.X / Camera.MainView.Width;
}

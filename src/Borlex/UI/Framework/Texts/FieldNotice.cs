namespace Borlex.UI;

/// <summary>
/// Where the level's announcements stand, so that none is drawn across the vehicle: a wave's banner in a lane of the upper third,
/// an equipment effect's name just over the vehicle. Sizes are in canvas units.
/// </summary>
internal static class FieldNotice
{
    /// <summary>
    /// From the top of the screen to the bottom of the banners' lane, under the timer and the experience bar: a notice stands on it,
    /// so that a taller one reaches up rather than towards the vehicle.
    /// </summary>
    public const float LANE_BOTTOM_FROM_TOP = 535f;

    /// <summary>From the top of the screen to the bottom of the interface's top band: the pause button, the timer, the experience
    /// bar and a boss's life bar.</summary>
    public const float HUD_BAND = 320f;

    /// <summary>How far a notice rises while it grows.</summary>
    public const float RISE = 120f;

    /// <summary>The least room between a banner, all the way that it rises, and the vehicle.</summary>
    public const float VEHICLE_ROOM = 200f;

    /// <summary>The least room between a banner and a pointer.</summary>
    private const float POINTER_ROOM = 16f;

    /// <summary>The least height of a notice's letters while it grows in.</summary>
    private const float LEAST_TEXT = 28f;

    /// <summary>Room between the top of the vehicle and an effect's name.</summary>
    private const float NAME_GAP = 16f;

    /// <summary>Half the vehicle's size in cells, drill and treads included.</summary>
    private static readonly Vector2 VehicleHalf = new(0.95f, 0.9f);

    private static float CanvasUnit => Camera.MainView.Height / Canvas.ReferenceSize.Y;

    /// <summary>The vehicle on the screen, or nothing outside a level.</summary>
    public static Rect? Vehicle => Game.Instance.PlayfieldView.OrNull()?.Player.OrNull() is { } player
        ? Rect.FromCenter(player.SceneObject.Position, VehicleHalf * 2f)
        : null;

    /// <summary>
    /// Puts a lifted banner in its lane, or else just under the vehicle or the pointers at the screen's edge that the lane would
    /// bring it onto, as when the camera stops at the map's edge with the vehicle in the lane. Where it finds no room to rise, it
    /// stands still; the height that it rises by is returned.
    /// </summary>
    public static float IntoBannerLane(SceneObject notice, UiRect rect)
    {
        var area = rect.WorldRect;
        var (middle, rise) = FindLane(area, RISE, out var middle1) ? (middle1, RISE)
            : FindLane(area, 0f, out var middle0) ? (middle0, 0f)
            : (middle1, RISE);
        MoveTo(notice, rect, middle);
        return rise;
    }

    /// <summary>The height for the middle of a notice of that area which rises by <paramref name="rise"/> canvas units.</summary>
    public static float LaneMiddle(Rect area, float rise)
    {
        FindLane(area, rise, out var middle);
        return middle;
    }

    /// <summary>
    /// Finds the middle for a notice of that area which rises by <paramref name="rise"/> canvas units: its lane, or else the first
    /// place under it that is clear of all, which is when it returns true, or else of the vehicle alone. It never comes down into
    /// the stick's band.
    /// </summary>
    private static bool FindLane(Rect area, float rise, out float middle)
    {
        var unit = CanvasUnit;
        var view = Camera.MainView;
        var lane = view.YMax - LANE_BOTTOM_FROM_TOP * unit + area.Height / 2f;
        var floor = StickBandTop(view) + POINTER_ROOM * unit;
        var vehicle = Vehicle?.Expanded(VEHICLE_ROOM * unit);
        var keptClear = Pointers(unit).ToList();
        if (vehicle is { } room)
            keptClear.Add(room);
        var places = new List<float> { lane };

        // Each step goes under all that the notice meets, so that it ends clear of everything.
        for (var step = 0; step <= keptClear.Count; step++)
        {
            var sweep = Sweep(area, places[^1], rise);
            var met = keptClear.Where(kept => kept.Overlaps(sweep)).ToList();
            if (met.Count == 0)
                break;

            places.Add(met.Min(kept => kept.YMin) - area.Height / 2f - rise * unit);
        }

        if (IsAbove(places[^1]) && !keptClear.Any(kept => kept.Overlaps(Sweep(area, places[^1], rise))))
        {
            middle = places[^1];
            return true;
        }

        middle = places.FirstOrDefault(place => IsAbove(place) && vehicle?.Overlaps(Sweep(area, place, rise)) != true, lane);
        return false;

        bool IsAbove(float place) => place - area.Height / 2f >= floor;
    }

    /// <summary>The top of the band along the bottom of the screen where the stick rests, or the screen's bottom without one.</summary>
    private static float StickBandTop(Rect view) =>
        Game.HUD.OrNull()?.GetComponentInChildren<JoystickView>()?.RestArea is { } stick ? MathF.Max(view.YMin, stick.YMax) : view.YMin;

    /// <summary>The pointers to things out of sight, which a banner keeps off.</summary>
    private static IEnumerable<Rect> Pointers(float unit)
    {
        var pointers = Game.HUD.OrNull()?.GetComponentsInChildren<ScreenSpaceArrow>() ?? [];
        foreach (var pointer in pointers.Where(pointer => pointer.SceneObject.ActiveInHierarchy))
            yield return pointer.UiRect.WorldRect.Expanded(POINTER_ROOM * unit);
    }

    /// <summary>Puts a lifted effect's name just over the vehicle, from where it rises and fades.</summary>
    public static float OverVehicle(SceneObject notice, UiRect rect)
    {
        if (Vehicle is { } vehicle)
            MoveTo(notice, rect, vehicle.YMax + NAME_GAP * CanvasUnit + rect.WorldRect.Height / 2f);
        return RISE;
    }

    /// <summary>The scale from which a notice grows, so that its letters never read under the least height.</summary>
    public static float LeastScale(TextLabel text) => MathF.Min(1f, LEAST_TEXT / text.FontSize);

    /// <summary>What a notice of that area with its middle at that height covers on its way up.</summary>
    public static Rect Sweep(Rect area, float middle, float rise)
    {
        var start = Rect.FromCenter(new Vector2(area.Center.X, middle), area.Size);
        return start.Union(new Rect(start.Min + new Vector2(0f, rise * CanvasUnit), start.Size));
    }

    private static void MoveTo(SceneObject notice, UiRect rect, float middle) =>
        notice.Position += new Vector2(0f, middle - rect.WorldRect.Center.Y);
}

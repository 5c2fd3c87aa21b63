namespace Borlex.UI;

/// <summary>
/// Where the level's announcements stand, so that none is drawn across the vehicle: a wave's banner in a lane of the upper third,
/// an equipment effect's name just over the vehicle. Sizes are in canvas units.
/// </summary>
internal static class FieldNotice
{
    /// <summary>From the top of the screen to the middle of the banners' lane, under the timer and the experience bar.</summary>
    public const float LANE_FROM_TOP = 470f;

    /// <summary>How far a notice rises while it grows.</summary>
    public const float RISE = 120f;

    /// <summary>The least room between a banner, all the way that it rises, and the vehicle.</summary>
    public const float VEHICLE_ROOM = 200f;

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

    /// <summary>Puts a lifted banner in its lane, or under the vehicle when the camera stops at the map's edge with the vehicle in the lane.</summary>
    public static void IntoBannerLane(SceneObject notice, UiRect rect)
    {
        var unit = CanvasUnit;
        var height = rect.WorldRect.Height;
        var middle = Camera.MainView.YMax - LANE_FROM_TOP * unit;
        if (Vehicle is { } vehicle && Sweep(rect, middle).Overlaps(vehicle.Expanded(VEHICLE_ROOM * unit)))
            middle = vehicle.YMin - VEHICLE_ROOM * unit - height / 2f - RISE * unit;
        MoveTo(notice, rect, middle);
    }

    /// <summary>Puts a lifted effect's name just over the vehicle, from where it rises and fades.</summary>
    public static void OverVehicle(SceneObject notice, UiRect rect)
    {
        if (Vehicle is { } vehicle)
            MoveTo(notice, rect, vehicle.YMax + NAME_GAP * CanvasUnit + rect.WorldRect.Height / 2f);
    }

    /// <summary>The scale from which a notice grows, so that its letters never read under the least height.</summary>
    public static float LeastScale(TextLabel text) => MathF.Min(1f, LEAST_TEXT / text.FontSize);

    /// <summary>What a notice with its middle at that height covers on its way up.</summary>
    public static Rect Sweep(UiRect rect, float middle)
    {
        var area = rect.WorldRect;
        var start = Rect.FromCenter(new Vector2(area.Center.X, middle), area.Size);
        return start.Union(new Rect(start.Min + new Vector2(0f, RISE * CanvasUnit), start.Size));
    }

    private static void MoveTo(SceneObject notice, UiRect rect, float middle) =>
        notice.Position += new Vector2(0f, middle - rect.WorldRect.Center.Y);
}

/*
 * Shows each of three windows through its showcase and measures the gap between its close button
 * and the right edge of its ribbon, both found by name.
 */
namespace Borlex.Tests.UI;

public sealed class WindowFrameTests
{
    // Clear of the tail's tip by more than a button's own rim, so that the two read apart.
    private const float CLOSE_CLEARANCE = 40f;

    [Theory]
    [InlineData(nameof(EquipmentInfoWindow))]
    [InlineData(nameof(GoldRushOfferWindow))]
    [InlineData(nameof(InfoWindow))]
    public void A_window_s_close_button_stands_clear_of_its_ribbon_s_tail(string showcase)
    {
        using var game = GameHost.Veteran();
        Showcase.Show(showcase, game);
        Canvas.Refresh();
        var window = Game.Windows.OpenWindowsStack.Single(open => open.GetType().Name == showcase).SceneObject;
        var (close, ribbon) = (Part(window, "Close"), Part(window, "Ribbon"));
        // The root of the determinant is the canvas's linear scale, which turns world distance
        // into canvas units: a determinant of 4 gives 2, so a world gap of 100 counts as 50.
        var scale = MathF.Sqrt(MathF.Abs(close.GetComponentInParent<Canvas>()!.Root.UiRect.LocalToWorld.GetDeterminant()));

        Assert.InRange((close.WorldRect.XMin - ribbon.WorldRect.XMax) / scale, CLOSE_CLEARANCE, float.MaxValue);
    }

    private static UiRect Part(SceneObject window, string name) =>
        window.SelfAndDescendants().OfType<UiRect>().First(part => part.Name == name && part.ActiveInHierarchy);
}

namespace Borlex.Engine;

/// <summary>
/// Darkness over the whole view, but for the <see cref="LampLight"/>s. It is a coarse grid whose lit cells are not drawn.
/// </summary>
public sealed class LampVeil : Renderer, IColored
{
    private const int COLUMNS = 14;
    private const int ROWS = 24;
    private const float UNSEEN = 1f / 255f;

    private readonly float[,] _darkness = new float[COLUMNS + 1, ROWS + 1];

    public LampVeil() => SortingLayer = SortingLayer.Lighting;

    [Authored]
    public Color Color { get; set; } = Color.Black.WithAlpha(0.6f);

    public override Rect Bounds => Camera.MainView;

    public override void Draw(Painter painter)
    {
        var view = painter.View;
        for (var y = 0; y <= ROWS; y++)
        {
            for (var x = 0; x <= COLUMNS; x++)
                _darkness[x, y] = Color.A;
        }

        foreach (var light in LampLight.Live)
            Brighten(view, light);

        for (var y = 0; y < ROWS; y++)
        {
            for (var x = 0; x < COLUMNS; x++)
            {
                if (_darkness[x, y] + _darkness[x + 1, y] + _darkness[x, y + 1] + _darkness[x + 1, y + 1] > UNSEEN)
                    painter.FillQuad([Corner(view, x, y), Corner(view, x + 1, y), Corner(view, x, y + 1), Corner(view, x + 1, y + 1)]);
            }
        }
    }

    private static Vector2 GridPoint(Rect view, int x, int y) => view.Min + view.Size * new Vector2(x, y) / new Vector2(COLUMNS, ROWS);

    private Vertex Corner(Rect view, int x, int y) => new(GridPoint(view, x, y), default, Color.WithAlpha(_darkness[x, y]));

    private void Brighten(Rect view, LampLight light)
    {
        var (center, scale) = (light.SceneObject.Position, MathF.Abs(light.SceneObject.WorldScale.X));
        if (scale == 0f || !view.Expanded(light.OuterRadius * scale).Contains(center))
            return;

        for (var y = 0; y <= ROWS; y++)
        {
            for (var x = 0; x <= COLUMNS; x++)
            {
                var distance = Vector2.Distance(GridPoint(view, x, y), center) / scale;
                _darkness[x, y] *= Mathf.Lerp(1f, Painter.Darkness(distance, light.InnerRadius, light.OuterRadius), light.Intensity);
            }
        }
    }
}

namespace Borlex.Content;

/// <summary>
/// The pieces that every window is composed from. Each call adds a child to the rectangle it is called on and returns the child, or
/// its component; <see cref="Placement"/> then sizes and places it. Measures are in units of the 1080 by 1920 canvas.
/// </summary>
public static partial class Kit
{
    public const float GAP = 24f;

    private static readonly Surface[] Papers = [Surface.Card, Surface.CardGold, Surface.CardInset, Surface.Bubble];

    /// <summary>A rectangle without a parent, to start a template with.</summary>
    public static UiRect Root(string name) => new(name);

    /// <summary>
    /// The root of a template that is a single piece of the kit: <c>Kit.Alone(root => root.Button(Tone.Green))</c>.
    /// </summary>
    public static T Alone<T>(Func<UiRect, T> build)
        where T : Component
    {
        var piece = build(Root("Holder"));
        piece.SceneObject.SetParent(null);
        return piece;
    }

    extension(UiRect parent)
    {
        /// <summary>An empty rectangle.</summary>
        public UiRect Box(float width = 100f, float height = 100f) => new("Box", parent) { Size = new Vector2(width, height) };

        /// <summary>An empty rectangle over the whole parent.</summary>
        public UiRect Layer(string name = "Layer") => parent.Box().Named(name).Fill();

        /// <summary>Marks where a picture's art is drawn, inside its empty margins, so that toasts keep off it.</summary>
        public UiRect ArtArea(float left, float right, float top, float bottom) =>
            parent.Layer("Art").Fill(left, right, top, bottom).With(area => area.Add(new KeepClear()));

        /// <summary>Takes up the spare room of a row, or of a column of fixed height.</summary>
        public UiRect Spacer() => parent.Box().Wide().Tall();

        /// <summary>Children from left to right. It hugs them.</summary>
        public UiRect Row(float gap = GAP) => parent.Box().Named("Row").AsRow(gap);

        /// <summary>Children from top to bottom. It is wide, and as high as they are.</summary>
        public UiRect Column(float gap = GAP) => parent.Box().Named("Column").AsColumn(gap);

        /// <summary>Equal cells, as many to a row as fit. It is wide, and as high as its rows.</summary>
        public UiRect Grid(float cellWidth, float cellHeight, float gap = 16f) =>
            parent.Box().Named("Grid").AsGrid(cellWidth, cellHeight, gap);

        /// <summary>Makes this very rectangle a row.</summary>
        public UiRect AsRow(float gap = GAP)
        {
            parent.Add(new RowLayout { Spacing = gap });
            return parent.Add(new SizeFitter { FitWidth = true, FitHeight = true }).UiRect;
        }

        public UiRect AsColumn(float gap = GAP)
        {
            parent.Add(new ColumnLayout { Spacing = gap });
            return parent.Add(new SizeFitter { FitHeight = true }).UiRect.Wide();
        }

        public UiRect AsGrid(float cellWidth, float cellHeight, float gap = 16f)
        {
            parent.Add(
                new GridLayout { CellSize = new Vector2(cellWidth, cellHeight), Spacing = new Vector2(gap), Alignment = Anchor.Top });
            return parent.Add(new SizeFitter { FitHeight = true }).UiRect.Wide();
        }

        /// <summary>A sprite stretched over its rectangle, in nine parts when it has a border.</summary>
        public Image Picture(Sprite sprite) =>
            parent.Box(sprite.Rect.Width, sprite.Rect.Height).Named(Path.GetFileName(sprite.Name)).Add(new Image { Sprite = sprite });

        /// <summary>A square for a picture that keeps its aspect. Without a sprite it is empty until the code loads one.</summary>
        public Image Icon(Sprite? sprite, float size = 96f) =>
            parent.Box(size, size).Named("Icon").Add(new Image { Sprite = sprite, KeepAspect = true });

        /// <summary>A plain colour over the whole parent.</summary>
        public Image Wash(Color color) => parent.Layer("Wash").Add(new Image { Color = color });

        /// <summary>A surface without a layout, for children that are placed by hand.</summary>
        public UiRect Backing(Surface surface) => parent.Picture(Art.Of(surface)).UiRect;

        /// <summary>A wide, padded column on a surface.</summary>
        public UiRect Block(Surface surface, float gap = 16f) => parent.Backing(surface).AsColumn(gap).Padded(surface);

        /// <summary>A wide, padded row on a surface: one line of a list.</summary>
        public UiRect Strip(Surface surface, float gap = GAP) => parent.Backing(surface).AsRow(gap).Wide().Padded(surface);

        public Image Divider() => parent.Picture(Art.Shape("Round")).Wide().WithHeight(4f)
            .Tint(parent.IsOnPaper ? Palette.SoftInk.WithAlpha(0.3f) : Palette.Slate);

        /// <summary>A soft light behind the parent's other children.</summary>
        public Image Glow(Color color, float size) => parent.Picture(Art.Shape("Glow")).Sized(size).At(Anchor.Center).Tint(color).Behind();

        /// <summary>Turning rays behind the parent's other children.</summary>
        public Image Rays(Color color, float size) =>
            parent.Picture(Art.Shape("Rays")).Sized(size).At(Anchor.Center).Tint(color).Behind()
                .With(rays => rays.UiRect.AddComponent<SpinEffect>());

        /// <summary>A bright rim around the parent, for the chosen one of several.</summary>
        public Image Highlight() => parent.Picture(Art.Shape("Frame")).Fill(-10f).Tint(Palette.Gold);

        /// <summary>Twinkles that come and go over an area of the parent.</summary>
        public ParticleSystem Sparkles(float width, float height) => parent.Box().Named("Sparkles").At(Anchor.Center).Add(new ParticleSystem
        {
            Sprite = Art.Shape("Sparkle"),
            Loop = true,
            Rate = 9f,
            Area = new Vector2(width, height),
            Speed = (10f, 50f),
            Lifetime = (0.6f, 1.1f),
            StartSize = (24f, 56f),
            EndScale = 0.2f,
            Spin = (-90f, 90f),
            OtherStartColor = Palette.Gold,
            FadeIn = 0.25f,
        });

        /// <summary>The nearest surface behind is a light one.</summary>
        private bool IsOnPaper => parent.GetComponent<Image>()?.Sprite is { } sprite
            ? Papers.Any(paper => Art.Of(paper) == sprite)
            : parent.Parent is UiRect { IsOnPaper: true };

        // Raised surfaces have a lip below, which their content stays clear of.
        private UiRect Padded(Surface surface) => surface switch
        {
            Surface.Panel => parent.Pad(44f, 44f, 44f, 60f),
            Surface.Pill => parent.Pad(24f, 6f),
            Surface.Well or Surface.CardInset => parent.Pad(20f),
            _ => parent.Pad(26f, 26f, 22f, 34f),
        };
    }

    /// <summary>Lets the round ends of a capsule grow with its height.</summary>
    private static Image Scaled(this Image capsule) => capsule.With(image => image.PixelScale = float.MaxValue);
}

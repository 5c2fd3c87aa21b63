namespace Borlex.Content;

public static partial class Kit
{
    private const float FADE_HEIGHT = 150f;

    extension(UiRect parent)
    {
        /// <summary>A wide list that scrolls up and down. Its <c>Content</c> is a column.</summary>
        /// <param name="surface">Null for a list that stands on the bare page.</param>
        public ScrollView ScrollColumn(float height, float gap = 16f, Surface? surface = Surface.Well) =>
            parent.Scroller(height, Axis.Vertical, surface).With(scroll => scroll.Content.AsColumn(gap).Pad(16f).Align(Anchor.Top));

        /// <summary>Like <c>ScrollColumn</c>, with a grid as its <c>Content</c>.</summary>
        public ScrollView ScrollGrid(float height, float cellWidth, float cellHeight, float gap = 16f, Surface? surface = Surface.Well) =>
            parent.Scroller(height, Axis.Vertical, surface).With(scroll => scroll.Content.AsGrid(cellWidth, cellHeight, gap).Pad(16f));

        /// <summary>A wide list that scrolls sideways. Its <c>Content</c> is a row, centred while it fits.</summary>
        public ScrollView ScrollRow(float height, float gap = 16f, Surface? surface = Surface.Well) =>
            parent.Scroller(height, Axis.Horizontal, surface).With(scroll => scroll.Content.AsRow(gap).Pad(16f, 0f).Tall());

        /// <summary>A long list of equal rows. Build one row in its <c>RowTemplate</c>.</summary>
        public RecyclingList RecyclingList(float height, float rowHeight, float gap = 16f, Surface? surface = Surface.Well)
        {
            var scroll = parent.Scroller(height, Axis.Vertical, surface);
            var row = scroll.Content.Wide().Box(0f, rowHeight).Named("Row").Hidden();
            return scroll.UiRect.Add(new RecyclingList { Scroll = scroll, RowTemplate = row, Spacing = gap, Padding = new Padding(16f) });
        }

        /// <summary>Panels that snap to the middle, with an arrow at each side. Add the panels to its <c>Content</c>.</summary>
        public Carousel Carousel(float height, float pitch)
        {
            var scroll = parent.Scroller(height, Axis.Horizontal, null);
            return scroll.UiRect.Add(new Carousel
            {
                Scroll = scroll.With(view => view.Content.At(Anchor.Center)),
                Pitch = pitch,
                SideScale = 0.75f,
                PreviousButton = scroll.UiRect.IconButton(Tone.Slate, Art.Icon("Left"), 96f).At(Anchor.Left, 16f)
                    .UiRect.AddComponent<Button>(),
                NextButton = scroll.UiRect.IconButton(Tone.Slate, Art.Icon("Right"), 96f).At(Anchor.Right, -16f)
                    .UiRect.AddComponent<Button>(),
            });
        }

        private ScrollView Scroller(float height, Axis axis, Surface? surface)
        {
            var frame = (surface is { } ground ? parent.Backing(ground) : parent.Box()).Named("Scroll").Wide().WithHeight(height).TapArea();
            var viewport = frame.Layer("Viewport").Fill(0f, 0f, surface == null ? 0f : 6f, surface == null ? 0f : 6f);
            viewport.AddComponent<RectMask>();
            var content = viewport.Box().Named("ScrollContent").At(axis == Axis.Vertical ? Anchor.Top : Anchor.Left);
            var scroll = frame.Add(new ScrollView { Content = content, Vertical = axis == Axis.Vertical, Horizontal = axis == Axis.Horizontal });
            if (axis == Axis.Vertical && surface == Surface.Well)
                viewport.Add(new ScrollFade { Scroll = scroll, Top = viewport.EdgeFade(top: true), Bottom = viewport.EdgeFade(top: false) });
            return scroll;
        }

        /// <summary>Melts the rows into the well's floor where they go on out of sight.</summary>
        private UiRect EdgeFade(bool top) => parent.Picture(Art.Shape("Fade")).Named(top ? "FadeTop" : "FadeBottom").Wide()
            .WithHeight(FADE_HEIGHT).On(top ? Anchor.Top : Anchor.Bottom, 0f, top ? -FADE_HEIGHT / 2f : FADE_HEIGHT / 2f)
            .Turned(top ? 180f : 0f).Tint(Palette.Hollow).UiRect;
    }
}

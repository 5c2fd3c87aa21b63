namespace Borlex.StandIns;

/// <summary>What stand-ins draw with, on a canvas of their own above the game. Places count from the parent's middle.</summary>
internal static class Overlay
{
    public static readonly Color Muted = Color.Hex(0xb3a9dc);

    private static readonly Color Outline = Color.Hex(0x1b1326);
    private static readonly Color Shade = Color.Hex(0x0c0718, 0.94f);

    public static UiRect Open(string name) =>
        new UiRect(name).Add(new Canvas { SortingLayer = Enum.GetValues<SortingLayer>().Max(), SortingOrder = short.MaxValue }).UiRect;

    extension(UiRect parent)
    {
        /// <summary>Darkens the game and takes its taps.</summary>
        public void Cover() => parent.Add(new Image { Color = Shade, TapTarget = true });

        public Image Picture(string path, float width, float height, float y = 0f, float x = 0f) =>
            parent.Box(width, height, x, y).Add(new Image { Sprite = Assets.Load<Sprite>(path) });

        public TextLabel Title(string text, float size, float y = 0f) =>
            parent.Text(text, size, y).With(label => (label.Weight, label.Outline) = (FontWeight.ExtraBold, new TextOutline(Outline)));

        // The box is one font size narrower than its parent and 1.4 font sizes high: size 38 on a
        // panel 940 wide gives 902 by 53.2.
        public TextLabel Text(string text, float size, float y = 0f) => parent.Box(parent.Width - size, size * 1.4f, 0f, y)
            .Add(new TextLabel { Text = text, FontSize = size, Weight = FontWeight.SemiBold, ShrinkToFit = true });

        public Button Button(string tone, string caption, float x, float y, Action tapped)
        {
            var face = parent.Picture($"UI/Buttons/{tone}", 380f, 132f, y, x).With(image => image.TapTarget = true).UiRect;
            face.Title(caption, 46f, 7f);
            return face.AddComponent<Button>().With(button => button.OnClick.AddListener(tapped));
        }

        // The anchors stay at the middle, so their span is zero, Size goes straight into
        // SizeDelta, and x and y lead from the parent's middle to the box's.
        private UiRect Box(float width, float height, float x, float y) =>
            new("Box", parent) { Size = new Vector2(width, height), AnchoredPosition = new Vector2(x, y) };
    }
}

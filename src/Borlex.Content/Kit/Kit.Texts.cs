namespace Borlex.Content;

public static partial class Kit
{
    public const float TITLE = 56f;
    public const float HEADING = 44f;
    public const float BODY = 36f;

    /// <summary>The smallest size that a text is designed at.</summary>
    public const float SMALL = 28f;

    private const float LINE_HEIGHT = 1.25f;

    extension(UiRect parent)
    {
        /// <summary>One bold line: white and outlined, or ink on a card. It hugs its text and shrinks where it has no room.</summary>
        /// <param name="key">A text key, for a label that the code does not write.</param>
        public TextLabel Label(float size = HEADING, string? key = null) =>
            parent.IsOnPaper ? parent.Line(size, key).Tint(Palette.Ink) : parent.Caption(size, key);

        /// <summary>Like <c>Label</c>, but white and outlined on any ground: for what lies over a picture.</summary>
        public TextLabel Caption(float size = HEADING, string? key = null) =>
            parent.Line(size, key).With(label => label.Outline = new TextOutline(Palette.Outline));

        /// <summary>Body text. It is wide, wraps, and is as high as its lines; given a height, it shrinks to that.</summary>
        public TextLabel Paragraph(float size = BODY, string? key = null) => parent.Line(size, key).Wide().With(label =>
        {
            (label.Weight, label.Wrap, label.Color) = (FontWeight.SemiBold, true, parent.IsOnPaper ? Palette.SoftInk : Palette.Text);
            label.UiRect.RequireComponent<SizeFitter>().FitHeight = true;
        });

        /// <summary>A heading between two rules, above a section.</summary>
        public TextLabel Section(string? key = null)
        {
            var row = parent.Row(20f).Wide();
            row.Divider();
            var label = row.Label(BODY, key);
            row.Divider();
            return label;
        }

        /// <summary>A small coloured capsule with a word: NEW, -50%, a level.</summary>
        public TextHolder Tag(Tone tone, string? key = null, float height = 56f)
        {
            var tag = parent.Picture(Art.At($"UI/Tags/{tone}")).Scaled().UiRect.AsRow().Pad(height * 0.34f, 0f).WithHeight(height);
            return tag.WidthBetween(height, float.MaxValue)
                .Add(new TextHolder { _text = tag.Caption(MathF.Max(height * 0.52f, SMALL), key) });
        }

        /// <summary>
        /// The red mark on the parent's upper right corner that says something waits. Its text may be replaced by a number.
        /// It is a size up from a tag, so that its text keeps the smallest size even when it breathes in.
        /// </summary>
        public TextHolder Badge() =>
            parent.Tag(Tone.Red, height: 62f).Named("Badge").On(Anchor.TopRight, -10f, -10f).Pulsing().With(badge => badge.Text = "!");

        /// <summary>An icon and a text in a dark capsule.</summary>
        public IconTextHolder Chip(Sprite? icon, float size = 34f)
        {
            var chip = parent.Backing(Surface.Pill).Named("Chip").AsRow(10f).Pad(6f, 26f, 0f, 0f).WithHeight(size * 1.7f);
            return chip.Add(new IconTextHolder { _icon = chip.Icon(icon, size * 1.6f), _text = chip.Label(size) });
        }

        /// <summary>A clock and the time left.</summary>
        public IconTextHolder Timer(float size = 34f) => parent.Chip(Art.Icon("Clock"), size).Named("Timer");

        public TextField Field(string? placeholderKey = null)
        {
            var box = parent.Backing(Surface.Well).Named("Field").Wide().WithHeight(104f);
            box.GetComponent<Image>()?.TapTarget = true;
            var label = box.Line(HEADING, null).Fill(32f, 32f, 0f, 0f).Align(Anchor.Left);
            return box.Add(new TextField
            {
                Label = label,
                Placeholder = box.Paragraph(BODY, placeholderKey).Fill(40f, 32f, 0f, 0f).Align(Anchor.Left).Tint(Palette.Muted),
                Caret = label.UiRect.Box(4f, 52f).Add(new Image { Color = Palette.Gold }).UiRect.Hidden(),
            });
        }

        private TextLabel Line(float size, string? key)
        {
            var rect = parent.Box(0f, size * LINE_HEIGHT).Named(key ?? "Label");
            var label = rect.Add(new TextLabel { FontSize = size, ShrinkToFit = true });
            rect.Add(new SizeFitter { FitWidth = true });
            if (key != null)
                rect.Add(new LocalizedLabel { _key = key });
            if (size >= TITLE)
                rect.Add(new KeepClear());
            return label;
        }
    }

    /// <summary>Wraps a label for a field that wants a <see cref="TextHolder"/>.</summary>
    public static TextHolder Held(this TextLabel label) => label.UiRect.Add(new TextHolder { _text = label });
}

namespace Borlex.Content;

public static partial class Kit
{
    public const float BUTTON_WIDTH = 380f;
    public const float BUTTON_HEIGHT = 132f;

    /// <summary>Whatever an advert pays for is asked for in one colour, in a shop, an offer or a level alike.</summary>
    public const Tone ADVERT = Tone.Blue;

    /// <summary>Whatever spends coins, gems or the player's money is asked for in one colour, wherever it stands.</summary>
    public const Tone PRICE = Tone.Amber;

    // The lip and the shadow under a button's face, which its content is centred without.
    private const float BUTTON_LIP = 14f;

    extension(UiRect parent)
    {
        /// <summary>
        /// A button's face, as a row, for one with content of its own; add a <see cref="BasicButton"/> or a subclass to it.
        /// </summary>
        public UiRect ButtonFace(Tone tone, float width = BUTTON_WIDTH, float height = BUTTON_HEIGHT)
        {
            var face = parent.Box(width, height).Named("Button").Add(new Image { Sprite = Art.Button(tone), TapTarget = true }).UiRect;
            return face.Add(new RowLayout { Spacing = 12f, Padding = new Padding(22f, 22f, 0f, BUTTON_LIP) }).UiRect;
        }

        public ButtonText Button(Tone tone, string? key = null, float width = BUTTON_WIDTH, float height = BUTTON_HEIGHT) =>
            parent.Button<ButtonText>(tone, key, width, height);

        /// <summary>A captioned button of any subclass.</summary>
        public T Button<T>(Tone tone, string? key = null, float width = BUTTON_WIDTH, float height = BUTTON_HEIGHT)
            where T : ButtonText, new()
        {
            var face = parent.ButtonFace(tone, width, height);
            return face.Add(new T { TextField = face.Caption(CaptionSize(height), key) });
        }

        /// <summary>An icon and then the caption. Without a sprite the code loads one.</summary>
        public ButtonTextIcon ButtonWithIcon(
            Tone tone, Sprite? icon, string? key = null, float width = BUTTON_WIDTH, float height = BUTTON_HEIGHT) =>
            parent.Button<ButtonTextIcon>(tone, key, width, height)
                .With(button => button.Icon = button.UiRect.Icon(icon, height * 0.54f).Behind());

        public ButtonTextIcon AdButton(string? key = null, float width = BUTTON_WIDTH, float height = BUTTON_HEIGHT) =>
            parent.ButtonWithIcon(ADVERT, Art.Icon("Advert"), key, width, height);

        /// <summary>The caption, which may stay empty, and then a price; it wears the prices' colour.</summary>
        public ButtonTextWithPrice PriceButton(string? key = null, float width = BUTTON_WIDTH, float height = BUTTON_HEIGHT) =>
            parent.Button<ButtonTextWithPrice>(PRICE, key, width, height)
                .With(button => button.Price = button.UiRect.Price(CaptionSize(height)));

        /// <summary>A square button with only a picture.</summary>
        public BasicButton IconButton(Tone tone, Sprite? icon, float size = 112f)
        {
            var face = parent.ButtonFace(tone, size, size + 8f);
            face.Icon(icon, size * 0.6f);
            return face.AddComponent<BasicButton>();
        }

        /// <summary>A red cross that closes the window it is in.</summary>
        public BasicButton CloseButton()
        {
            var close = parent.IconButton(Tone.Red, Art.Icon("Close"), 96f).Named("Close");
            close.UiRect.Add(new WindowCloser { _btn = close.UiRect.AddComponent<Button>() });
            return close;
        }

        /// <summary>Makes this very rectangle, a card or a slot, a button.</summary>
        public BasicButton AsButton() => parent.TapArea().AddComponent<BasicButton>();

        /// <summary>Makes this very rectangle catch taps, for a button that is added to it.</summary>
        public UiRect TapArea()
        {
            (parent.GetComponent<Graphic>() ?? parent.Add(new Image { Color = Color.Clear })).TapTarget = true;
            return parent;
        }
    }

    private static float CaptionSize(float buttonHeight) => MathF.Max(MathF.Round(buttonHeight * 0.35f), SMALL);
}

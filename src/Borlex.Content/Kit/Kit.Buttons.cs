namespace Borlex.Content;

public static partial class Kit
{
    public const float BUTTON_WIDTH = 380f;
    public const float BUTTON_HEIGHT = 132f;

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
            parent.ButtonWithIcon(Tone.Blue, Art.Icon("Advert"), key, width, height);

        /// <summary>The caption, which may stay empty, and then a price.</summary>
        public ButtonTextWithPrice PriceButton(Tone tone, string? key = null, float width = BUTTON_WIDTH, float height = BUTTON_HEIGHT) =>
            parent.Button<ButtonTextWithPrice>(tone, key, width, height)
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

        /// <summary>A line of the settings: an icon, a caption and a switch. The whole line takes the tap.</summary>
        public SettingsToggler Switch(Sprite? icon = null)
        {
            var line = parent.Strip(Surface.Plate, 20f).Named("Switch");
            if (icon != null)
                line.Icon(icon, 64f);
            var caption = line.Label(40f).Wide().Align(Anchor.Left);
            var state = line.Label(30f).Tint(Palette.Muted);
            var track = line.Backing(Surface.Pill).Sized(140f, 68f);
            var off = track.Picture(Art.At("UI/Bars/Slate")).Fill(6f).Tint(Palette.Muted).Scaled();
            var on = track.Picture(Art.At("UI/Bars/Green")).Fill(6f).Scaled();
            var knob = track.Layer().Fill(34f, 34f, 0f, 0f).Picture(Art.Shape("Knob"));

            // The button takes the press, so that a drag over the line does not flip it.
            var button = line.Layer("Tap").AsButton().With(tap => tap.NeedAnimateOnClick = false);
            return line.Add(new SettingsToggler
            {
                _captionText = caption,
                _onOffText = state,
                handlerOn = on.UiRect,
                handlerOff = off.UiRect,
                _slider = track.Add(new Slider { HandleRect = knob.UiRect, Interactable = false }),
                _button = button,
            });
        }

        /// <summary>A box with a tick, and a caption.</summary>
        public BasicToggle Checkbox(string? key = null)
        {
            var row = parent.Row(16f).Named("Checkbox").TapArea();
            var tick = row.Picture(Art.Of(Rarity.Empty)).Sized(68f).With(box => box.PixelScale = 0.6f).UiRect.Icon(Art.Icon("Check"), 76f);
            var caption = row.Label(BODY, key);
            return row.Add(new BasicToggle { _graphicOn = tick.On(Anchor.Center, 6f, 6f).UiRect, _text = caption });
        }

        /// <summary>A tab with an icon for a wide row of them; the selected one grows.</summary>
        public GoldRushTabView IconTab()
        {
            var tab = parent.Box().Named("Tab").Wide().WithHeight(112f);
            var (off, on) = (tab.Picture(Art.At("UI/Tabs/Off")).Fill(), tab.Picture(Art.At("UI/Tabs/On")).Fill());
            var face = tab.Row(10f).Fill(16f, 16f, 0f, 10f);
            return tab.Add(new GoldRushTabView
            {
                _button = tab.AsButton(),
                _layoutElement = tab.RequireComponent<LayoutElement>(),
                _enabledContent = on.UiRect,
                _disabledContent = off.UiRect,
                _icons = [face.Icon(null, 68f)],
                _text = face.Caption(BODY),
                _notifications = [tab.Badge().UiRect],
            });
        }

        /// <summary>A tab for a wide row of them. Initialise its <see cref="TabPages"/> with <see cref="TabButtonView.Select"/>.</summary>
        public TabButtonView Tab(string? key = null)
        {
            var tab = parent.Box().Named("Tab").Wide().WithHeight(104f).TapArea();
            return tab.Add(new TabButtonView
            {
                _inactive = tab.Picture(Art.At("UI/Tabs/Off")).Fill().UiRect,
                _active = tab.Picture(Art.At("UI/Tabs/On")).Fill().Hidden().UiRect,
                TextField = tab.Caption(BODY, key).Fill(16f, 16f, 0f, 10f),
                _movesCaption = false,
            });
        }
    }

    /// <summary>Pairs tab buttons with their pages.</summary>
    public static TabPages Tabs(params IEnumerable<(BasicButton Button, SceneObject? Page)> tabs)
    {
        var pages = new TabPages();
        foreach (var (button, page) in tabs)
            pages.AddTab(button, page);
        return pages;
    }

    private static float CaptionSize(float buttonHeight) => MathF.Max(MathF.Round(buttonHeight * 0.35f), SMALL);

    /// <summary>Lets the round ends of a capsule grow with its height.</summary>
    private static Image Scaled(this Image capsule) => capsule.With(image => image.PixelScale = float.MaxValue);
}

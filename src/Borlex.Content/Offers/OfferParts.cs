namespace Borlex.Content;

/// <summary>The pieces that the offers' windows share.</summary>
internal static class OfferParts
{
    /// <summary>The width inside a window's panel.</summary>
    public const float INNER_WIDTH = 892f;

    public const float SCENE_HEIGHT = 520f;

    private const float BANNER_HEIGHT = 240f;
    private const float PACK_ITEM = 124f;
    private const float ACTION_WIDTH = 210f;
    private const float ACTION_HEIGHT = 108f;

    public static Sprite Picture(string name) => Art.At($"Offers/{name}");

    /// <summary>A start window: a scene with room for an illustration, a text and one button.</summary>
    public static T StartWindow<T>(Tone tone, Action<T>? illustrate = null)
        where T : OfferStartWindow, new()
    {
        var frame = Kit.Window(tone: tone);
        return frame.Host(new T
        {
            _title = frame.Title,
            _content = frame.Body.Scene(tone).UiRect.Layer("Illustration"),
            _desc = frame.Body.Paragraph(),
            _button = frame.Body.Button(Tone.Green),
        }).With(window => illustrate?.Invoke(window));
    }

    extension(UiRect parent)
    {
        /// <summary>A lit cave for an illustration to stand in.</summary>
        public Image Scene(Tone tone) => parent.Picture(Picture($"Scenes/{tone}")).With(scene => scene.UiRect.Sparkles(700f, 400f));

        /// <summary>A low strip of cave with a picture at its left; returns the column for its texts.</summary>
        public UiRect Banner(Sprite backdrop, out Image background, out Image picture)
        {
            background = parent.Picture(backdrop).Sized(INNER_WIDTH, BANNER_HEIGHT);
            picture = background.UiRect.Icon(null, 230f).On(Anchor.Left, 150f, 4f);
            return background.UiRect.Column(14f).WithWidth(560f).On(Anchor.Center, 136f);
        }

        /// <summary>Wrapping text that stays readable over a picture.</summary>
        public TextLabel Blurb(float size = 32f) => parent.Paragraph(size).Tint(Color.White)
            .With(text => (text.Weight, text.Outline) = (FontWeight.ExtraBold, new TextOutline(Palette.Outline)));

        /// <summary>Makes this very rectangle a tab; the caller adds its face.</summary>
        public T AsTab<T>(Func<UiRect, T> build)
            where T : OfferTab
        {
            var (off, on) = (parent.Picture(Art.At("UI/Tabs/Off")).Fill(), parent.Picture(Art.At("UI/Tabs/On")).Fill().Hidden());
            var tab = parent.Named("Tab").TapArea().Add(build(parent));
            // Astride the top edge, over the line of the face's text, which runs into the corner on a long word.
            var badge = parent.Badge().On(Anchor.TopRight, -10f, 0f).Hidden();
            (tab._disabled, tab._enabled, tab._notification) = (off.UiRect, on.UiRect, badge.UiRect);
            return tab;
        }

        /// <summary>An icon and a word, in place of a button.</summary>
        public TextHolder Mark(string icon)
        {
            var mark = parent.Row(8f).On(Anchor.Center);
            mark.Icon(Art.Icon(icon), 56f);
            return mark.Add(new TextHolder { _text = mark.Label(32f) });
        }

        /// <summary>The place at a row's end where one of its buttons or marks stands.</summary>
        public UiRect ActionPlace() => parent.Box(ACTION_WIDTH, ACTION_HEIGHT).Named("Action");

        public ButtonText ActionButton(Tone tone) => parent.Button(tone, null, ACTION_WIDTH, ACTION_HEIGHT).On(Anchor.Center);

        /// <summary>Adds a task's text, bar and buttons to a row that already holds its rewards.</summary>
        public T TaskCell<T>(T cell, TextItemCountsHint hint)
            where T : OfferTaskCell
        {
            var middle = parent.Column(8f);
            cell._caption = middle.Label(32f).Wide().Align(Anchor.Left).With(label =>
            {
                label.Wrap = true;
                label.UiRect.RequireComponent<SizeFitter>().FitHeight = true;
            });
            cell._slider = middle.Bar(Tone.Green, 42f);
            cell._sliderLabel = cell._slider.Caption();
            var action = parent.ActionPlace();
            (cell._getButton, cell._goToButton) = (action.ActionButton(Tone.Green), action.ActionButton(Tone.Blue));
            cell._completed = action.Icon(Art.Icon("Check")).On(Anchor.Center).UiRect;
            (cell._ended, cell._hint) = (action.Label(32f).On(Anchor.Center).Held(), hint);
            return parent.Add(cell);
        }

        /// <summary>The card of a pack: gold for one that is sold, paper for one that is not.</summary>
        public T Pack<T>()
            where T : OfferPackView, new()
        {
            var card = parent.Box().Named("Pack").Wide().WithHeight(212f).TapArea();
            var (paper, gold) = (card.Backing(Surface.Card).Fill(), card.Backing(Surface.CardGold).Fill());
            var items = card.Row(10f).At(Anchor.Left, 28f, 6f);
            var face = card.ButtonFace(Kit.PRICE, 250f, 116f).At(Anchor.Right, -26f, 4f);
            face.RequireComponent<Image>().TapTarget = false;
            return card.Add(new T
            {
                _backgroundAd = paper,
                _backgroundBank = gold,
                _items = items.Add(new ItemCountList { ItemTemplate = RoomyItem(items).Hidden() }),
                _face = face,
                _adFace = Art.Button(Kit.ADVERT),
                _bankFace = Art.Button(Kit.PRICE),
                _freeFace = Art.Button(Tone.Green),
                Icon = face.Icon(Art.Icon("Advert"), 62f),
                TextField = face.Caption(40f),
                _check = card.Icon(Art.Icon("Check"), 116f).On(Anchor.Right, -150f, 6f).UiRect,
                _sale = card.Tag(Tone.Red).At(Anchor.TopLeft, 8f, 14f).Turned(3f),
                _notif = face.Badge().UiRect,
            });
        }
    }

    /// <summary>An item in the middle of a box, so that the box can be widened without stretching the frame.</summary>
    private static ItemCountView RoomyItem(UiRect row)
    {
        var box = row.Box(PACK_ITEM, PACK_ITEM);
        var framed = box.Item(PACK_ITEM).On(Anchor.Center);
        var view = box.Add(new ItemCountView { icon = framed.icon, count = framed.count, _outerPlace = framed._outerPlace });
        framed.DestroyImmediate();
        return view;
    }
}

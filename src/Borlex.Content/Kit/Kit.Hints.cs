namespace Borlex.Content;

public static partial class Kit
{
    private const float HINT_WIDTH = 620f;

    // A hint stands on its target's middle; the bubble begins this far above it.
    private const float HINT_LIFT = 84f;

    extension(UiRect parent)
    {
        /// <summary>A bubble with a title and a message. Add it to the window's root, after everything else.</summary>
        public TextHint Hint() => parent.Bubble<TextHint>(out _);

        /// <summary>A bubble that also lists items.</summary>
        /// <param name="tappableItems">
        /// The window explains an item that is tapped in the list, so a press inside must leave the bubble and its items in place.
        /// </param>
        public TextItemCountsHint ItemsHint(bool tappableItems = false) => parent.Bubble<TextItemCountsHint>(out var bubble).With(hint =>
        {
            hint._hideOnClickInside = !tappableItems;
            hint._itemsContainer = bubble.Grid(124f, 124f, 12f);
            hint._itemsContainer.RequireComponent<GridLayout>().AlignLastRow = true;
            hint._itemCountViewTemplate = hint._itemsContainer.Item(124f).Hidden();
        });

        private T Bubble<T>(out UiRect bubble)
            where T : TextHint, new()
        {
            var root = parent.Column().Named("Hint").WithWidth(HINT_WIDTH).Pad(0f, 0f, 0f, HINT_LIFT).At(Anchor.Bottom).Hidden();
            var body = bubble = root.Block(Surface.Bubble, 10f).TapArea();
            var hint = root.Add(new T { _title = body.Label(40f), _message = body.Paragraph(32f) });
            hint._leftPipka = Tip(Anchor.BottomLeft, hint._sideOffset);
            hint._centerPipka = Tip(Anchor.Bottom, 0f);
            hint._rightPipka = Tip(Anchor.BottomRight, -hint._sideOffset);
            return hint;

            UiRect Tip(Vector2 anchor, float x) => body.Picture(Art.At("UI/Surfaces/BubbleTip")).On(anchor, x).UiRect;
        }
    }
}

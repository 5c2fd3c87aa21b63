namespace Borlex.Content;

public static partial class Kit
{
    public const float SLOT = 160f;

    extension(UiRect parent)
    {
        /// <summary>An empty frame.</summary>
        public Image Slot(Rarity rarity = Rarity.Plain, float size = SLOT) =>
            parent.Picture(Art.Of(rarity)).Named("Slot").Sized(size).With(frame => frame.PixelScale = MathF.Min(size / SLOT, 1.25f));

        /// <summary>An item in a frame, with its count in the corner.</summary>
        public ItemCountView Item(float size = SLOT, Rarity rarity = Rarity.Plain) => parent.Item<ItemCountView>(size, rarity);

        public T Item<T>(float size = SLOT, Rarity rarity = Rarity.Plain)
            where T : ItemCountView, new()
        {
            var slot = parent.Slot(rarity, size).UiRect.TapArea();
            var icon = slot.Icon(null).Fill(size * 0.14f, size * 0.14f, size * 0.1f, size * 0.18f);
            var outerPlace = slot.Layer("Card");
            var count = slot.Caption(MathF.Max(size * 0.23f, SMALL)).WithWidth(size * 0.76f).Align(Anchor.Right);
            return slot.Add(new T { icon = icon, _outerPlace = outerPlace, count = count.At(Anchor.Bottom, 0f, size * 0.1f) });
        }

        /// <summary>An item in a frame with its name below, which needs 80 units more.</summary>
        public ItemCountViewWithName NamedItem(float size = SLOT) => parent.Item<ItemCountViewWithName>(size).With(view =>
            view.item_name = view.UiRect.Paragraph(SMALL).Sized(size + 40f, 70f).Align(Anchor.Top).On(Anchor.Bottom, 0f, -42f).Tint(
                parent.IsOnPaper ? Palette.Ink : Palette.Text));

        /// <summary>An item's icon and then its count, without a frame.</summary>
        public ItemCountView Price(float size = HEADING)
        {
            var row = parent.Row(6f).Named("Price");
            return row.Add(new ItemCountView { icon = row.Icon(null, size * 1.35f), count = row.Label(size) });
        }

        /// <summary>Items in frames, centred, in as many rows as they need.</summary>
        public ItemCountList Items(float size = SLOT) => parent.Items<ItemCountList>(size);

        public T Items<T>(float size = SLOT)
            where T : ItemCountList, new()
        {
            var grid = parent.Grid(size, size).Named("Items");
            grid.RequireComponent<GridLayout>().AlignLastRow = true;
            return grid.Add(new T { ItemTemplate = grid.Item(size).Hidden() });
        }

        /// <summary>Items in frames, in one row that hugs them.</summary>
        public ItemCountList ItemRow(float size = 120f)
        {
            var row = parent.Row(12f).Named("Items");
            return row.Add(new ItemCountList { ItemTemplate = row.Item(size).Hidden() });
        }

        /// <summary>A wide progress bar from 0 to 1.</summary>
        public Slider Bar(Tone tone, float height = 48f)
        {
            var track = parent.Backing(Surface.Pill).Named("Bar").Wide().WithHeight(height);
            track.RequireComponent<Image>().Scaled();
            var fill = track.Layer("Area").Fill(MathF.Min(height / 8f, 6f)).Picture(Art.At($"UI/Bars/{tone}")).Fill().Scaled();
            return track.Add(new Slider { FillRect = fill.UiRect, Interactable = false });
        }

        public StarsView Stars(int count, float size = 52f)
        {
            var row = parent.Row(2f).Named("Stars");
            return row.Add(new StarsView
            {
                Lit = [.. Enumerable.Range(0, count)
                    .Select(_ => row.Icon(Art.Icon("StarEmpty"), size).UiRect.Icon(Art.Icon("Star")).Fill().UiRect)],
            });
        }
    }

    /// <summary>A text over the middle of a bar.</summary>
    public static TextLabel Caption(this Slider bar) =>
        bar.UiRect.Caption(MathF.Max(bar.UiRect.Height * 0.6f, SMALL)).Fill(16f, 16f, -8f, -8f);
}

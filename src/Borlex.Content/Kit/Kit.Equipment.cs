namespace Borlex.Content;

public static partial class Kit
{
    /// <summary>The highest rank of equipment.</summary>
    public const int TOP_RANK = 11;

    extension(UiRect parent)
    {
        /// <summary>The card of a piece of equipment. Its badges stay off until their flags are set.</summary>
        public EquipmentItemView EquipmentCard(float size = SLOT)
        {
            var frame = parent.Slot(Rarity.Common, size).Named("Equipment");
            var card = frame.UiRect;
            var (mark, text) = (size * 0.3f, MathF.Max(size * 0.17f, SMALL));
            var icon = card.Icon(null).Share(0.11f, 0.14f, 0.89f, 0.92f);
            var type = card.Icon(Art.Gem(Rarity.Common)).Share(-0.03f, 0.73f, 0.27f, 1.03f);
            var plate = card.Icon(Art.Gem(Rarity.Epic)).Share(-0.03f, -0.01f, 0.27f, 0.29f).Hidden();
            return card.Add(new EquipmentItemView
            {
                _backgroundCard = frame,
                _backgroundType = type,
                _iconItem = icon,
                _iconEmpty = card.Icon(null).Share(0.24f, 0.27f, 0.76f, 0.79f).Tint(Palette.Slate).Hidden(),
                _iconType = type.UiRect.Icon(null).Share(0.17f, 0.17f, 0.83f, 0.83f),
                _level = card.Caption(text).WithWidth(size * 0.64f).Align(Anchor.Right).At(Anchor.BottomRight, -size * 0.09f, size * 0.08f)
                    .Hidden(),
                _rareNum = plate.UiRect.Add(new IconTextHolder { _icon = plate, _text = plate.UiRect.Caption(text).Fill(-6f) }),
                _class = card.Icon(Art.Icon("SGrade")).Share(0.7f, 0.7f, 1.04f, 1.04f).Hidden().UiRect,
                _sets = new(Art.RarityRanks.Select(step =>
                    KeyValuePair.Create(step.Rank, new EquipmentItemView.CardSet(Art.Of(step.Rarity), Art.Gem(step.Rarity))))),
                _rareNums = RankPlates(),
                _lockSprite = Art.Icon("Lock"),
                _levelUpGreen = Mark("Upgrade"),
                _levelUpYellow = Mark("UpgradeAmber"),
                _mergeNotif = Mark("Merge"),
                _equipNotif = Mark("Upgrade"),
                // Between the two top corners' marks, with little padding, so that it covers neither; on a small card its word
                // needs more than that gap, and it rises astride the top edge, over the marks' upper rims.
                _equippedFlyer = card.Tag(Tone.Green, height: 40f).Pad(8f, 0f).WidthBetween(0f, MathF.Max(size * 0.46f, 100f))
                    .On(Anchor.Top, size * 0.005f, size * 0.46f < 100f ? 8f : -6f).Hidden(),
            });

            // On the class mark's corner: a card wears one of them at a time.
            UiRect Mark(string name) => card.Icon(Art.Icon(name), mark * 1.1f).On(Anchor.TopRight, -mark * 0.3f, -mark * 0.3f).Hidden().UiRect;
        }

        /// <summary>Cards in as many rows as they need, in this very rectangle, which is a grid.</summary>
        public EquipmentList AsEquipmentList(float size = SLOT) =>
            parent.Add(new EquipmentList { ItemTemplate = parent.EquipmentCard(size).Hidden() });
    }

    /// <summary>Gives a card the rim and the tick that it wears while it is chosen.</summary>
    public static EquipmentItemView Selectable(this EquipmentItemView card)
    {
        var rim = card.UiRect.Highlight().Hidden();
        // A corner tick, so that the chosen piece still shows.
        var size = card.UiRect.Width;
        rim.UiRect.Icon(Art.Icon("Check"), size * 0.34f).On(Anchor.BottomLeft, size * 0.24f, size * 0.24f);
        card.UiRect.Add(new IconTextHolder { _icon = rim, _text = card.UiRect.Caption().Hidden() });
        return card;
    }

    /// <summary>The steps above each rarity's first rank are numbered.</summary>
    private static Dictionary<int, EquipmentItemView.RareNumSet> RankPlates() => (
        from rank in Enumerable.Range(1, TOP_RANK)
        let start = Art.RarityRanks.Last(step => step.Rank <= rank)
        where rank > start.Rank
        select (rank, new EquipmentItemView.RareNumSet(Art.Gem(start.Rarity), $"{rank - start.Rank}"))).ToDictionary();
}

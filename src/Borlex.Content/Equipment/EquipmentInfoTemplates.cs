/*
 * Builds the templates of the equipment card and of the recycling window. Both take a frame from
 * Kit.Window, add parts to its body and end with frame.Host, which receives the window component
 * with its fields pointing at those parts. Each layout call adds a child to its parent, so the
 * order of calls is the order on screen. Perks, Skills, PriceChip and PieceToggle build the card's
 * more involved parts.
 */
namespace Borlex.Content;

/// <summary>The card of a piece, and the recycling that starts from it.</summary>
internal static class EquipmentInfoTemplates
{
    [Template("Windows/EquipmentInfoWindow")]
    private static EquipmentInfoWindow Card()
    {
        var frame = Kit.Window();
        var body = frame.Body;
        // Comes first in the body but starts hidden, as does the toggle template inside it.
        var toggles = body.Grid(104f, 104f, 12f).Hidden();
        var head = body.Strip(Surface.Well, 32f);
        var card = head.EquipmentCard(220f);
        var facts = head.Column(14f).Align(Anchor.Left);
        var descPanel = body.Column();
        var perks = Perks(body);
        var skills = Skills(body);
        // The three rows are made before the initializer so that their order in the body is fixed,
        // whatever order the fields below are filled in.
        var prices = body.Row(32f);
        var levelling = body.Row();
        var wearing = body.Row();
        // The initializer also builds, from top to bottom: moving _equipButton above
        // _recycleButton would swap them in their row. The item card gives up its own level label,
        // since the level is shown among the facts beside it.
        return frame.Host(new EquipmentInfoWindow
        {
            _title = frame.Title,
            _itemView = card.With(view => view._level = null),
            _level = facts.Label(Kit.HEADING).Tint(Palette.Gold),
            _effect = facts.Chip(null, 40f),
            _desc = descPanel.Paragraph(32f),
            _descPanel = descPanel,
            _perks = perks,
            _skills = skills,
            _price = prices.Add(new ItemCountList { ItemTemplate = PriceChip(prices) }),
            _notEnoughColor = Palette.Coral,
            _levelUpButton = levelling.Button(Tone.Amber, null, 420f, 124f),
            _maxLevelUpButton = levelling.Button(Tone.Amber, null, 420f, 124f),
            _recycleButton = wearing.Button(Tone.Red, null, 420f, 124f),
            _equipButton = wearing.Button(Tone.Blue, null, 420f, 124f),
            _equipGreenButton = wearing.Button(Tone.Green, null, 420f, 124f),
            _priceButton = wearing.PriceButton("buy", 480f),
            _toggleGroup = toggles.AddComponent<ToggleGroup>(),
            _toggleTemplate = PieceToggle(toggles),
            _laysNeedRebuild = [body],
        });
    }

    [Template("Windows/EquipmentRecycleWindow")]
    private static EquipmentRecycleWindow Recycle()
    {
        var frame = Kit.Window(tone: Tone.Red, width: 900f);
        // The row reads as before, arrow, after. The icon must be added between the two cards, and
        // the second card is added only in the initializer below.
        var change = frame.Body.Row(36f).Pad(0f, 12f);
        var before = change.EquipmentCard(200f);
        change.Icon(Art.Icon("Right"), 80f);
        return frame.Host(new EquipmentRecycleWindow
        {
            _title = frame.Title,
            _itemView = before,
            _itemTemplate = change.EquipmentCard(200f).With(after => after._forceShowLevel = true),
            _desc = frame.Body.Paragraph(),
            _itemsList = frame.Body.Block(Surface.Well).Items(),
            _applyButton = frame.Body.Button(Tone.Green),
        });
    }

    /// <summary>
    /// A hidden pattern for the price list, placed in the same row that carries the ItemCountList.
    /// </summary>
    private static ItemCountView PriceChip(UiRect parent)
    {
        var chip = parent.Chip(null, 38f).Hidden();
        return chip.UiRect.Add(new ItemCountView { icon = chip.Icon, count = chip._text });
    }

    private static IconToggle PieceToggle(UiRect parent)
    {
        // 104 matches the cells of the toggle grid in Card; change both together.
        var slot = parent.Slot(Rarity.Plain, 104f).UiRect.TapArea().Hidden();
        // Fill takes an inset from each edge: 12 leaves the icon 80 wide in a slot of 104, and -4
        // lets the highlight stick out to 112.
        return slot.Add(new IconToggle
        {
            _image = slot.Icon(null).Fill(12f),
            _toggle = slot.Add(new Toggle { Checkmark = slot.Highlight().Fill(-4f).Hidden().UiRect }),
        });
    }

    private static ItemPerksView Perks(UiRect parent)
    {
        var block = parent.Block(Surface.Well, 10f);
        // The tuple is evaluated from left to right, so the heading row stands before the row of
        // steps.
        var (head, steps) = (block.Row(12f), block.Row(10f).Wide());
        // The first rarity rank is skipped and gets no step. The backs, texts and both colour
        // arrays all derive from this one, so they have equal lengths and index i means the same
        // step in each.
        var colors = Art.RarityRanks.Skip(1).Select(step => Palette.Of(step.Rarity)).ToArray();
        // The colour is ignored; the conversion only adds one picture to the row for each step.
        var backs = Array.ConvertAll(colors, _ => steps.Picture(Art.Shape("Round")).Wide().WithHeight(64f));
        // A disabled step keeps 28% of its colour and takes 72% from the night colour.
        return block.Add(new ItemPerksView
        {
            _resistIcon = head.Icon(null, 60f),
            _title = head.Label(Kit.BODY),
            _backs = backs,
            _texts = Array.ConvertAll(backs, back => back.UiRect.Caption(32f).Fill(4f).With(label => label.Text = "-")),
            _colorsEnable = colors,
            _colorsDisable = Array.ConvertAll(colors, color => Color.Lerp(color, Palette.Night, 0.72f)),
            _enableFontMaterial = Material.Default,
            _disableFontMaterial = Material.GreyAlpha,
            _enableFontColor = Color.White,
            _disableFontColor = Palette.Muted,
        });
    }

    private static EquipmentSkillsList Skills(UiRect parent)
    {
        var list = parent.Column(12f);
        var caption = list.Section();
        // The hidden row is the pattern for one skill; the caption stays outside it and so is not
        // part of the pattern.
        var row = list.Row(18f).Wide().Hidden();
        var gem = row.Icon(null, 64f);
        // Check and lock are both laid over the gem. The sets are keyed by rank from 1 to
        // Kit.TOP_RANK inclusive, and both pictures of a set are the same gem, that of the rank's
        // rarity.
        return list.Add(new EquipmentSkillsList
        {
            _caption = caption,
            ItemTemplate = row.Add(new EquipmentSkillView
            {
                _background = gem,
                _iconCheck = gem.UiRect.Icon(Art.Icon("Check")).Fill(8f),
                _iconLock = gem.UiRect.Icon(Art.Icon("Lock")).Fill(12f),
                _text = row.Paragraph(30f).Align(Anchor.Left).Tint(Palette.Muted.WithAlpha(0.8f)),
                _sets = new(Enumerable.Range(1, Kit.TOP_RANK).Select(rank => KeyValuePair.Create(
                    rank, new EquipmentSkillView.Set(Art.Gem(Art.RarityOf(rank)), Art.Gem(Art.RarityOf(rank)))))),
                _equippedMaterial = Material.Default,
            }),
        });
    }
}

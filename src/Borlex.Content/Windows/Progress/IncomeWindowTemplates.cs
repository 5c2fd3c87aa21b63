/*
 * Builds the patrol window, with its quick earnings card, and the window that sells energy. Patrol
 * lays out the tunnel, the hourly rates, the timer, the loot and the claim button, and leaves the
 * moving picture, the rate chip and the card to Digger, Rate and QuickEarnings. One items hint is
 * made on the root and shared by the window and the card. Hidden pieces here are templates for
 * rows, not forgotten controls.
 */
namespace Borlex.Content;

/// <summary>The patrol and the energy refills.</summary>
internal static class IncomeWindowTemplates
{
    /// <summary>
    /// Both the size of a loot item and the least height of its list, so the two change together.
    /// </summary>
    private const float LOOT_SIZE = 140f;
    private const float ARROW_ROOM = 80f;

    [Template("Windows/PatrolWindow")]
    private static PatrolWindow Patrol()
    {
        var frame = Kit.Window(tone: Tone.Blue);
        var tunnel = frame.Body.Picture(Art.At("UI/Progress/Tunnel")).UiRect;
        // The rates, the timer and the loot get their places here, before the initializer below,
        // which fills the row of rates later without moving it.
        var rate = frame.Body.Row(20f);
        var timer = frame.Body.Section();
        var loot = frame.Body.Block(Surface.Well).Items(LOOT_SIZE);
        // Keeps the height of one row of loot, so that the window does not shrink while the list
        // is empty.
        loot.UiRect.RequireComponent<SizeFitter>().MinSize = new Vector2(0f, LOOT_SIZE);
        var foot = frame.Body.Row().Wide();
        var hint = frame.Root.ItemsHint();
        return frame.Host(new PatrolWindow
        {
            _title = frame.Title,
            _animation = Digger(tunnel),
            _itemsPerHour = rate.Add(new ItemCountList { ItemTemplate = Rate(rate) }),
            _timerText = timer,
            _reward = loot,
            _timeLimitText = foot.Paragraph(32f).Align(Anchor.Left).Tint(Palette.Muted),
            ButtonClaim = foot.Button(Tone.Green),
            _quickEarnings = QuickEarnings(frame.Body, hint),
            _hint = hint,
        });
    }

    [Template("Windows/BuyEnergyWindow")]
    private static BuyEnergyWindow Energy()
    {
        var frame = Kit.Window(tone: Tone.Green);
        var content = frame.Body.Row().Wide().Align(Anchor.Top);
        // The pattern for an offer: picture and count on a stage, a caption, then the price button
        // and the ad button. It is hidden, and the row is added to it at the end, once the pieces
        // it refers to exist.
        var card = content.Block(Surface.Card).WithWidth(430f).Hidden();
        var stage = card.Backing(Surface.CardInset).Sized(376f, 340f);
        stage.Rays(Palette.Lime.WithAlpha(0.75f), 340f);
        var caption = card.Backing(Surface.Pill).Sized(376f, 60f).Label(32f).On(Anchor.Center);
        var buy = card.PriceButton(width: 376f);
        var row = new EnergyBuyItem
        {
            _item = stage.Add(new ItemCountView
            {
                icon = stage.Icon(null, 220f).On(Anchor.Center, 0f, 24f),
                count = stage.Caption(72f).On(Anchor.Bottom, 0f, 56f),
                CountStyle = ItemCountStyle.X,
            }),
            _caption = caption,
            _buyButton = buy,
            _price = buy.Price,
            _adButton = card.AdButton(width: 376f),
        };
        return frame.Host(new BuyEnergyWindow { _title = frame.Title, _content = content, _rowTemplate = card.Add(row) });
    }

    /// <summary>
    /// The mask cuts off what leaves the tunnel, inset by 8, so the digger can start out of sight:
    /// "in" moves it from -720 to 0 in 0.7 seconds, and "idle" then has a loop that shakes it.
    /// </summary>
    private static AnimatorAnimationController Digger(UiRect tunnel)
    {
        var stage = tunnel.Layer().Fill(8f);
        stage.AddComponent<RectMask>();
        stage.Picture(Art.At("UI/Progress/Digger")).On(Anchor.Center, 96f, 12f);
        stage.Box().On(Anchor.Center, 250f, -4f).Sparkles(60f, 120f);
        return stage.Animated(
            AnimationClip.Once("in", 0.7f).MoveX("Digger", (0f, -720f), (1f, 0f, Ease.OutQuad)),
            AnimationClip.Loop("idle", 0.6f).Shiver("Digger", 3f).Bob("Digger", 3f));
    }

    /// <summary>
    /// Reuses the chip's own icon and text as those of an item count, so no second pair is made.
    /// The chip is hidden, as it is the template for the rates.
    /// </summary>
    private static ItemCountView Rate(UiRect row)
    {
        var chip = row.Chip(null, Kit.BODY).Hidden();
        return chip.UiRect.TapArea().Add(new ItemCountView { icon = chip.Icon, count = chip._text, CustomNeedLocalize = true });
    }

    /// <summary>
    /// The component sits on the holder and not on the card, so the room for the arrow belongs to
    /// it too.
    /// </summary>
    private static PatrolQuickEarnings QuickEarnings(UiRect parent, TextItemCountsHint hint)
    {
        // Above the card, room for the patrol tutorial's arrow under the claim button, which stops short of the card.
        var holder = parent.Column(0f).Named("QuickEarnings");
        holder.Box(0f, ARROW_ROOM);
        var card = holder.Block(Surface.Card, 12f);
        // Tuple items are evaluated in order, which stacks the title, the description and the
        // loot. The remaining count is made after the row of buttons and so ends up under them.
        var (title, description, loot) = (card.Label(), card.Paragraph(32f), card.Block(Surface.CardInset).Pad(14f).Items(120f));
        var buttons = card.Row();
        var buy = buttons.PriceButton(height: 120f);
        return holder.Add(new PatrolQuickEarnings
        {
            _title = title,
            _desc = description,
            _reward = loot,
            _buyButton = buy,
            _price = buy.Price,
            _adButton = buttons.AdButton(height: 120f),
            TutorButton = buttons.Button(Tone.Green, height: 120f),
            _remaining = card.Paragraph(Kit.SMALL),
            _enoughColor = Color.White,
            _notEnoughColor = Palette.Coral,
            _hint = hint,
        });
    }
}

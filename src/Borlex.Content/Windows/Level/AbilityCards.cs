/*
 * Builds ability cards and slots for the level's windows. WithCards fills a window's three
 * templates through Card, which differ only in surface and rarity and start hidden, to be copied
 * into the same container. Card takes its star row from AbilityStars, whose stars carry the burst
 * that StarBurst registers under its template path. AbilitySlot is the small form, with an icon
 * and nothing else.
 */
namespace Borlex.Content;

/// <summary>The looks of an in-run ability: a wide card to read, and a small slot. Only a weapon's icon lets its slot show.</summary>
internal static class AbilityCards
{
    public const Rarity WEAPON = Rarity.Rare;
    /// <summary>
    /// Card also compares against this value to colour its tag, so it must stay different from
    /// WEAPON and from Legendary.
    /// </summary>
    public const Rarity SUPPLY = Rarity.Uncommon;

    private const float CARD_HEIGHT = 236f;

    /// <summary>Gives a window its three card templates, in the container that the cards go to.</summary>
    public static TWindow WithCards<TWindow, TCard>(TWindow window, UiRect container, bool canPick)
        where TWindow : AbilityCardsWindow
        where TCard : AbilityItemView, new()
    {
        window._container = container;
        window._activeTemplate = container.Card<TCard>(Surface.Card, WEAPON, canPick);
        window._finalTemplate = container.Card<TCard>(Surface.CardGold, Rarity.Legendary, canPick);
        window._otherTemplate = container.Card<TCard>(Surface.Card, SUPPLY, canPick);
        return window;
    }

    extension(UiRect parent)
    {
        public T AbilitySlot<T>(Rarity rarity, float size)
            where T : AbilityItemView, new()
        {
            var slot = parent.Slot(rarity, size).UiRect;
            return slot.Add(new T { _icon = slot.Icon(null).Fill() });
        }

        public LevelStarsWidget AbilityStars(float size, int limit)
        {
            var row = parent.Row(0f).Named("Stars");
            // The empty star is the hidden template, and the filled star is centred on it at the
            // same size. A copy therefore shows an empty star wherever the filled one is not
            // shown.
            var slot = row.Icon(Art.Icon("StarEmpty"), size).UiRect.Hidden();
            var star = new LevelStarItem
            {
                _star = slot.Icon(Art.Icon("Star"), size).On(Anchor.Center),
                _particles = Templates.Get<ParticlesView>("Effects/StarBurst"),
            };
            return row.Add(new LevelStarsWidget { _content = row, _template = slot.Add(star), _limit = limit });
        }

        private T Card<T>(Surface surface, Rarity rarity, bool canPick)
            where T : AbilityItemView, new()
        {
            var card = parent.Strip(surface, 28f).Named("Ability").WithHeight(CARD_HEIGHT).Hidden();
            var slot = card.Slot(rarity, 176f).UiRect;
            var texts = card.Column(2f).Align(Anchor.Left);
            var view = card.Add(new T
            {
                _icon = slot.Icon(null).Fill(),
                _title = texts.Label().Wide().Align(Anchor.Left),
                _desc = texts.Paragraph(32f).WithHeight(78f).Align(Anchor.Left),
                _stars = texts.AbilityStars(48f, limit: 5),
                _ultimate = texts.Caption(Kit.BODY).Tint(Palette.Lilac),
            });
            // A card that is only read ends here, so its _caption and _evolution stay unset and it
            // is no button. The train's result window asks for this form; the choice windows pass
            // true.
            if (!canPick)
                return view;

            card.AsButton().With(button => button.scaleX = button.scaleY = 0.97f);
            // Supplies get a green tag; weapon and legendary cards both fall through to blue.
            view._caption = card.Tag(rarity == SUPPLY ? Tone.Green : Tone.Blue, height: 58f).At(Anchor.TopRight, -24f, 10f)._text;
            view._evolution = card.Chip(null, Kit.SMALL).At(Anchor.BottomRight, -24f, 30f);
            return view;
        }
    }

    [Template("Effects/StarBurst")]
    private static ParticlesView StarBurst()
    {
        var root = Kit.Root("StarBurst");
        // The burst is left out of the layout, so that it takes no room among the stars.
        root.Add(new LayoutElement { IgnoreLayout = true });
        // Sixteen sparks start within 0.1 seconds and live 0.7 at most, so the burst is over after
        // about 0.8. They shrink to a fifth, from 28 to 5.6 at the smallest.
        var sparks = root.Add(new ParticleSystem
        {
            Sprite = Art.Shape("Sparkle"),
            Duration = 0.1f,
            Burst = 16,
            Speed = (160f, 420f),
            Drag = 3f,
            Lifetime = (0.4f, 0.7f),
            StartSize = (28f, 56f),
            EndScale = 0.2f,
            StartColor = Palette.Amber,
            OtherStartColor = Palette.Gold,
        });
        return root.Add(new ParticlesView { _mainParticleSystem = sparks });
    }
}

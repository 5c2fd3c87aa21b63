namespace Borlex.Content;

public static partial class Kit
{
    private const float CHEST_SIZE = 116f;

    extension(UiRect parent)
    {
        /// <summary>A bar with room above and below for the chests that stand on it.</summary>
        /// <param name="lead">Room at the left, for a counter.</param>
        public TRow ChestRow<TRow, TChest>(Tone tone, float lead = 0f)
            where TRow : ChestRow<TChest>, new()
            where TChest : ChestView, new() => parent.ChestRow<TRow, TChest, TChest>(tone, lead);

        /// <summary>For a row whose chests are of a subclass.</summary>
        public TRow ChestRow<TRow, TBase, TChest>(Tone tone, float lead = 0f)
            where TRow : ChestRow<TBase>, new()
            where TBase : ChestView
            where TChest : TBase, new()
        {
            var root = parent.Box().Named("Chests").Wide().WithHeight(170f);
            var track = root.Layer("Track").Fill(lead + 16f, CHEST_SIZE / 2f + 8f, 0f, 36f);
            var bar = track.Bar(tone, 36f).On(Anchor.Center);
            var chest = track.Box(CHEST_SIZE, CHEST_SIZE).Named("Chest").On(Anchor.Left).Hidden();
            return root.Add(new TRow
            {
                _slider = bar,
                _content = track,
                _chestTemplate = chest.Add(new TChest
                {
                    _button = chest.AsButton(),
                    _icon = chest.Icon(Art.At("UI/Chests/Closed"), CHEST_SIZE).On(Anchor.Center),
                    _closed = Art.At("UI/Chests/Closed"),
                    _ready = Art.At("UI/Chests/Ready"),
                    _opened = Art.At("UI/Chests/Opened"),
                    _caption = chest.Caption(30f).On(Anchor.Bottom, 0f, -14f),
                }),
            });
        }

        /// <summary>The current challenge's boss chests. Their hints go on the window's root.</summary>
        public ChallengeChests BossChests(WindowFrame frame) =>
            parent.ChestRow<ChallengeChests, LevelChestViewAbstract, LevelChestViewChallenge>(Tone.Green).With(row =>
            {
                row.NeedSliderPadding = true;
                row._chestTemplate._itemsHint = frame.Root.ItemsHint(tappableItems: true);
                row._chestTemplate._textHint = frame.Root.Hint();
            });
    }
}

/*
 * Builds what the vehicle can pick up, along with the bursts that go with some of it. Orbs and
 * Bonuses yield one template entry per kind, and both wrap their view with Pickup, which adds the
 * trigger circle. Bonus adds a shadow, a body, a glow and an animation, while orbs get a single
 * picture. The bomb and health views fetch their burst through Effect when the template is built.
 */
using static Borlex.Content.FieldParts;

namespace Borlex.Content;

/// <summary>Experience orbs, bonuses and chests.</summary>
internal static class PickupTemplates
{
    /// <summary>
    /// Kinds run from 1, so 4 gives the paths Pickups/Exp/1 to Pickups/Exp/4, and a picture is
    /// needed for each.
    /// </summary>
    private const int ORB_KINDS = 4;
    private const float RADIUS = 0.25f;

    // Hundreds of orbs may lie about, so each is one picture and stands still.
    [TemplateFamily]
    private static IEnumerable<TemplateEntry> Orbs() =>
        Enumerable.Range(1, ORB_KINDS).Select(kind => new TemplateEntry($"Pickups/Exp/{kind}", () =>
            Pickup(new ExpResourceView()).With(orb => orb.SceneObject.Draw("Gem", $"Pickups/Exp{kind}", SortingLayer.Pickups))));

    [TemplateFamily]
    private static IEnumerable<TemplateEntry> Bonuses()
    {
        yield return Bonus(ResourceBonusType.BOMB, "Bomb", Palette.Coral, () => new BombResourceView { _ps = Effect("Shock") });
        yield return Bonus(ResourceBonusType.TNT_BLOCK, "Dynamite", Palette.Coral, () => new BombResourceView { _ps = Effect("Shock") });
        yield return Bonus(ResourceBonusType.HEALTH, "Health", Palette.Lime, () => new HealthResourceView { _ps = Effect("Repair") });
        yield return Bonus(ResourceBonusType.COLLECTOR, "Collector", Palette.Sky, () => new CollectorResourceView());
        yield return Bonus(ResourceBonusType.MONEY_SMALL, "MoneySmall", Palette.Amber, () => new MoneyResourceView());
        yield return Bonus(ResourceBonusType.MONEY_BIG, "MoneyBig", Palette.Amber, () => new MoneyResourceView { IsBig = true });
        yield return Bonus(ResourceBonusType.CHEST_WITH_GOLD_ON_START, "GoldChest", Palette.Amber,
            () => new ChestWithGoldOnStartResourceView());
        // This counts through the enum, so the five ABILITYTRAIN values must stay consecutive. All
        // five share one picture and view type but have separate paths.
        for (var kind = ResourceBonusType.ABILITYTRAIN_1; kind <= ResourceBonusType.ABILITYTRAIN_5; kind++)
            yield return Bonus(kind, "LuckyChest", Palette.Lilac, () => new ChestWidthLuckyTrain());
    }

    /// <summary>
    /// Burst gives the view its first system as the one to colour, so the coins come first. Their
    /// star sprite is swapped for the coin icon, and white leaves the icon's own colours unchanged.
    /// </summary>
    [Template("Pickups/Effects/Coins")]
    private static ParticlesView Coins() => Burst(
        Sparks("star", Color.White, count: 5, speed: 5f, size: 0.45f).With(coins => coins.Sprite = Art.Icon("Coin")),
        Sparks("star", Palette.Gold, count: 6, speed: 4f));

    /// <summary>
    /// Gravity points up here, so the stars rise instead of falling.
    /// </summary>
    [Template("Pickups/Effects/Repair")]
    private static ParticlesView Repair() => Burst(
        Sparks("star", Palette.Lime, count: 12, speed: 4f, size: 0.4f).With(stars => stars.Gravity = new Vector2(0f, 6f)),
        Swell("ring", Palette.Lime, size: 3f, seconds: 0.5f));

    /// <summary>
    /// A swell starts at a quarter of its size and grows fourfold, so the glow goes from 6.5 to 26
    /// units.
    /// </summary>
    [Template("Pickups/Effects/Shock")]
    private static ParticlesView Shock() => Burst(
        Sparks("smoke", Palette.Amber, count: 16, speed: 14f, size: 1.4f),
        Swell("glow", Color.Hex(0xfff3b0), size: 26f, seconds: 0.4f),
        Swell("ring", Color.White, size: 22f, seconds: 0.6f));

    private static ParticlesView Effect(string name) => Templates.Get<ParticlesView>("Pickups/Effects/" + name);

    /// <summary>
    /// The view is passed as a factory because each build of the template needs a new one; only the
    /// path is worked out at once.
    /// </summary>
    private static TemplateEntry Bonus(ResourceBonusType kind, string picture, Color glow, Func<ResourceViewBase> create) =>
        new($"Pickups/{kind}", () => Pickup(create()).With(bonus =>
        {
            var root = bonus.SceneObject;
            // The shadow has order -1 and the body 1 on the same sorting layer. Orbs use 0, so
            // they lie over the shadows and under the bodies.
            root.Shade(1f, 0.4f, -0.35f, SortingLayer.Pickups);
            root.Draw("Body", "Pickups/" + picture, SortingLayer.Pickups, order: 1);
            root.Shine(glow.WithAlpha(0.35f), 2f);
            // The clips find Body and Shine by name, and idle takes over once appear has ended.
            root.Animate(new AnimatorController(
                AnimationClip.Once("appear", 0.3f).PopIn("Body"),
                AnimationClip.Loop("idle", 1.2f).Bob("Body", 0.12f).Glow("Shine")).After("appear", "idle"));
        }));

    private static ResourceViewBase Pickup(ResourceViewBase pickup)
    {
        var root = new SceneObject("Pickup") { Layer = GameLayers.Pickup };
        root.Add(new CircleCollider { Radius = RADIUS, IsTrigger = true });
        return root.Add(pickup);
    }
}

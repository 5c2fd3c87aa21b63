namespace Borlex.Content;

/// <summary>The vehicle's model with its animations, and the skins and weapons that dress it. All of its art points up.</summary>
internal static class VehicleLook
{
    private const int SKIN_SETS = 4;
    private const float TRACK_OFFSET = 0.37f;

    /// <summary>Over every shot, field and burst on the field, so that a crowd in the vehicle's fire never hides it.</summary>
    private const int ABOVE_SHOTS = 1000;

    private const float VEHICLE_FLASH = 0.45f;

    private static readonly string[] WeaponGrades = ["", "_up", "_ul"];

    /// <summary>Each weapon family, and whether it is swung rather than fired.</summary>
    private static readonly (string Code, bool IsBlade)[] Weapons =
        [("weapon_1_1", false), ("weapon_2_1", false), ("weapon_3_1", true), ("weapon_4_4", false)];

    /// <summary>The model, dressed in what the player wears. Its animator is on the root.</summary>
    public static SceneObject Build(SceneObject? parent)
    {
        var root = new SceneObject("Content", parent);
        var tracks = root.Child("Tracks");
        foreach (var x in (float[])[-TRACK_OFFSET, TRACK_OFFSET])
            tracks.Child("Track", x, -0.3f).Add(TrackMarks());

        // Under the units, while the model is drawn over the enemies that press against it and the fire it is in.
        root.Shade(1.9f, 1.8f, -0.1f, SortingLayer.Pickups);
        var model = root.Child("Model");
        model.AddComponent<SortingGroup>().With(group => (group.SortingLayer, group.SortingOrder) = (SortingLayer.Effects, ABOVE_SHOTS));
        var hull = model.Child("Turn").Child("Hull");
        SpriteRenderer[] metal = [hull.Draw("Treads", "Vehicle/Treads1"), hull.Child("Nose", y: 0.62f).Draw("Drill", "Vehicle/Drill1")];
        hull.Child("body");
        hull.Child("weapon", y: 0.1f);
        hull.Child("acc", y: -0.36f);
        model.Child("Smoke")
            .Add(FieldParts.Rising("smoke", Palette.Outline.WithAlpha(0.7f), rate: 30f, size: 0.9f, speed: 2.5f)).SetActive(false);
        model.Child("hat", y: 0.04f); // The driver stays upright.

        foreach (var part in metal)
            part.Material = Material.HitFlash;
        // Half way to white, so that in a crowd that hits it all the time the drill and treads still read as the vehicle's.
        root.Add(new SpriteFlash { _renderers = metal, _strength = VEHICLE_FLASH });
        root.Add(new PlayerSkinController
        {
            _animator = root.Animate(Controller(isBlade: false)),
            _slots = new()
            {
                [ItemType.SKIN_BODY] = "body",
                [ItemType.WEAPON] = "weapon",
                [ItemType.SKIN_ACC] = "acc",
                [ItemType.SKIN_HEAD] = "hat",
            },
        });
        return root;
    }

    [TemplateFamily]
    private static IEnumerable<TemplateEntry> Skins()
    {
        for (var set = 0; set < SKIN_SETS; set++)
        {
            foreach (var slot in (string[])["hat", "body", "acc"])
                yield return Part($"PlayerSkins/skin_{set}/{slot}", $"Vehicle/Skins/{slot}{set}");
        }

        foreach (var (code, isBlade) in Weapons)
        {
            yield return new($"PlayerSkins/animations/{code}", () => Controller(isBlade));
            foreach (var grade in WeaponGrades)
                yield return Part($"PlayerSkins/weapon/{code}{grade}", $"Vehicle/Weapons/{code}{grade}");
        }
    }

    private static TemplateEntry Part(string path, string picture) =>
        new(path, () => new SceneObject(Path.GetFileName(picture)).With(look => look.Add(new SpriteRenderer { Sprite = Art.At(picture) })));

    private static AnimatorController Controller(bool isBlade)
    {
        var attack = AnimationClip.Once("attack_0", 0.18f).Drilling(turns: 1);
        return new AnimatorController(
                AnimationClip.Loop("idle", 0.6f).Drilling(turns: 1).Bob("hat", 0.02f).Pulse("Hull", 0.015f),
                AnimationClip.Loop("run", 0.3f)
                    .Drilling(turns: 3).Frames("Treads", Cycle("Treads", 2)).Bob("hat", 0.035f).Sway("Hull", 1.5f),
                isBlade ? attack.ScaleY("weapon", 1f, 1.5f, 1f).Flap("weapon", 12f, beats: 1) : attack.Recoil("weapon"),
                AnimationClip.Once("shoot", 0.4f).Drilling(turns: 3).Recoil("weapon"),
                AnimationClip.Once("death", 0.9f).Shiver("Model", 0.06f, beats: 8).Rotate("Hull", (0f, 0f), (1f, 380f, Ease.OutCubic))
                    .Tint("body", Palette.Slate, 0f, 1f).Show("Smoke", 1f, 1f)
                    .MoveY("hat", (0f, 0f), (0.4f, 1.1f, Ease.OutQuad), (1f, -0.1f, Ease.OutBounce)))
            .After("shoot", "idle")
            .When("death", true, "death")
            .When("death", false, "idle", from: "death")
            .Drive("direction", 0f, 360f, AnimationClip.Loop("turn", 0.3f).Spin("Turn", -1f).Spin("Tracks", -1f));
    }

    private static AnimationClip Drilling(this AnimationClip clip, int turns) => clip.Frames("Drill", Cycle("Drill", turns));

    private static Sprite[] Cycle(string part, int turns) =>
        [.. Enumerable.Range(0, 3 * turns).Select(frame => Art.At($"Vehicle/{part}{frame % 3 + 1}"))];

    private static ParticleSystem TrackMarks() => FieldParts.Spray("disc", Color.Black.WithAlpha(0.2f)).With(marks =>
    {
        (marks.Loop, marks.WorldSpace, marks.RateOverDistance, marks.SortingLayer) = (true, true, 4.5f, SortingLayer.Background);
        (marks.Lifetime, marks.StartSize, marks.SortingOrder) = (2.5f, 0.17f, 1);
    });
}

using Borlex.DesignData;
using Borlex.Harness;

namespace Borlex.DevTools;

/// <summary>The ground of each chapter with what can lie on it, and one map from high above.</summary>
internal static class GroundPages
{
    [GalleryPages]
    private static void Pages(Gallery gallery)
    {
        foreach (var chapter in Enumerable.Range(1, Chapters.Count))
            gallery.Page($"ground/chapter_{chapter:00}", () => GameHost.Veteran(), host => Stage(host, chapter));

        gallery.Page("ground/pickups", () => GameHost.Veteran(), host =>
        {
            var level = Stage(host, 1);
            var (pickups, center) = (level.ResourcesController, level.Player.SceneObject.Position);
            foreach (var (index, kind) in Enum.GetValues<ResourceBonusType>()
                .Where(kind => kind <= ResourceBonusType.ABILITYTRAIN_1).Index())
                pickups.SpawnResourceView(kind, center + Vector2.FromAngle(index * 40f) * 3.6f);
            foreach (var kind in Game.Settings.ResourcesExp.Keys)
                pickups.SpawnExp(kind, center + Vector2.FromAngle(kind * 90f) * 2.3f);
            level.Player.Hint.Show(level.Stats.Map.Desc);
            host.Run(0.5f);
        });

        gallery.Page("ground/vehicles", () => GameHost.Veteran(), ShowVehicles);

        gallery.Page("ground/map", () => GameHost.Veteran(), host =>
        {
            Stage(host, 4).ViewPort.CurrentCameraSize = float.MaxValue;
            host.Run(1.5f);
        });
    }

    /// <summary>A row for each skin set and weapon, a column for each grade.</summary>
    private static void ShowVehicles(GameHost host)
    {
        var player = host.StartLevel(1).Player;
        foreach (var (set, weapon) in ((string[])["weapon_1_1", "weapon_2_1", "weapon_3_1", "weapon_4_4"]).Index())
        {
            foreach (var (column, grade) in ((string[])["", "_up", "_ul"]).Index())
            {
                var model = player._content.Instantiate(null, player.SceneObject.Position + new Vector2(3 * column - 3, 6 - 3.6f * set));
                model.RequireComponent<PlayerSkinController>().Enabled = false;
                model.LocalScale = new Vector2(1.8f);
                foreach (var bone in model.SelfAndDescendants().Where(node => node.Name is "hat" or "body" or "acc" or "weapon").ToList())
                {
                    bone.RemoveAllChilds();
                    var path = bone.Name == "weapon" ? $"weapon/{weapon}{grade}" : $"skin_{set}/{bone.Name}";
                    Templates.Get<SceneObject>("PlayerSkins/" + path).Instantiate(bone);
                }
            }
        }

        // The page shows the models alone on the ground: the live vehicle, with its bar, and the HUD go, so that nothing of the
        // level shows through them or over them.
        player.SceneObject.SetActive(false);
        Game.HUD.SetNone();
        host.Run(0.6f);
    }

    /// <summary>Puts the vehicle beside one of the tiles that the chapter brings in.</summary>
    private static PlayfieldView Stage(GameHost host, int chapter)
    {
        var level = host.StartLevel(chapter);
        var ground = level.Ground;
        var inland = CellBox.OfSize(Vector2Int.Zero, ground.Width, ground.Height).Expanded(-10).Cells().ToList();
        var feature = inland.MaxBy(cell => ground.TileData.GetTile(cell)?.StaticData?.Id);
        level.Player.Position = inland.Where(cell => !ground.ContainsTileInPosition(cell) && Vector2Int.Distance(cell, feature) > 2f)
            .MinBy(cell => Vector2Int.Distance(cell, feature));
        host.Run(1.2f);
        return level;
    }
}

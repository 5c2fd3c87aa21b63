using Borlex.DesignData;
using Borlex.Harness;

namespace Borlex.DevTools;

/// <summary>Each chapter in the middle of a wave, and each boss in the middle of its fight.</summary>
internal static class FightPages
{
    [GalleryPages]
    private static void Pages(Gallery gallery)
    {
        foreach (var chapter in Enumerable.Range(1, Chapters.Count))
        {
            Page($"fights/chapter_{chapter:00}", fight => fight.Take("rocket", 3).JumpTo(chapter == 1 ? 3 : 4).Run(7.5f));
            Page($"fights/boss_{chapter:00}", fight =>
            {
                fight.Dig(2).JumpTo(^1).AwaitBoss();
                fight.Run(3);
                fight.RunUntil(() => fight.OnField<BulletBaseView>().Count(shot => shot.Unit is EnemyView) >= (chapter == 7 ? 2 : 3));
                fight.Run(0.7f);
            });

            void Page(string name, Action<Skirmish> stage) =>
                gallery.Page(name, () => GameHost.Veteran(), host => stage(new Skirmish(chapter, host: host).Toughen()));
        }

        gallery.Page("fights/warning", () => GameHost.Veteran(), host => new Skirmish(host: host).JumpTo(^1).Run(2.1f));
        gallery.Page("fights/warning_above", () => GameHost.Veteran(), host =>
        {
            // Where the warning used to lie across the vehicle: four cells over the arena's middle.
            var fight = new Skirmish(host: host).Dig(9).JumpTo(^1);
            fight.RunUntil(() => fight.OnField<BossFightMarker>().Count > 0);
            fight.Player.Position = (fight.OnField<BossFightMarker>()[0].SceneObject.Position + new Vector2(0f, 4f)).RoundToInt();
            fight.Run(1.5f);
        });
        gallery.Page("fights/bottom_edge", () => GameHost.Veteran(), host =>
        {
            // The vehicle on the map's last row, beneath the stick, which fades for it.
            var fight = new Skirmish(host: host).Quiet(Gallery.WAVE_SECONDS);
            fight.Player.Position = new Vector2Int(fight.Player.Position.X, 0);
            fight.Dig(3).Run(1.5f);
        });
        gallery.Page("fights/marker", () => GameHost.Veteran(), host => new Skirmish(host: host).JumpTo(^1).Run(5));
        gallery.Page("fights/banner_after_banner", () => GameHost.Veteran(), host =>
        {
            // The wave cleared a second after its time ran out: the newer banner has ended the older, which would still rise.
            var fight = new Skirmish(3, host: host).Quiet(Gallery.WAVE_SECONDS);
            WavesControllerNew.ShowWaveHint(Utils.Localize("finish_them"));
            fight.Run(1f);
            WavesControllerNew.ShowWaveHint(Utils.Localize("wave_completed"));
            fight.Run(0.6f);
        });
        gallery.Page("fights/numbers_by_banner", () => GameHost.Veteran(), host =>
        {
            // A crowd in the banners' lane, hit frame after frame as "Finish them!" rises through it: the numbers keep off it.
            var fight = new Skirmish(3, host: host).Quiet(Gallery.WAVE_SECONDS);
            var crowd = Enumerable.Range(0, 24).Select(i => fight.Spawn("grub", x: i % 6 - 3, y: 3 + i / 6, change: unit =>
                (unit.States, unit.HP) = ([new() { _state = (int)UnitState.idle, Prc = 1 }], 10_000))).ToList();
            fight.Run(0.5f);
            for (var frame = 0; frame < 70; frame++)
            {
                if (frame == 20)
                    WavesControllerNew.ShowWaveHint(Utils.Localize("finish_them"));
                foreach (var (i, grub) in crowd.Index())
                    grub.Attack(fight.Player, 10 + (i * 37 + frame * 11) % 40, grub.SceneObject.Position);
                host.Step();
            }
        });
    }
}

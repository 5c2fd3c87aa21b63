namespace Borlex.Gameplay;

/// <summary>A magnet that pulls in every orb on the map.</summary>
public sealed class CollectorResourceView : ResourceViewBase
{
    /// <summary>Seconds after which the orbs that were too many to fly are counted.</summary>
    private const float OVERFLOW_DELAY = 1f;

    protected override Promise OnCollectFinished(bool needSound)
    {
        var orbs = Playfield.ResourcesController.FlyResourcesOnMap
            .Where(resource => resource is ExpResourceView { CanCollect: true })
            .OrderByDescending(orb => orb.IsVisible)
            .ToList();
        var limit = Game.Settings.CollectExpMaxCount;
        Game.Sound.Magnet();
        List<Promise> taken = [.. orbs.Take(limit).Select(orb => orb.Collect())];
        if (orbs.Count > limit)
            taken.Add(CollectUnseen(orbs[limit..]));

        Claim(ResourceBonusType.COLLECTOR);
        return Promise.All(taken);
    }

    private Promise CollectUnseen(List<ResourceViewBase> orbs)
    {
        foreach (var orb in orbs)
        {
            orb.SceneObject.LocalScale = Vector2.Zero;
            orb.BeforeCollect();
        }

        // Meanwhile some may have been taken off the map, and even laid down again as other orbs.
        return Utils.WaitWhileIsPlaying(OVERFLOW_DELAY).Then(() =>
            Promise.All([.. orbs.Where(orb => orb is { IsActiveAndEnabled: true, CanCollect: false }).Select(orb => orb.CollectFast())]));
    }
}

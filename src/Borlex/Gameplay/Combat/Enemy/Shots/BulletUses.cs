namespace Borlex.Gameplay;

/// <summary>Things that last for one use of a pooled bullet, and never reach into its next.</summary>
internal static class BulletUses
{
    private const float SHRINK_TIME = 0.3f;

    /// <summary>Rejects when the bullet is ended before it has shrunk.</summary>
    public static Promise ShrinkAway(this BulletBaseView bullet)
    {
        var shrink = bullet.SceneObject.TweenScale(0, SHRINK_TIME).SetLink(bullet);
        bullet.DestroyPromise.Then(() => shrink.Kill());
        return shrink.ToPromise();
    }

    /// <summary>Lays the bullet's marker on the ground where it will land, as large as the zone that it leaves.</summary>
    public static void MarkLanding(this BulletBaseView bullet, SceneObject? aim, Vector2 end, float zoneSize)
    {
        if (aim == null)
            return;

        aim.SetParent(bullet.SceneObject.Parent);
        aim.LocalPosition = end;
        if (zoneSize != 0)
            aim.LocalScale = new Vector2(zoneSize);
        bullet.DestroyPromise.Finally(() => aim.OrNull()?.SetParent(bullet.SceneObject));
    }
}

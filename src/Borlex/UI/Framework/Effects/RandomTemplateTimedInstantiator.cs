/*
 * Spawns once, in OnStart, and multiplies the spawned object's own scale by the setting. With a
 * positive timer, Retire later removes the object, in one step or two depending on whether it has
 * particles. Both delays are linked to the spawned object, not to this component.
 */
namespace Borlex.UI;

/// <summary>Spawns one of some templates at random, and destroys it after a time.</summary>
public sealed class RandomTemplateTimedInstantiator : Component
{
    [Authored] internal List<SceneObject> templates = [];
    [Authored] internal SceneObject? parent;

    /// <summary>In real seconds; 0 for never.</summary>
    [Authored] internal float timerToDestroy;

    [Authored] internal float setScale = 1f;

    protected override void OnStart()
    {
        if (templates.RandomFromCollection()?.Instantiate(parent) is not { } spawned)
            return;

        spawned.LocalScale *= setScale;
        if (timerToDestroy > 0f)
            Tween.Delay(timerToDestroy, () => Retire(spawned), ignoreTimeScale: true).SetLink(spawned);
    }

    private static void Retire(SceneObject spawned)
    {
        // Without particles it goes at once. Otherwise emission stops first, and the longest
        // lifetime is waited out so that living particles can finish.
        if (spawned.GetComponentInChildren<ParticleSystem>() is not { } particles)
        {
            spawned.Destroy();
            return;
        }

        particles.Stop();
        Log.Info($"ANIM CURVE {particles.Lifetime.Min} {particles.Lifetime.Max}");
        Tween.Delay(particles.Lifetime.Max, spawned.Destroy, ignoreTimeScale: true).SetLink(spawned);
    }
}

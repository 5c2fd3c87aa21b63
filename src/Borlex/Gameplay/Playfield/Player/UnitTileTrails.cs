/*
 * Keeps the surfaces under a unit in order of arrival and turns the first into a visible trail and
 * a looped sound. AddTrail and RemoveTrail go through SetTrail, which calls Refresh when the list
 * changes; Refresh then brings the trails and sounds in line with Shown.
 */
namespace Borlex.Gameplay;

/// <summary>Shows and sounds the surface that a unit moves on. Of several, the one that it reached first wins.</summary>
public sealed class UnitTileTrails : Component
{
    [Authored] internal Dictionary<TrailType, SceneObject> _trails = [];
    [Authored] internal Dictionary<TrailType, string> _sounds = [];

    /// <summary>
    /// After Ice and then Water, Ice is shown; once Ice is removed, Water moves to index 0 and
    /// takes over.
    /// </summary>
    private readonly List<TrailType> _activeTrails = [];

    public enum TrailType
    {
        None = 0,
        Ice = 1,
        Water = 2,
        Sand = 3,
        Fire = 4,
    }

    public TrailType Shown => _activeTrails.Count > 0 ? _activeTrails[0] : TrailType.None;

    public void AddTrail(TrailType trailType) => SetTrail(trailType, true);

    public void RemoveTrail(TrailType trailType) => SetTrail(trailType, false);

    public void SetTrail(TrailType trailType, bool isOn)
    {
        if (isOn ? _activeTrails.AddOnce(trailType) : _activeTrails.Remove(trailType))
            Refresh();
    }

    protected override void OnCreate()
    {
        foreach (var trail in _trails.Values)
            trail.SetActive(false);
    }

    private void Refresh()
    {
        foreach (var (type, trail) in _trails)
        {
            var isShown = type == Shown;
            // Refresh only switches objects on: a trail no longer shown stays active and merely
            // stops emitting, so what it has already drawn is not cut off at once.
            if (isShown)
                trail.SetActive(true);

            trail.GetComponent<TrailRenderer>()?.Emitting = isShown;
            if (isShown)
                trail.GetComponent<ParticleSystem>()?.Play();
            else
                trail.GetComponent<ParticleSystem>()?.Stop();
        }

        foreach (var (type, sound) in _sounds)
        {
            if (type == Shown)
                Game.Sound.PlayLoopSound(sound);
            else
                Game.Sound.StopLoopSound(sound);
        }
    }
}

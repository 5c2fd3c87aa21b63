namespace Borlex.Gameplay;

/// <summary>Spawns a level's pickups and keeps the list of those that lie on the map.</summary>
public sealed partial class ResourcesController
{
    private const float SHRINK_TIME = 0.3f;

    private readonly PlayfieldView _playfield;

    /// <summary>The kinds of experience orb, richest first.</summary>
    private readonly (int Id, int Exp)[] _resourcesExp;

    public ResourcesController(PlayfieldView playfieldView)
    {
        _playfield = playfieldView;
        Count = new ReactiveProperty<int>(Stats.Exp);
        Player.Level = Math.Max(1, Stats.PlayerLevel);
        _resourcesExp =
        [
            .. Game.Settings.ResourcesExp.Where(kind => kind.Value.Count > 0)
                .OrderByDescending(kind => kind.Value.Count)
                .Select(kind => (kind.Key, kind.Value.Count)),
        ];
        Utils.ForEachSecond(MeterExp).AddTo(playfieldView);
        playfieldView.WavesController.NewWave += OnNewWave;
        playfieldView.ViewPort.ChangeCameraSize += ScaleOrbs;
    }

    public List<ResourceViewBase> FlyResourcesOnMap { get; } = [];

    private GameStats Stats => _playfield.Stats;

    private PlayerView Player => _playfield.Player;

    /// <summary>Without a position, a bonus lands on a free cell just off the screen. None when there is no room or no template.</summary>
    public ResourceViewBase? SpawnResourceView(ResourceBonusType bonusType, Vector2? position = null)
    {
        if ((position ?? DrawFreeCell()) is not { } point
            || Game.Instance.PlayfieldFactory.GetBonusResourceByType(bonusType) is not { } template)
            return null;

        return Lay(template.Instantiate(_playfield.Ground.SceneObject), ResourceViewBase.BONUS_ID, point);
    }

    public ResourceViewBase? SpawnExp(int resourceId, Vector2 position)
    {
        if (!_playfield.HasFloor(position.RoundToInt()) || _playfield.PoolManager.Resources.Rent(resourceId) is not { } orb)
            return null;

        return Lay(orb, resourceId, position + Utils.RandomOffset(Game.Settings.ResourceSpawnRandomOffset));
    }

    /// <summary>One orb carries the whole amount; it looks like the richest kind that the amount reaches.</summary>
    public void SpawnResourcesByExp(int exp, Vector2 position)
    {
        if (_resourcesExp.Length == 0)
            return;

        var index = 0;
        while (index < _resourcesExp.Length - 1 && _resourcesExp[index].Exp > exp)
            index++;
        SpawnExp(_resourcesExp[index].Id, position)?.SetExp(exp);
    }

    /// <summary>Takes a pickup off the map and counts its experience. A bonus has none, and is left to its own effect.</summary>
    public void CollectResource(ResourceViewBase resource)
    {
        FlyResourcesOnMap.Remove(resource);
        var exp = resource.ExpForCollect > 0
            ? resource.ExpForCollect
            : Game.Settings.ResourcesExp.GetValueOrDefault(resource.Id)?.Count ?? 0;
        if (exp <= 0)
            return;

        AddCollectedResources(exp);
        DestroyResource(resource);
    }

    /// <summary>Adds to the run's money, and shows the amount where it was found.</summary>
    public void PayMoney(int amount, Vector2 position)
    {
        Stats.AddMoney(amount);
        TextFlying.ShowMoney(_playfield, position, amount);
    }

    public void DestroyResource(ResourceViewBase resource)
    {
        if (!resource.Exists())
            return;

        resource.Dispose();
        _playfield.PoolManager.Resources.Return(resource.Id, resource);
    }

    public void DestroyResourcesOnPosition(IReadOnlySet<Vector2Int> pos)
    {
        foreach (var resource in FlyResourcesOnMap.FindAll(resource => pos.Contains(resource.Position)))
        {
            FlyResourcesOnMap.Remove(resource);
            if (!resource.Exists() || !resource.IsVisible)
            {
                DestroyResource(resource);
                continue;
            }

            resource.BeforeCollect();
            resource.SceneObject.TweenScale(0f, SHRINK_TIME).SetLink(resource).OnKill(() => DestroyResource(resource));
        }
    }

    public void DestroyAllResources()
    {
        foreach (var resource in FlyResourcesOnMap.Where(resource => resource.Exists()))
        {
            resource.Dispose();
            resource.SceneObject.Destroy();
        }

        FlyResourcesOnMap.Clear();
    }

    private ResourceViewBase Lay(ResourceViewBase resource, int id, Vector2 position)
    {
        resource.SceneObject.Position = position;
        resource.Init(id, _playfield);
        FlyResourcesOnMap.Add(resource);
        return resource;
    }

    private Vector2? DrawFreeCell()
    {
        var cells = _playfield.WavesController.GetAvailablePointsToGenerate(0)
            .FindAll(cell => _playfield.Ground.GetTileTypeInPosition(cell) == null);
        return cells.Count > 0 ? cells.RandomElement() : null;
    }

    private void ScaleOrbs()
    {
        foreach (var resource in FlyResourcesOnMap)
            (resource as ExpResourceView)?.CheckScale();
    }
}

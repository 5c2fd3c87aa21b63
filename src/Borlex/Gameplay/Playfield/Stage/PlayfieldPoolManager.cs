namespace Borlex.Gameplay;

/// <summary>The pools of a level. They go with the playfield, under which they keep their objects.</summary>
public sealed class PlayfieldPoolManager(PlayfieldView playfield)
{
    private const string ENEMIES_PATH = "Enemies/";

    public PoolObjectList<string, EnemyView> Enemies { get; } =
        new(playfield.Ground.SceneObject, id => Assets.Load<EnemyView>(ENEMIES_PATH + id));

    public PoolObjectList<BulletBaseView, BulletBaseView> Bullets { get; } = new(playfield.Ground.SceneObject, template => template);

    public PoolObjectList<int, ResourceViewBase> Resources { get; } =
        new(playfield.SceneObject, Game.Instance.PlayfieldFactory.GetResourceTemplate);

    public SceneObjectPool<TextLabel> LifeChangeTexts { get; } = new(Game.BaseTemplates.LifeChangeText, playfield.Ground.SceneObject);
}

namespace Borlex.Gameplay;

/// <summary>A summoner that first lobs an object at each cell.</summary>
public sealed class AttackGenerateMonsterBezierController : AttackGenerateMonsterController
{
    [Authored] internal SceneObject _bullet = null!;

    /// <summary>The object points away from the summoner.</summary>
    [Authored] internal bool _followDirection;

    [Authored] internal float _controlHeight = Arc.DEFAULT_HEIGHT;
    [Authored] internal ParticlesView? _destroyBulletParticles;
    [Authored] internal float _destroyBulletParticleScale = 1;

    protected override Promise PrepareShootToPosition(Vector2Int cell) =>
        Lob(_bullet, new Arc(BulletStartPosition, cell, _controlHeight), Settings.BulletLifeTime, _followDirection).Then(thing =>
        {
            thing.PlayBeside(_destroyBulletParticles, _destroyBulletParticleScale);
            thing.Destroy();
        });
}

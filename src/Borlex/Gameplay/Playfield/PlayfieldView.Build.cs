/*
 * Builds a level as a chain of promise steps and fills the properties through which its parts find
 * each other. Later steps rely on earlier ones: the player needs the ground's spawn cell, and the
 * view port hooks into the player, so the order in Init must follow these dependencies. The
 * virtual steps let a derived playfield replace the background, ground, waves or ending.
 */
namespace Borlex.Gameplay;

public partial class PlayfieldView
{
    private const float PLAYER_ATTACK_RANGE = 100f;

    /// <summary>Builds the level. A step that fails rejects the promise and skips the later ones.</summary>
    public Promise Init(GameStats stats, Action<float>? progress)
    {
        Stats = stats;
        PoolManager = new PlayfieldPoolManager(this);
        // Play pauses whenever a window is in sight; the subscription is tied to this component.
        Game.Windows.InSight.Subscribe(inSight => IsPlaying = !inSight).AddTo(this);

        return Promise.Resolved()
            .Then(InitFactories)
            .Then(InitBack)
            .Then(() => InitGround(progress))
            .Then(InitPlayer)
            .Then(InitEnemiesController)
            .Then(InitWavesController)
            .Then(InitViewPort)
            .Then(InitResourcesController)
            .Then(InitTilesVisibilityController)
            .Then(StartFpsLog)
            .Then(OnLevelBuilt);
    }

    protected virtual void InitBack() => GetComponentInChildren<PlayfieldBackgroundView>()?.Init();

    /// <summary>
    /// Returns a promise, so the chain does not create the player until the ground is finished.
    /// </summary>
    protected virtual Promise InitGround(Action<float>? progress) => Ground.Init(this, progress);

    protected virtual void InitWavesController()
    {
        WavesController = SceneObject.AddComponent<WavesControllerNew>();
        WavesController.Init(this);
    }

    /// <summary>The last step of the build.</summary>
    protected virtual void OnLevelBuilt() => Stats.OnGameStarted(this);

    private void InitFactories() => EnemyFactory = new EnemyFactory(this);

    private void InitPlayer()
    {
        // The profile's numbers are copied into fresh settings here, so later changes to the
        // profile do not reach them.
        var profile = Game.User.PlayerData;
        var attack = new UnitAttackSettings
        {
            Damage = profile.Attack,
            AttackRange = PLAYER_ATTACK_RANGE,
            BulletSpeed = Game.Settings.PlayerBulletSpeed,
        };
        var settings = new UnitSettings
        {
            HP = profile.HP,
            Armor = profile.Armor,
            Heal = profile.Heal,
            Mass = Game.Settings.PlayerMass,
            Attacks = [attack],
        };
        settings.SetMoveSpeed(Game.Settings.PlayerMaxSpeed);

        Player = Game.Instance.PlayfieldFactory.PlayerViewTemplate.Instantiate(Ground.SceneObject);
        Player.Init(this, UnitTag.PLAYER, settings, Ground.PlayerSpawn);
    }

    private void InitEnemiesController()
    {
        EnemiesController = SceneObject.AddComponent<EnemiesController>();
        TilesDestroyerController = new TilesDestroyerController(this);
    }

    private void InitViewPort()
    {
        ViewPort = SceneObject.AddComponent<ViewPort>();
        // ViewPort exists only from here on, so the player could not subscribe to its
        // ChangeCameraSize during its own Init.
        Player.OnViewPortCreate();
    }

    private void InitResourcesController() => ResourcesController = new ResourcesController(this);

    private void InitTilesVisibilityController() => TilesVisibilityController = SceneObject.AddComponent<TilesVisibilityController>();

    private void StartFpsLog()
    {
        if (Game.HUD.Content?.FPSCounter is not { } counter)
            return;

        // Drops the extremes measured while the level was being built.
        counter.ResetBounds();
        GameTime.SubscribeSec(Report, Game.Settings.FPSSendInterval).AddTo(this);

        void Report()
        {
            // Nothing has been measured yet, so this interval sends no report.
            if (counter.Average <= 0)
                return;

            ServerLogs.SendFPS(counter.Min, counter.Max, counter.Average);
            // Starts the bounds afresh, so the next report's minimum and maximum cover only the
            // time since this one.
            counter.ResetBounds();
        }
    }
}

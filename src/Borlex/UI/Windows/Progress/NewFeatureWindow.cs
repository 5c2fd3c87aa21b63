/*
 * Announces one feature and tells the base class which spot on the main HUD it belongs to. Of
 * opens the window and hands the feature to Init, which stores it before filling the labels and
 * the picture. GetTarget and GetButton choose by that stored value, so Init has to run before the
 * target is asked for.
 */
namespace Borlex.UI;

/// <summary>Announces a feature that has just opened.</summary>
public sealed class NewFeatureWindow : AnnouncementWindow
{
    [Authored] internal Dictionary<TutorFeature, Sprite> FeatureImages = [];
    [Authored] internal Image _image = null!;
    [Authored] internal TextLabel _title = null!;
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal ButtonText _okButton = null!;

    private TutorFeature _feature;

    protected override IEnumerable<SceneObject> Pictures => [_image.SceneObject];

    public static NewFeatureWindow? Of(TutorFeature feature) =>
        Game.Windows.ScreenChange<NewFeatureWindow>(action: window => window.Init(feature));

    /// <summary>
    /// Features with a tab of their own are placed by that tab; the others fall through to a button
    /// on the main screen. A missing tab, screen or button gives null, not an exception.
    /// </summary>
    protected override Vector2? GetTarget(MainHud menu) => _feature switch
    {
        TutorFeature.EVOLVE => menu.GetTab<EvolveScreen>()?.GetPositionGlobal(),
        TutorFeature.SHOP or TutorFeature.DAILY_SHOP => menu.GetTab<ShopScreen>()?.GetPositionGlobal(),
        TutorFeature.EQUIP => menu.GetTab<EquipmentScreen>()?.GetPositionGlobal(),
        _ => GetButton(menu.GetScreen<MainScreen>())?.SceneObject.Position,
    };

    private Component? GetButton(MainScreen? screen) => _feature switch
    {
        TutorFeature.PATROL or TutorFeature.QUICK_EARNINGS => screen?.PatrolButton,
        TutorFeature.TASKS_AND_ACHIEVEMENTS => screen?.TasksAndAchieventsButton,
        TutorFeature.DAILY_REWARDS => screen?.DailyRewardsButton,
        TutorFeature.PERIOD_OFFERS => screen?.PeriodOffersButton,
        TutorFeature.BATTLE_PASS => screen?.BattlePasButton,
        TutorFeature.CHALLENGE => screen?.ChallengeButton,
        _ => null,
    };

    private void Init(TutorFeature feature)
    {
        _feature = feature;
        _okButton.Bind("ok", Close);
        _title.Text = Utils.Localize("tut_new_feature_title");
        // The key is built from the enum name: DAILY_SHOP reads "tut_daily_shop_desc". Renaming a
        // member therefore changes the text it looks up.
        _desc.Text = Utils.Localize($"tut_{feature.ToString().ToLowerInvariant()}_desc");
        _image.Sprite = FeatureImages.GetValueOrDefault(feature);
    }
}

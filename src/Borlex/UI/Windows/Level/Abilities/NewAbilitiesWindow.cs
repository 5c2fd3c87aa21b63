/*
 * Builds a titled icon for each ability and hands these views to the base window through Pictures.
 * Titles and icons are taken at level 0. GetTarget gives the global position of the main screen's
 * tab.
 */
namespace Borlex.UI;

/// <summary>Announces the abilities that a new chapter brings.</summary>
public sealed class NewAbilitiesWindow : AnnouncementWindow
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal IconTextHolder _itemTemplate = null!;
    [Authored] internal ButtonText _continueButton = null!;

    private readonly List<SceneObject> _views = [];

    protected override IEnumerable<SceneObject> Pictures => _views;

    public static NewAbilitiesWindow? Of(IEnumerable<AbstractPlayerAbilityData> abilities) =>
        Game.Windows.ScreenChange<NewAbilitiesWindow>(action: window => window.Init(abilities));

    /// <summary>
    /// Null when the menu returns no such tab.
    /// </summary>
    protected override Vector2? GetTarget(MainHud menu) => menu.GetTab<MainScreen>()?.GetPositionGlobal();

    private void Init(IEnumerable<AbstractPlayerAbilityData> abilities)
    {
        _title.Text = Utils.Localize("new_abilities_title");
        _continueButton.Bind("continue", Close);
        foreach (var ability in abilities)
        {
            var view = _itemTemplate.Spawn();
            view.Text = ability.Title(0);
            IconPlacer.LoadFromAssets(view.Icon, ability.IconPath(0));
            _views.Add(view.SceneObject);
        }

        // Hidden last, once the copies have been taken from it.
        _itemTemplate.SetActive(false);
    }
}

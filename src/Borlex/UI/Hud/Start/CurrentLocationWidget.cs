/*
 * Draws the map that the player data names as selected; the widget keeps no map of its own. The
 * arrows call SelectMap, which redraws only after the operation has gone through, because
 * UpdateVisual reads the stored id. UpdateWithAnimation redraws at its midpoint, when the icon is
 * at scale 0 and the caption transparent, so the new selection has to be stored by then.
 */
namespace Borlex.UI;

/// <summary>The card of the selected map.</summary>
public sealed class CurrentLocationWidget : Component
{
    private const float SWAP_TIME = 0.5f;

    [Authored] internal Image _icon = null!;
    [Authored] internal TextLabel _caption = null!;
    [Authored] internal TextLabel _info = null!;
    [Authored] internal BasicButton? _button;
    [Authored] internal Image? _resistIcon;
    [Authored] internal WavesPanelView? _waves;
    [Authored] internal BasicButton? _btnLeft;
    [Authored] internal BasicButton? _btnRight;

    public void UpdateVisual()
    {
        var id = Game.User.PlayerData.SelectedMapId;
        var map = Game.Static.Maps.GetById(id);
        // A ResistType of 0 hides the icon's parent, with whatever else it holds.
        _resistIcon?.SceneObject.Parent?.SetActive(map.ResistType != 0);
        _resistIcon?.Sprite = Game.BaseTemplates.EquipmentResist.GetValueOrDefault(map.ResistType);
        IconPlacer.LoadFromAssets(_icon, map.IconPath);
        _caption.Text = map.IsDummy ? Utils.Localize("coming_soon") : $"{map.ChapterId}. {map.Title}";
        // A chapter never played has no best time to give.
        var best = Game.User.LevelData.GetBestTry(id);
        _info.SetActive(map.IsAllow && best > 0);
        _info.Text = Utils.Localize("best_try_info_n", TextFormatting.GetNumericTime(best));
        // Arrows are set up only on a card with a waves panel.
        if (_waves == null)
            return;

        _waves.Init(map);
        SetUpStep(_btnLeft, map, Game.Static.Maps.GetById(id - 1));
        SetUpStep(_btnRight, map, Game.Static.Maps.GetById(id + 1));
    }

    public void SelectMap(Map map) => Game.ServiceProvider.Perform(new LocationSelectOperation(map.Id)).Then(UpdateVisual);

    /// <summary>Shrinks the old chapter away and grows the new one.</summary>
    public Promise UpdateWithAnimation() => Tween.Sequence()
        .SetLink(this)
        .Append(_caption.TweenAlpha(0f, SWAP_TIME))
        .Join(_icon.SceneObject.TweenScale(0f, SWAP_TIME).SetEase(Ease.InBack))
        .AppendCallback(UpdateVisual)
        .Append(_icon.SceneObject.TweenScale(1f, SWAP_TIME).SetEase(Ease.OutBack))
        .Join(_caption.TweenAlpha(1f, SWAP_TIME))
        .ToPromise();

    protected override void OnStart() => _button?.SetOnClick(() => SelectLocationWindow.Of());

    protected override void OnEnable() => UpdateVisual();

    /// <summary>
    /// An arrow stays inside the chapter: from map 12 of chapter 3, a map 13 of chapter 4 hides the
    /// right arrow, as does a map that is not allowed. The target is read directly, so GetById has
    /// to give a map for both neighbouring ids.
    /// </summary>
    private void SetUpStep(BasicButton? button, Map from, Map to)
    {
        button.SetActive(to.IsAllow && to.ChapterId == from.ChapterId);
        button?.SetOnClick(() => SelectMap(to));
    }
}

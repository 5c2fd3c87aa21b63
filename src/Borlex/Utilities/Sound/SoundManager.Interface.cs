/*
 * Gives windows and menus their sounds by passing a clip name to PlayGUISound, whose channel has
 * no low-pass filter, so they stay clear while an open window muffles the level. They obey the
 * sound switch and share one record of end times with the gameplay effects, so a name repeated
 * within 0.1 s is dropped.
 */
namespace Borlex.Utilities;

// The named effects of windows and menus.
public sealed partial class SoundManager
{
    public void AbilitySelectSound() => PlayGUISound("ms_lvl_upgrade");

    public void PlayButtonClick() => PlayGUISound("ms_click_btn");

    public void PlayCloseButtonClick() => PlayGUISound("ms_click_clouse_btn");

    public void PlayStartLevelClick() => PlayGUISound("ms_click_start_lvl_btn");

    public void PlayLoseLevel() => PlayGUISound("ms_defeat");

    public void PlayWinLevel() => PlayGUISound("ms_win_lvl");

    public void AbilityTrainTick() => PlayGUISound("ls_wheel_tic");

    public void AbilityTrainStop() => PlayGUISound("ls_wheel_stop");

    public void EvolveUp() => PlayGUISound("ls_skills_up");

    public void EquipLevelUp() => PlayGUISound("ls_equipment_lvl_up");

    /// <summary>
    /// Uses the clip of EquipLevelUp, so a merge and a level-up within 0.1 s are heard as one.
    /// </summary>
    public void Merge() => PlayGUISound("ls_equipment_lvl_up");

    public void Equip() => PlayGUISound("ls_equip");

    public void Unequip() => PlayGUISound("ls_unequip");

    public void DropStart() => PlayGUISound("ls_ui_item_flight");

    public void TakeReward() => PlayGUISound("ls_get_reward");

    // These moments are reported, but have no sound of their own.
    public void PlayPurchase() { }

    public void PlayWindowAppear() { }

    public void PlaySoundDropIn(Item? item) { }
}

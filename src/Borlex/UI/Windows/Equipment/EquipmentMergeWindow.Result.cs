/*
 * Shows the would-be result of the merge beside the figures of the piece that chose the rule.
 * CreateSlots builds MergeResult and passes it to SetResultInfo, UpdateMergeResult adjusts its
 * level as slots fill or empty, and ClearSlots passes null to hide the preview again.
 */
namespace Borlex.UI;

// The preview of what the composed merge would give.
public sealed partial class EquipmentMergeWindow
{
    [Authored] internal EquipmentItemView _resultSlot = null!;
    [Authored] internal TextLabel _resultName = null!;
    [Authored] internal TextLabel _resultDesc = null!;
    [Authored] internal TextLabel _resultMaxLevelCaption = null!;
    [Authored] internal TextLabel _resultMaxLevelValueWas = null!;
    [Authored] internal TextLabel _resultMaxLevelValueNew = null!;
    [Authored] internal TextLabel _resultCharacteristicsCaption = null!;
    [Authored] internal TextLabel _resultCharacteristicsValueWas = null!;
    [Authored] internal TextLabel _resultCharacteristicsValueNew = null!;

    public EquipmentItem? MergeResult { get; private set; }

    private void UpdateMergeResult()
    {
        // The result takes the highest level in the slots, an empty one counting as FIRST_LEVEL:
        // levels 5 and 3 give 5. Max throws on an empty list, so slots must be laid out first.
        var level = slots.Max(slot => slot.Item?.Level ?? ServerEquipmentItem.FIRST_LEVEL);
        MergeResult?.Update(new ServerEquipmentItem(MergeResult.Item.Id, level, MergeResult.Slot));
    }

    private void SetResultInfo(EquipmentItem? result)
    {
        _resultSlot.SetActive(result != null);
        _desc.SetActive(result == null);
        // The old values come from MergedItem, so CreateSlots sets it before it calls this.
        if (result == null || MergedItem is not { } source)
            return;

        _resultSlot.Init(result);
        _resultSlot.OnTap(() => EquipmentInfoWindow.OfNonButtons(result));
        (_resultName.Text, _resultDesc.Text) = (result.Item.Name, result.Item.Description);
        _resultMaxLevelCaption.Text = Utils.Localize("max_lvl");
        (_resultMaxLevelValueWas.Text, _resultMaxLevelValueNew.Text) = ($"{source.MaxLevel}", $"{result.MaxLevel}");
        _resultCharacteristicsCaption.Text = result.Item.BaseCharacteristic?.Name;
        _resultCharacteristicsValueWas.Text = $"{source.GetLevelData().Value}";
        _resultCharacteristicsValueNew.Text = $"{result.GetLevelData().Value}";
    }
}

namespace Borlex.Gameplay;

// The floating hints: the piece's icon and the ability's name, one after another.
public sealed partial class PlayerEquipmentAbilities
{
    /// <summary>Queues the hint of an ability, within its record's limit for the level.</summary>
    public void ShowHint(IItemAbility itemAbility)
    {
        var ability = itemAbility.ability;
        switch (ability.HintsCountLimit ?? 0)
        {
            case 0:
                return;
            case > 0 and var limit:
                var count = hintsCount.GetValueOrDefault(ability);
                if (count >= limit)
                    return;
                hintsCount[ability] = count + 1;
                break;
        }

        hintPromise = hintPromise.Then(() => Hint(itemAbility));
    }

    private Promise Hint(IItemAbility itemAbility)
    {
        if (!player.Exists() || player.Playfield.Stats.IsEnded)
            return Promise.Resolved();

        var ability = itemAbility.ability;
        Game.Instance.PlayfieldFactory.EquipmentAbilityFloatingHint.Instantiate(null, player.SceneObject.Position)
            .Init(ability.HintText, itemAbility.item);
        if (ability.HintSound is { Length: > 0 } sound)
            Game.Sound.PlaySound("announcer/" + sound);
        var delay = Game.Settings.EquipmentHintDelay;
        return delay > 0f ? Utils.Wait(delay) : Promise.Resolved();
    }
}

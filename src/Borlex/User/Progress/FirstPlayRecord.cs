namespace Borlex.User;

/// <summary>A record that remembers how strong the player could be when first playing a map; the enemies are scaled to that.</summary>
public abstract class FirstPlayRecord : ServerRecord
{
    [JsonProperty("mhp")]
    public int? MaxPlayerHpOnFirstPlay { get; set; }

    [JsonProperty("mat")]
    public int? MaxPlayerAttackOnFirstPlay { get; set; }

    [JsonProperty("mar")]
    public int? MaxPlayerArmorOnFirstPlay { get; set; }

    public bool IsPlayerCharacteristicsGenerated =>
        MaxPlayerHpOnFirstPlay.HasValue && MaxPlayerAttackOnFirstPlay.HasValue && MaxPlayerArmorOnFirstPlay.HasValue;

    /// <summary>Takes the reachable maxima the first time, and moves part of the way towards them afterwards.</summary>
    public void UpdatePlayerCharacteristics(BaseApiResponse? response)
    {
        var player = Game.User.PlayerData;
        var effects = Game.User.Equipment.CalculateMaxAbilities();
        var wasGenerated = IsPlayerCharacteristicsGenerated;
        MaxPlayerHpOnFirstPlay = Approach(MaxPlayerHpOnFirstPlay, player.MaxHP(effects));
        MaxPlayerAttackOnFirstPlay = Approach(MaxPlayerAttackOnFirstPlay, player.MaxAttack(effects));
        MaxPlayerArmorOnFirstPlay = Approach(MaxPlayerArmorOnFirstPlay, player.MaxArmor);
        if (response == null)
            return;

        var copy = RecordIn(response);
        copy.MaxPlayerHpOnFirstPlay = MaxPlayerHpOnFirstPlay;
        copy.MaxPlayerAttackOnFirstPlay = MaxPlayerAttackOnFirstPlay;
        copy.MaxPlayerArmorOnFirstPlay = MaxPlayerArmorOnFirstPlay;

        int Approach(int? old, int max) =>
            wasGenerated && old is { } from ? (int)MathF.Round(Game.Settings.MaxCharKoef * (max - from) + from) : max;
    }

    /// <summary>The record of this kind in an answer.</summary>
    protected abstract FirstPlayRecord RecordIn(BaseApiResponse response);
}

namespace Borlex.User;

/// <summary>How strong the player could be when first playing a map, as the client knows it.</summary>
public abstract class UserFirstPlay
{
    public int MaxPlayerHpOnFirstPlay { get; private set; }

    public int MaxPlayerAttackOnFirstPlay { get; private set; }

    public int MaxPlayerArmorOnFirstPlay { get; private set; }

    protected void UpdateFirstPlay(FirstPlayRecord record)
    {
        MaxPlayerHpOnFirstPlay = record.MaxPlayerHpOnFirstPlay ?? MaxPlayerHpOnFirstPlay;
        MaxPlayerAttackOnFirstPlay = record.MaxPlayerAttackOnFirstPlay ?? MaxPlayerAttackOnFirstPlay;
        MaxPlayerArmorOnFirstPlay = record.MaxPlayerArmorOnFirstPlay ?? MaxPlayerArmorOnFirstPlay;
    }
}

namespace Borlex.Gameplay;

/// <summary>Heals the unit at intervals by a share of its base life.</summary>
public sealed class UnitAbilityRestoresView : UnitAbilityBaseView
{
    private float cooldown;
    private float healthK;
    private float lastUseTime;

    public void Init(float cooldown, float healthK) => (this.cooldown, this.healthK) = (cooldown, healthK);

    protected override void OnUpdate()
    {
        if (Time.Now - lastUseTime <= cooldown || !IsPlaying)
            return;

        lastUseTime = Time.Now;
        Unit.Lifes.ChangeLife((int)(healthK * Unit.BaseSettings.HP));
    }
}

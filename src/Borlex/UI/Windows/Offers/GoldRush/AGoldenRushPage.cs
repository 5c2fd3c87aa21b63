namespace Borlex.UI;

/// <summary>A page of the gold rush window. It is kept inactive until its tab is selected.</summary>
public abstract class AGoldenRushPage : Component
{
    /// <summary>Names the tab's caption and its icon.</summary>
    [Authored] internal string _key = "";

    public virtual bool NeedShowNotification => false;

    public string Caption => $"tab_{Offer.Type}_{_key}".Localize();

    public string IconPath => $"{Offer.ResourcePath}/{_key}";

    protected GoldRushOfferWindow Window { get; private set; } = null!;

    protected UserOfferGoldRush Offer { get; private set; } = null!;

    public void Init(GoldRushOfferWindow window, UserOfferGoldRush offer)
    {
        (Window, Offer) = (window, offer);
        OnPageCreate();
    }

    public abstract void UpdateVisual();

    protected abstract void OnPageCreate();

    protected override void OnEnable() => UpdateVisual();

    /// <summary>Flies a reward to its counters and redraws the window; nothing for an empty one.</summary>
    protected void HandOut(List<ItemCount> reward, Func<ItemCount, Component> source)
    {
        if (reward.Count == 0)
            return;

        Game.Sound.TakeReward();
        foreach (var entry in reward)
            Game.HUD.DropController?.DropItems([entry], source(entry).SceneObject.Position, needUp: true);

        Window.UpdateVisual();
    }
}

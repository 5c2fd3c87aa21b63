namespace Borlex.UI;

/// <summary>Leads to the purchase that removes the adverts, and goes once that is made.</summary>
public sealed class NoAdsButton : BasicButton
{
    protected override void OnStart()
    {
        SetOnClick(() => NoAdsWindow.Of());
        Game.User.Ads.IsNoAdsBought.Where(isBought => isBought).Subscribe(_ => SceneObject.SetActive(false)).AddTo(this);
    }
}

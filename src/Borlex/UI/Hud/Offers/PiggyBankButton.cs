/*
 * Shows one offer and rebuilds the icon when a different offer takes its place. UpdateVisual
 * subscribes to the current offer through CheckOffer, and from then on Updated refreshes the
 * button and Drop starts the flight of an added item. During that flight a copy of the button on
 * the top layer takes the item while this one is transparent.
 */
namespace Borlex.UI;

/// <summary>Shows the piggy bank and its content, and catches what a level has added to it.</summary>
public sealed class PiggyBankButton : ButtonWithNotification
{
    public static readonly AnimationData IDLE = new("idle");
    public static readonly AnimationData IDLE_FULL = new("idle_full");
    public static readonly AnimationData DROP = new("jump");

    [Authored] internal UiRect _iconRect = null!;
    [Authored] internal ItemCountView _itemCountView = null!;

    private UserOfferPiggyBank? _followed;
    private AbstractAnimationController? _animation;

    public override bool IsAvailable => Offer != null;

    public override bool NeedShowNotification => Offer is { IsFull: true };

    private static UserOfferPiggyBank? Offer => Game.User.Offers.GetByType<UserOfferPiggyBank>();

    private static AnimationData IdleAnimation => Offer is { IsFull: true } ? IDLE_FULL : IDLE;

    /// <summary>
    /// True for the copy made in OnDrop. UpdateVisual then leaves the copy's count alone and does
    /// not make it follow the offer, which would answer a drop with yet another copy.
    /// </summary>
    private bool IsCatcher => SceneObject.Parent == Game.HUD.HudTopLayer;

    public override void UpdateVisual()
    {
        base.UpdateVisual();
        if (IsCatcher || Offer is not { } offer)
            return;

        CheckOffer(offer);
        _itemCountView.SetItemCount(offer.Value);
        _animation?.Play(IdleAnimation, loop: true);
    }

    public override void OnClick() => Offer?.ShowWindow();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Follow(null);
    }

    private void CheckOffer(UserOfferPiggyBank offer)
    {
        // The same offer keeps its icon and animation, so a mere change of count does not reload
        // the asset.
        if (offer == _followed)
            return;

        Follow(offer);
        _iconRect.RemoveAllChilds();
        var icon = Assets.Load<SceneObject>($"{offer.ResourcePath}/icon")?.Instantiate(_iconRect);
        _animation = icon == null ? null : AnimationControllerFactory.CreateAnimationController(icon);
    }

    private void Follow(UserOfferPiggyBank? offer)
    {
        // The old offer is released before the new one is taken, so at most one calls back. Null
        // only releases.
        _followed?.Drop -= OnDrop;
        _followed?.Updated -= UpdateVisual;
        _followed = offer;
        offer?.Drop += OnDrop;
        offer?.Updated += UpdateVisual;
    }

    // A copy catches the item, above the window that ends the level.
    private void OnDrop(ItemCount added)
    {
        if (Game.HUD.DropController is not { } drops)
            return;

        var copy = this.Instantiate(Game.HUD.HudTopLayer);
        copy.SceneObject.Position = SceneObject.Position;
        // The offer's value is taken to include the added items already: with 120 in the bank and
        // 20 added, the copy starts at 100 and turns to 120 on landing.
        copy._itemCountView.SetItemCount(new ItemCount(added.ItemId, Math.Max((Offer?.Value.Count ?? 0) - added.Count, 0)));
        UiRect.SetAlpha(0f);
        drops.DropItem(added, Game.MainCamera.SceneObject.Position, copy.SceneObject.Position, needUp: true, bonus: false, isFake: true)
            .Then(() =>
            {
                copy._itemCountView.SetItemCount(Offer?.Value);
                return copy.GetComponentInChildren<AbstractAnimationController>()?.Play(DROP);
            })
            .Finally(() =>
            {
                copy.SceneObject.Destroy();
                // The button may be destroyed during the flight, hence OrNull.
                this.OrNull()?.UiRect.SetAlpha(1f);
            });
    }
}

namespace Borlex.UI;

/// <summary>The button of a timed offer, which writes its own caption.</summary>
public abstract class OfferButton : ButtonWithNotification
{
    [Authored] internal TextLabel _label = null!;
}

/// <summary>The button of a timed offer. Its caption and its badge follow the clock.</summary>
public abstract class OfferButton<TOffer> : OfferButton
    where TOffer : AbstractUserOffer
{
    public override bool IsAvailable => Offer != null;

    protected TOffer? Offer => Game.User.Offers.GetByType<TOffer>();

    protected abstract string? Label { get; }

    public override void Init()
    {
        base.Init();
        GameTime.Subscribe(UpdateVisual).AddTo(this);
    }

    public override void UpdateVisual()
    {
        base.UpdateVisual();
        _label.Text = Label;
    }

    public override void OnClick() => Offer?.ShowWindow();

    protected override void OnAwake()
    {
        var offers = Game.User.Offers;
        this.Follow(handler => offers.Updated += handler, handler => offers.Updated -= handler, UpdateVisual);
    }
}

namespace Borlex.Offers;

// TODO: the client model of a timed offer.
public abstract class AbstractUserOffer(int id, string type)
{
    public int Id { get; } = id;

    public string Type { get; } = type;

    public virtual long TimeLeft => 0;

    public virtual bool IsAvailable => false;

    public virtual string Title => $"offer_title_{Type}".Localize();

    public virtual string Description => $"offer_desc_{Type}".Localize();

    public virtual bool NeedWindowShowOnStart => !Game.User.Windows.WasWindowOpened(Id);

    public virtual AbstractWindow? ShowStartWindow() => ShowWindow();

    public virtual AbstractWindow? ShowWindow() => null;

    public Promise TryShowStartWindow() => Promise.Resolved();
}

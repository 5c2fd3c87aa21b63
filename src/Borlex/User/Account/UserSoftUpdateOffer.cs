namespace Borlex.User;

/// <summary>A recommendation to install a newer version. Its window opens by itself once per load.</summary>
public sealed class UserSoftUpdateOffer(int id) : AbstractUserOffer(id, TYPE)
{
    public const string TYPE = "soft_update";

    private bool _wasShowed;

    public string? Version { get; private set; }

    /// <summary>Always one second, as the offer never expires.</summary>
    public override long TimeLeft => 1;

    public override bool IsAvailable => true;

    public override bool NeedWindowShowOnStart => true;

    public void Update(ServerSoftUpdate? record) => Version = record?.Version ?? Version;

    public override AbstractWindow? ShowStartWindow()
    {
        if (_wasShowed)
            return null;

        _wasShowed = true;
        return ShowWindow();
    }

    public override AbstractWindow? ShowWindow() => SoftUpdateWindow.Of();
}

namespace Borlex.UI;

// TODO: the choice between the local and the cloud profile.
public sealed class ChooseSaveWindow : AbstractWindow
{
    public static ChooseSaveWindow? Of(ServerRemoteUser remoteProfile, Action onLoadRemote, Action onKeepLocal) => null;
}

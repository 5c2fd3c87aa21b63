namespace Borlex.UI;

// TODO: the choice of an account to sign in with.
public sealed class ChooseSocialWindow : AbstractWindow
{
    public static ChooseSocialWindow? Of() => null;
}

namespace Borlex.UI;

// TODO: the window that loads a social account's profile.
public sealed class LoadProfileWindow : AbstractWindow;

namespace Borlex.UI;

// TODO: the base of the main menu's pages.
public abstract class AbstractScreen : Component;

namespace Borlex.UI;

// TODO: the piggy bank window.
public sealed class PiggyBankWindow : AbstractWindow;

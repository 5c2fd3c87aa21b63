namespace Borlex.UI;

/// <summary>The end of a won challenge.</summary>
public sealed class ChallengeLevelWinWindow : LevelWinWindow;

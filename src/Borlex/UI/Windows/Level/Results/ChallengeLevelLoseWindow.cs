namespace Borlex.UI;

/// <summary>The end of a lost challenge.</summary>
public sealed class ChallengeLevelLoseWindow : LevelLoseWindow;

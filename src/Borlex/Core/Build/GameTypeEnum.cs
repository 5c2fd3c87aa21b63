/*
 * Tells an editor from a game; BuildSettings.IsEditor tests for it.
 */
namespace Borlex.Core;

public enum GameTypeEnum
{
    Game = 1,
    Editor = 2,
}

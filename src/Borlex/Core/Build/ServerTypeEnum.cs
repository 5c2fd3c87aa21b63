/*
 * Decides, through BuildSettings, which server address GameConsts.ServerEntryPoint returns.
 */
namespace Borlex.Core;

public enum ServerTypeEnum
{
    Release = 1,
    Test = 2,
}

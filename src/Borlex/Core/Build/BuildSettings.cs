namespace Borlex.Core;

/// <summary>What kind of build this is. The scene's table of base templates carries the one instance.</summary>
public sealed class BuildSettings
{
    public static BuildSettings Instance { get; private set; } = new();

    public static bool IsRelease => Instance.ServerType == ServerTypeEnum.Release;

    public static bool IsTest => Instance.ServerType == ServerTypeEnum.Test;

    public static bool IsEditor => Instance.GameType == GameTypeEnum.Editor;

    public ServerTypeEnum ServerType { get; set; } = ServerTypeEnum.Release;

    public GameTypeEnum GameType { get; set; } = GameTypeEnum.Game;

    public int ModelGroup { get; init; } = 99;

    public bool IsUsingObb { get; set; }

    public bool SendMailOnBuildSuccess { get; set; } = true;

    /// <summary>Makes these the settings of the running game.</summary>
    public void Enable() => Instance = this;

    [ResetOnBoot]
    private static void Reset() => Instance = new BuildSettings();
}

namespace Borlex.Engine;

/// <summary>The callbacks of a component.</summary>
internal enum Hook
{
    OnUpdate,
    OnFixedUpdate,
    OnLateUpdate,
    OnBackground,
    OnForeground,
    OnQuit,
    OnStart,
    OnCreate,
    OnEnable,
    OnDisable,
    OnDestroy,
}

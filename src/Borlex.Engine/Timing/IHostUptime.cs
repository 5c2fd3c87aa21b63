namespace Borlex.Engine;

/// <summary>A clock of its own that knows the uptime of the host it stands for.</summary>
public interface IHostUptime
{
    Uptime Uptime { get; }
}

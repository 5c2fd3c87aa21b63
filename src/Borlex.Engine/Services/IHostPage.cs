namespace Borlex.Engine;

/// <summary>The script of a web page that hosts the game. The desktop has none.</summary>
public interface IHostPage
{
    void Call(string function, IReadOnlyList<object?> arguments);

    void Log(LogType type, string text);
}

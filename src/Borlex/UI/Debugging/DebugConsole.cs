/*
 * Gathers log messages in a short queue while the component is enabled, and redraws them in the
 * frame update only when the panel is open and something new has come. A submitted line is logged
 * and then run by ConsoleCommands, and what a command logs comes back through the same queue.
 */
namespace Borlex.UI;

/// <summary>The in-game console: the newest log lines and a command line. The server switches it on per account.</summary>
public sealed class DebugConsole : Component
{
    private const int SHOWN_LINES = 24;
    private const int LINE_LENGTH = 90;

    [Authored] internal BasicButton _toggle = null!;
    [Authored] internal SceneObject _panel = null!;
    [Authored] internal TextLabel _output = null!;
    [Authored] internal TextField _input = null!;

    private readonly Queue<string> _lines = [];
    private bool _hasNewLines;

    protected override void OnCreate()
    {
        _toggle.SetOnClick(Toggle);
        _input.OnSubmit.AddListener(Submit);
        ConsoleCommands.Add("help", "Lists the commands", _ =>
            ConsoleCommands.All.ToList().ForEach(command => Log.Info($"{command.Name}: {command.Description}")));
    }

    protected override void OnEnable() => Log.Written += OnLogWritten;

    protected override void OnDisable() => Log.Written -= OnLogWritten;

    protected override void OnUpdate()
    {
        if (Input.IsDown(Key.Backquote))
            Toggle();
        // The flag stays set while the panel is closed, so opening it shows what came in
        // meanwhile.
        if (!_hasNewLines || !_panel.ActiveSelf)
            return;

        _hasNewLines = false;
        _output.Text = string.Join('\n', _lines);
    }

    private void Toggle() => _panel.SetActive(!_panel.ActiveSelf);

    private void Submit(string line)
    {
        _input.Text = "";
        Log.Info("> " + line);
        ConsoleCommands.Execute(line);
    }

    private void OnLogWritten(LogEntry entry)
    {
        // Messages from other threads are left out, which keeps the queue and the flag on one
        // thread without a lock.
        if (!MainThread.IsCurrent)
            return;

        // A message of 200 characters keeps its first 90, and line breaks become blanks so that an
        // entry takes one line.
        _lines.Enqueue(entry.Message[..Math.Min(entry.Message.Length, LINE_LENGTH)].ReplaceLineEndings(" "));
        if (_lines.Count > SHOWN_LINES)
            _lines.Dequeue();
        _hasNewLines = true;
    }
}

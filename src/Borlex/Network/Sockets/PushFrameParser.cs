using System.Buffers;
using System.Globalization;
using System.Text;

namespace Borlex.Network;

/// <summary>
/// Cuts a byte stream into its blocks: "$", the length in digits, CR LF, the payload; and into its status lines: "+", the text,
/// CR LF, which is how a server outside any channel answers a ping. The array headers and numbers that the server writes around
/// its blocks are passed over, and an error line ("-") is logged. Anything else is not the protocol: it is skipped up to the next
/// block, and logged once for each stretch of it, so that a broken or hostile peer neither stalls the game nor floods the log.
/// </summary>
public sealed class PushFrameParser(string source = "")
{
    public const int MAX_FRAME_BYTES = 4 * 1024 * 1024;

    private const string TAG = "[PushFrameParser]";
    private const int MAX_LENGTH_DIGITS = 10;
    private const int MAX_LINE_BYTES = 256;
    private const int EXCERPT_BYTES = 32;
    private const byte FRAME_START = (byte)'$';
    private const byte STATUS_START = (byte)'+';
    private const byte ERROR_START = (byte)'-';
    private const byte ARRAY_START = (byte)'*';
    private const byte NUMBER_START = (byte)':';
    private const byte CR = (byte)'\r';
    private const byte LF = (byte)'\n';

    /// <summary>The bytes that may begin something of the protocol.</summary>
    private static readonly SearchValues<byte> Starts = SearchValues.Create(FRAME_START, STATUS_START, ERROR_START, ARRAY_START, NUMBER_START);

    private readonly byte[] _line = new byte[MAX_LINE_BYTES];
    private int _lineLength;
    private State _state;

    /// <summary>The line that a CR has ended, which the LF completes.</summary>
    private State _endedLine;

    private byte[] _payload = [];

    /// <summary>What is left of the block being read or passed over.</summary>
    private int _remaining;

    private bool _isInGarbage;

    /// <summary>The header being read begins an array, rather than being a number.</summary>
    private bool _isArrayHeader;

    /// <summary>An array begins: each answer to a subscription, and each message that the server pushes, is one.</summary>
    public event Action? ArrayStarted;

    /// <summary>The server refused a command, for the reason given.</summary>
    public event Action<string>? Refused;

    private enum State
    {
        Outside,
        Length,

        /// <summary>After the CR of a line.</summary>
        LineEnd,
        Payload,

        /// <summary>Passing over the payload of a block that is too long to keep.</summary>
        Skipping,

        Status,
        Error,

        /// <summary>An array header or a number, which carries nothing for the listeners.</summary>
        Header,
    }

    /// <summary>Who sent the bytes, for the log.</summary>
    private string From => source.Length > 0 ? $"{source} " : "";

    /// <summary>Takes the bytes that came, and hands the receiver every frame that they complete, in order.</summary>
    public void Feed(ReadOnlySpan<byte> bytes, Action<byte[]> receive)
    {
        while (!bytes.IsEmpty)
        {
            var used = _state switch
            {
                State.Payload => TakePayload(bytes, receive),
                State.Skipping => Skip(bytes),
                State.Outside when _isInGarbage => SkipGarbage(bytes, receive),
                _ => Step(bytes, receive),
            };
            bytes = bytes[used..];
        }
    }

    /// <summary>Drops what a lost connection left unfinished, or the next connection's first bytes would complete it.</summary>
    public void Reset()
    {
        if (_state != State.Outside)
            Warn("Frame cut off");
        Enter(State.Outside);
        _payload = [];
        _isInGarbage = false;
    }

    private int TakePayload(ReadOnlySpan<byte> bytes, Action<byte[]> receive)
    {
        var count = Math.Min(bytes.Length, _remaining);
        bytes[..count].CopyTo(_payload.AsSpan(_payload.Length - _remaining));
        _remaining -= count;
        if (_remaining == 0)
        {
            var frame = _payload;
            _payload = [];
            Enter(State.Outside);
            Deliver(frame, receive);
        }

        return count;
    }

    private int Skip(ReadOnlySpan<byte> bytes)
    {
        var count = Math.Min(bytes.Length, _remaining);
        _remaining -= count;
        if (_remaining == 0)
            Enter(State.Outside);
        return count;
    }

    /// <summary>Takes one byte outside a payload.</summary>
    private int Step(ReadOnlySpan<byte> bytes, Action<byte[]> receive)
    {
        var next = bytes[0];
        switch (_state)
        {
            case State.Outside:
                Start(bytes);
                break;
            case State.Status or State.Error or State.Header or State.Length when next == CR:
                _endedLine = _state;
                _state = State.LineEnd;
                break;
            case State.Status or State.Error when _lineLength < MAX_LINE_BYTES && next is >= 32 and < 127:
            case State.Header when _lineLength < MAX_LENGTH_DIGITS && IsNumeric(next):
                _line[_lineLength++] = next;
                break;
            case State.Status or State.Error or State.Header:
                Garbage("A line that is not the push protocol", bytes);
                break;
            case State.Length when _lineLength < MAX_LENGTH_DIGITS && IsNumeric(next):
                _line[_lineLength++] = next;
                break;
            case State.Length when next == FRAME_START:
                Garbage("Bad frame length", bytes);
                Enter(State.Length);
                break;
            case State.Length:
                Garbage("Bad frame length", bytes);
                break;
            case State.LineEnd when next == LF && _endedLine == State.Length:
                StartPayload(bytes);
                break;
            case State.LineEnd when next == LF:
                EndLine(bytes, receive);
                break;
            case State.LineEnd:
                Garbage("A line that is not the push protocol", bytes);
                break;
        }

        return 1;
    }

    /// <summary>Passes over what cannot begin a frame, as fast as the bytes can be searched.</summary>
    private int SkipGarbage(ReadOnlySpan<byte> bytes, Action<byte[]> receive) => bytes.IndexOfAny(Starts) switch
    {
        < 0 => bytes.Length,
        0 => Step(bytes, receive),
        var start => start,
    };

    private void Start(ReadOnlySpan<byte> bytes)
    {
        switch (bytes[0])
        {
            case FRAME_START:
                Enter(State.Length);
                break;
            case STATUS_START:
                Enter(State.Status);
                break;
            case ERROR_START:
                Enter(State.Error);
                break;
            case ARRAY_START or NUMBER_START:
                Enter(State.Header);
                _isArrayHeader = bytes[0] == ARRAY_START;
                break;
            case CR or LF:
                break;
            default:
                Garbage("Bytes that are not the push protocol", bytes);
                break;
        }
    }

    /// <summary>A status or an error has a word at least; within a stretch of garbage, what looks like an error is more of it.</summary>
    private void EndLine(ReadOnlySpan<byte> bytes, Action<byte[]> receive)
    {
        var line = _line.AsSpan(0, _lineLength);
        var state = _endedLine;
        if (line.IsEmpty && state != State.Header)
        {
            Garbage("A line that is not the push protocol", bytes);
            return;
        }

        Enter(State.Outside);
        if (state == State.Status)
        {
            Deliver(line.ToArray(), receive);
        }
        else if (state == State.Error && !_isInGarbage)
        {
            var reason = Encoding.ASCII.GetString(line);
            Warn($"answered with an error: {reason}");
            Refused?.Invoke(reason);
        }
        else if (state == State.Header && _isArrayHeader)
        {
            ArrayStarted?.Invoke();
        }
    }

    private void StartPayload(ReadOnlySpan<byte> bytes)
    {
        if (!int.TryParse(_line.AsSpan(0, _lineLength), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var length))
        {
            Garbage("Bad frame length", bytes);
        }
        else if (length > MAX_FRAME_BYTES)
        {
            Warn($"Frame of {length} bytes is too long; it is skipped");
            Enter(State.Skipping);
            _remaining = length;
        }
        else if (length > 0)
        {
            Enter(State.Payload);
            _payload = new byte[length];
            _remaining = length;
        }
        else
        {
            // An empty block, or the protocol's empty value.
            Enter(State.Outside);
        }
    }

    private void Deliver(byte[] frame, Action<byte[]> receive)
    {
        _isInGarbage = false;
        receive(frame);
    }

    /// <summary>Starts passing over bytes up to the next block; only the first problem of a stretch is logged.</summary>
    private void Garbage(string problem, ReadOnlySpan<byte> from)
    {
        if (!_isInGarbage)
            Warn($"{problem}, skipped up to the next frame: \"{Excerpt(from)}\"");
        _isInGarbage = true;
        Enter(State.Outside);
    }

    private void Warn(string problem) => GameLogger.Warning($"{TAG} {From}{problem}");

    private static bool IsNumeric(byte next) => next is >= (byte)'0' and <= (byte)'9' or (byte)'-';

    /// <summary>The bytes from where the trouble shows, as text that a log line can hold.</summary>
    private static string Excerpt(ReadOnlySpan<byte> bytes)
    {
        var text = new StringBuilder();
        foreach (var next in bytes[..Math.Min(bytes.Length, EXCERPT_BYTES)])
            text.Append(next is >= 32 and < 127 and not (byte)'"' and not (byte)'\\' ? (char)next : $"\\x{next:x2}");
        return text.ToString();
    }

    private void Enter(State state)
    {
        _state = state;
        _lineLength = 0;
    }
}

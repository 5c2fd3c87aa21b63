using System.Globalization;
using System.Runtime.InteropServices;

namespace Borlex.Network;

/// <summary>
/// Cuts a byte stream into its blocks: "$", the length in digits, CR LF, the payload; and into its status lines: "+", the text,
/// CR LF, which is how a server outside any channel answers a ping. Other bytes between blocks are skipped.
/// </summary>
public sealed class PushFrameParser
{
    public const int MAX_FRAME_BYTES = 4 * 1024 * 1024;

    private const string TAG = "[PushFrameParser]";
    private const int MAX_LENGTH_DIGITS = 10;
    private const int MAX_STATUS_BYTES = 64;
    private const byte FRAME_START = (byte)'$';
    private const byte STATUS_START = (byte)'+';
    private const byte CR = (byte)'\r';
    private const byte LF = (byte)'\n';

    private readonly List<byte> _received = [];
    private State _state;
    private int _packageLength;

    private enum State
    {
        Outside,
        Length,
        LineEnd,
        Payload,

        /// <summary>Passing over the payload of a block that is too long to keep.</summary>
        Skipping,

        Status,
    }

    /// <summary>Takes the next byte, and returns the frame that it completes.</summary>
    public byte[]? Step(byte next)
    {
        switch (_state)
        {
            case State.Outside when next == FRAME_START:
                Enter(State.Length);
                break;
            case State.Outside when next == STATUS_START:
                Enter(State.Status);
                break;
            case State.Status when next == LF:
                return TakeFrame();
            case State.Status when next == CR:
                break;
            case State.Status when _received.Count < MAX_STATUS_BYTES:
                _received.Add(next);
                break;
            case State.Status:
                Fail("Status line too long", State.Outside);
                break;
            case State.Length when next == CR:
                _state = State.LineEnd;
                break;
            case State.Length when _received.Count < MAX_LENGTH_DIGITS:
                _received.Add(next);
                break;
            case State.Length:
                Fail("Bad frame length", next == FRAME_START ? State.Length : State.Outside);
                break;
            case State.LineEnd when next == LF:
                StartPayload();
                break;
            case State.Payload:
                _received.Add(next);
                return _received.Count < _packageLength ? null : TakeFrame();
            case State.Skipping when --_packageLength == 0:
                Enter(State.Outside);
                break;
        }

        return null;
    }

    /// <summary>Drops what a lost connection left unfinished, or the next connection's first bytes would complete it.</summary>
    public void Reset()
    {
        if (_state != State.Outside)
            Fail("Frame cut off", State.Outside);
    }

    private void StartPayload()
    {
        var digits = CollectionsMarshal.AsSpan(_received);
        if (!int.TryParse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _packageLength))
            Fail("Bad frame length", State.Outside);
        else if (_packageLength > MAX_FRAME_BYTES)
            Fail($"Frame of {_packageLength} bytes is too long", State.Skipping);
        else
            Enter(_packageLength > 0 ? State.Payload : State.Outside);
    }

    private byte[] TakeFrame()
    {
        var frame = _received.ToArray();
        Enter(State.Outside);
        return frame;
    }

    private void Fail(string problem, State next)
    {
        GameLogger.Error($"{TAG} {problem}");
        Enter(next);
    }

    private void Enter(State state)
    {
        _state = state;
        _received.Clear();
    }
}

/*
 * Passes reads and writes through to the inner stream and, on the way in, rewrites the opcode of
 * each text frame. Every read hands its bytes to Mark, a state machine that steps through first
 * byte, length, longer length and payload. Its place is kept in fields between reads, so a header
 * split over two reads is still followed. The stream must therefore be wrapped at a frame
 * boundary, and reads must not overlap. Disposing it disposes the inner stream.
 */
namespace Borlex.Engine;

/// <summary>
/// The stream of a web-socket connection, on which the frames that the server sends as text arrive marked as binary. The system's
/// client ends the whole connection at the first text message that is not UTF-8, where the owner wants to drop only that message;
/// the owner reads every message as bytes either way.
/// </summary>
internal sealed class TextAsBinaryStream(Stream inner) : Stream
{
    private const byte OPCODE_BITS = 0x0F;
    private const byte TEXT = 0x1;
    private const byte BINARY = 0x2;
    private const byte MASK_BIT = 0x80;
    private const byte LENGTH_BITS = 0x7F;
    private const int TWO_BYTE_LENGTH = 126;
    private const int EIGHT_BYTE_LENGTH = 127;
    private const int MASK_KEY_BYTES = 4;

    /// <summary>
    /// Starts as FirstByte, the enum's zero value, so the first byte ever read is taken as the
    /// start of a frame.
    /// </summary>
    private Part _part;
    private bool _isMasked;
    private int _lengthBytesLeft;
    private long _length;
    private long _payloadLeft;

    /// <summary>Where in a frame from the server the next byte stands.</summary>
    private enum Part
    {
        FirstByte,
        Length,
        LongerLength,
        Payload,
    }

    public override bool CanRead => true;

    public override bool CanWrite => true;

    public override bool CanSeek => false;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        var count = inner.Read(buffer);
        Mark(buffer[..count]);
        return count;
    }

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
        ReadAsync(buffer.AsMemory(offset, count), cancel).AsTask();

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default)
    {
        var count = await inner.ReadAsync(buffer, cancel).ConfigureAwait(false);
        Mark(buffer.Span[..count]);
        return count;
    }

    public override void Write(byte[] buffer, int offset, int count) => inner.Write(buffer, offset, count);

    public override void Write(ReadOnlySpan<byte> buffer) => inner.Write(buffer);

    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancel) => inner.WriteAsync(buffer, offset, count, cancel);

    public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancel = default) => inner.WriteAsync(buffer, cancel);

    public override void Flush() => inner.Flush();

    public override Task FlushAsync(CancellationToken cancel) => inner.FlushAsync(cancel);

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            inner.Dispose();
        base.Dispose(disposing);
    }

    /// <summary>Follows the frames through the bytes just read, which may end anywhere in one, and marks each text frame binary.</summary>
    private void Mark(Span<byte> bytes)
    {
        for (var i = 0; i < bytes.Length; i++)
        {
            switch (_part)
            {
                case Part.FirstByte:
                    // Only the low four bits change, so the final-fragment flag and the reserved
                    // bits survive: 0x81 becomes 0x82. A continuation frame has opcode 0 and
                    // passes unchanged, since it takes its type from the message's first frame.
                    if ((bytes[i] & OPCODE_BITS) == TEXT)
                        bytes[i] = (byte)((bytes[i] & ~OPCODE_BITS) | BINARY);
                    _part = Part.Length;
                    break;
                case Part.Length:
                    _isMasked = (bytes[i] & MASK_BIT) != 0;
                    _length = bytes[i] & LENGTH_BITS;
                    _lengthBytesLeft = _length switch
                    {
                        TWO_BYTE_LENGTH => 2,
                        EIGHT_BYTE_LENGTH => 8,
                        _ => 0,
                    };
                    if (_lengthBytesLeft > 0)
                    {
                        // 126 and 127 only announce a longer length, so they must not count
                        // towards it.
                        _length = 0;
                        _part = Part.LongerLength;
                    }
                    else
                    {
                        StartPayload();
                    }

                    break;
                case Part.LongerLength:
                    // The most significant byte comes first: after 126, the bytes 0x01 and 0x00
                    // give 1 and then 256.
                    _length = (_length << 8) | bytes[i];
                    if (--_lengthBytesLeft == 0)
                        StartPayload();
                    break;
                default:
                    // The payload is passed over in one step, as far as this read goes. With 5
                    // bytes left and 2 in the span, 2 are skipped and 3 wait for the next read.
                    var skipped = (int)Math.Min(_payloadLeft, bytes.Length - i);
                    _payloadLeft -= skipped;
                    // One less, because the loop's own increment adds the last byte.
                    i += skipped - 1;
                    if (_payloadLeft == 0)
                        _part = Part.FirstByte;
                    break;
            }
        }
    }

    private void StartPayload()
    {
        // The mask key stands between length and payload and is skipped with it: a masked frame of
        // 5 bytes leaves 9.
        _payloadLeft = _length + (_isMasked ? MASK_KEY_BYTES : 0);
        // After an unmasked frame of length 0 the very next byte starts another frame.
        _part = _payloadLeft > 0 ? Part.Payload : Part.FirstByte;
    }
}

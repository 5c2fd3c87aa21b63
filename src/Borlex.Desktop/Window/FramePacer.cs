namespace Borlex.Desktop;

/// <summary>Keeps the updates at 60 a second, whatever the display's rate and however long drawing takes.</summary>
public sealed class FramePacer
{
    private const double FRAME = Time.FRAME_DURATION;
    private const int MAX_UPDATES = 6;

    // Lateness up to this is put up with, so that a 60 Hz display's jitter does not give frames of two updates and of none.
    private const double SLACK = FRAME / 2;

    private double _due;

    /// <summary>Seconds until the next update is due.</summary>
    public double Wait(double now) => Math.Max(0, _due - now);

    /// <summary>Runs the updates that are due before a frame is drawn, at least one, giving each its length in seconds.</summary>
    public void Advance(double now, Action<float> update)
    {
        var count = 1 + (int)Math.Max(0, (now - _due - SLACK) / FRAME);
        if (count > MAX_UPDATES)
        {
            // After a stall one long update keeps real time true; the engine shortens it for the game.
            update((float)(now - _due + FRAME));
            _due = now + FRAME;
            return;
        }

        _due += count * FRAME;
        for (var i = 0; i < count; i++)
            update(Time.FRAME_DURATION);
    }
}

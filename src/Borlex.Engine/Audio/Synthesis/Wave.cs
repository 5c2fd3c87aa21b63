namespace Borlex.Engine;

internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>A square that is high for a quarter of its cycle.</summary>
    Pulse,

    /// <summary>A new random value in every cycle: a rumble at a low pitch, a hiss at a high one.</summary>
    Noise,
}

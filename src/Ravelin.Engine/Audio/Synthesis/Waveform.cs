/*
 * Selects the formula Oscillator.Read uses to turn phase into a sample.
 */
namespace Ravelin.Engine.Audio;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
}

namespace Ravelin.Engine.Audio;

/// <summary>
/// How one rendering of a design is played. <see cref="Speed"/> plays the whole sound faster (a variation);
/// <see cref="FrequencyScale"/> moves only its tones (a note of an instrument). Held seconds count as designed.
/// </summary>
internal readonly record struct RenderTake(int Seed, float Speed, float FrequencyScale, float GainScale, float HeldSeconds, float Seconds);

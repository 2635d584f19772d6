namespace Swarmfall.Platform;

/// <summary>A baked sound.</summary>
/// <param name="Name">Its file among the baked sounds, without the extension.</param>
/// <param name="Loops">It repeats until it is stopped.</param>
/// <param name="Voices">How many of it may sound at once; one more takes the oldest one's place.</param>
public sealed record Sound(string Name, float Seconds, bool Loops = false, int Voices = 4);

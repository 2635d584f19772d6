/*
 * Keeps one volume and one pause flag per run. Sources multiply the volume into their own
 * loudness, while a pause also goes straight to the host's output.
 */
namespace Swarmfall.Platform;

/// <summary>The run's ear: what holds for every sound at once.</summary>
public static class AudioListener
{
    private static readonly PerRun<float> Loudness = new(() => 1);
    private static readonly PerRun<bool> IsPaused = new();

    public static float Volume
    {
        get => Loudness.Value;
        set => Loudness.Value = value;
    }

    public static bool Paused
    {
        get => IsPaused.Value;
        set
        {
            IsPaused.Value = value;
            App.Current.Host.Audio.SetPaused(value);
        }
    }
}

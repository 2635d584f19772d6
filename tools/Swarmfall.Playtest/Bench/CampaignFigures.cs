using System.Diagnostics;

namespace Swarmfall.Playtest;

/// <summary>What the campaign's memory is measured over, in the rules alone and in the window.</summary>
internal static class CampaignFigures
{
    /// <summary>The whole campaign, and the levels after which its memory is the baseline.</summary>
    public const int Levels = GameConfig.LastLevel, EarlyLevels = 5;

    public static long PeakWorkingSet()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64;
    }
}

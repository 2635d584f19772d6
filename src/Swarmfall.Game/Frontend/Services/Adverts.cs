namespace Swarmfall.Game;

// SHELL (fronta)
/// <summary>The game's way to its adverts.</summary>
public static class Adverts
{
    /// <param name="closed">Told whether the video was watched to the end, and who served it.</param>
    public static void ShowRewardedVideo(Action<bool, string> closed) => closed(true, "placeholder");
}

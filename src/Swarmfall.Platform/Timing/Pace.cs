namespace Swarmfall.Platform;

/// <summary>Which clock an object's frames, waits, tweens and animations follow.</summary>
public enum Pace
{
    /// <summary>The play field: slowed by the time scale, and wholly still when that is 0.</summary>
    Game,

    /// <summary>Menus: the time scale does not touch them.</summary>
    RealTime,

    /// <summary>What lies over the whole game, and goes on even while <see cref="Time.Held"/> is set.</summary>
    Overlay,
}

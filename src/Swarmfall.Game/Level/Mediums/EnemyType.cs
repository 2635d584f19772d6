namespace Swarmfall.Game;

/// <summary>How a medium enemy behaves once it has entered.</summary>
public enum EnemyType
{
    /// <summary>It wanders.</summary>
    mBugGeneral,

    /// <summary>It sways its turret, and may wander.</summary>
    Bunker,

    /// <summary>It darts about and stops to fire a beam: see <see cref="MediumBug4"/>.</summary>
    mBug4,
}

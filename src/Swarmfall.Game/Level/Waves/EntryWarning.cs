namespace Swarmfall.Game;

/// <summary>
/// The cue at the edge where a group is about to come in across the ship's part of the field. The group waits while
/// it shows, so that the player has time to move away.
/// </summary>
public sealed class EntryWarning : Component
{
    /// <summary>How long the cue shows before the group's first enemy sets off.</summary>
    public const float LeadSeconds = 1.5f;

    protected override void OnEnabled() => After(LeadSeconds, Node.Hide);
}

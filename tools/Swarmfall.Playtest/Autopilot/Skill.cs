namespace Swarmfall.Playtest;

/// <summary>How well the autopilot plays.</summary>
/// <param name="ReactionSeconds">How late it sees the field.</param>
/// <param name="PointerSpeed">How fast it moves the pointer, in units a second.</param>
public sealed record Skill(float ReactionSeconds, float PointerSpeed)
{
    public static readonly Skill Machine = new(ReactionSeconds: 0, PointerSpeed: 16);

    /// <summary>A fair player with a mouse, who takes most of a second to cross the field.</summary>
    public static readonly Skill Person = new(ReactionSeconds: 0.2f, PointerSpeed: 7);
}

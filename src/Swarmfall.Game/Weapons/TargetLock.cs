namespace Swarmfall.Game;

/// <summary>A hold on one life of a target. It is lost when that goes off, even if the pool reuses it.</summary>
public readonly struct TargetLock(Node target)
{
    private readonly int life = target.Life;

    /// <summary>The target, for as long as the hold lasts.</summary>
    public Node? Target => target is { IsOn: true } && target.Life == life ? target : null;
}

namespace Swarmfall.Game;

/// <summary>The look of one of the three ships: its hull in five stages, its jets and its banking.</summary>
public sealed class ShipBody : Component
{
    /// <summary>The state that undoes the present turn; none while the ship flies level.</summary>
    private int? wayBack;

    public required SpriteRenderer Hull { get; init; }
    public required IReadOnlyList<Sprite> StageSprites { get; init; }

    /// <summary>The flames of engines that a stage bolts on, each with the first stage that has it.</summary>
    public IReadOnlyList<(int Stage, Node Jet)> Boosters { get; init; } = [];

    /// <summary>Shown while super power runs.</summary>
    public required Node BoostEffect { get; init; }

    /// <summary>Switches the body on, in the nearest colour and stage that exist.</summary>
    public void Dress(int colour, int stage)
    {
        Get<SpriteRenderer>().Sprite = Nearest(Get<ChangeColorShip>().ListColors, colour);
        ShowStage(stage);
        Node.Show();
    }

    public void ShowStage(int stage)
    {
        Hull.Sprite = Nearest(StageSprites, stage);
        foreach (var (first, jet) in Boosters)
            jet.SetOn(stage >= first);
    }

    public void TurnRight() => Bank(Hashes.turnRightState, Hashes.turnRightBackState);

    public void TurnLeft() => Bank(Hashes.turnLeftState, Hashes.turnLeftBackState);

    /// <summary>Rolls back from the side that it leans to, from the mirror point of the turn's progress.</summary>
    public void ToIdle()
    {
        if (wayBack is not { } state)
            return;
        wayBack = null;
        var animator = Get<Animator>();
        animator.Play(state, 1 - animator.Progress);
    }

    protected override void OnEnabled() => wayBack = null;

    private static Sprite Nearest(IReadOnlyList<Sprite> sprites, int index) =>
        sprites[Math.Clamp(index, 0, sprites.Count - 1)];

    /// <summary>A turn plays once, until the ship has come back to idle.</summary>
    private void Bank(int turn, int back)
    {
        if (wayBack is not null)
            return;
        wayBack = back;
        Get<Animator>().Play(turn, 0);
    }
}

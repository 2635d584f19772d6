namespace Swarmfall.Game;

/// <summary>The look of one of the three ships: its hull in five stages, its jets and its banking.</summary>
public sealed class ShipBody : Component
{
    private bool isBanked;

    public required SpriteRenderer Hull { get; init; }
    public required IReadOnlyList<Sprite> StageSprites { get; init; }

    /// <summary>Shown while super power runs.</summary>
    public required Node BoostEffect { get; init; }

    /// <summary>Switches the body on, in the nearest colour and stage that exist.</summary>
    public void Dress(int colour, int stage)
    {
        Get<SpriteRenderer>().Sprite = Nearest(Get<ChangeColorShip>().ListColors, colour);
        Hull.Sprite = Nearest(StageSprites, stage);
        Node.Show();
    }

    public void TurnRight() => Bank(Hashes.turnRightState);

    public void TurnLeft() => Bank(Hashes.turnLeftState);

    public void RightToIdle() => Level(Hashes.turnRightBackState);

    public void LeftToIdle() => Level(Hashes.turnLeftBackState);

    protected override void OnEnabled() => isBanked = false;

    private static Sprite Nearest(IReadOnlyList<Sprite> sprites, int index) =>
        sprites[Math.Clamp(index, 0, sprites.Count - 1)];

    private void Bank(int state)
    {
        if (isBanked)
            return;
        isBanked = true;
        Get<Animator>().Play(state, 0);
    }

    /// <summary>The way back begins at the mirror point of the turn's progress.</summary>
    private void Level(int state)
    {
        if (!isBanked)
            return;
        isBanked = false;
        var animator = Get<Animator>();
        animator.Play(state, 1 - animator.Progress);
    }
}

namespace Swarmfall.Game;

/// <summary>Sends an asteroid along its own down direction, at a speed drawn for each life.</summary>
public sealed class Done_Mover : Component
{
    public float speed { get; private set; }

    protected override void OnEnabled()
    {
        speed = Chance.Rules.Whole(-5, -3);
        Get<Body>().Velocity = Node.Up * speed;
    }
}

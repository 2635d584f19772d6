/*
 * Moves from its starting place towards the target each time it is enabled, and hides on arrival.
 * Enemies that it touches on the way get their AdditionMoving1 call, so they set off in the order
 * the sweep reaches them.
 */
namespace Swarmfall.Game;

/// <summary>An unseen area that sweeps over a settled formation and sends each enemy on its follow-up flight.</summary>
public sealed class TriggerBoard : Component
{
    private Vector2 startpos;

    public required Node target { get; init; }

    public required float Speed { get; init; }

    protected override void OnCreated() => startpos = Position;

    protected override void OnEnabled()
    {
        // Goes back before the sweep begins, since the last one left the board at the target.
        Position = startpos;
        Run(Sweep());
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag == Tags.chicken)
            other.Get<Enemy>().AdditionMoving1();
    }

    private IEnumerator<Wait> Sweep()
    {
        while (true)
        {
            Position = Position.Toward(target.Position, Speed * DeltaTime);
            if (Position.DistanceTo(target.Position) < 0.1f)
                Node.Hide();
            yield return Wait.Frame;
        }
    }
}

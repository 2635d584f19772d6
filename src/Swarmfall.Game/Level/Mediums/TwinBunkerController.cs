/*
 * Each enabling puts the pair back at height 8 with both bunkers shown and the laser on, whatever
 * the last life left. Then moveDown sinks this node, which carries the bunkers along, and despawns
 * it. A dying ChildOfTwinBunker calls SwitchLaser and reads m_levelManager, which must be set by
 * then.
 */
namespace Swarmfall.Game;

/// <summary>Two bunkers, its first children, that sink down the view's sides with a laser between them.</summary>
public sealed class TwinBunkerController : Component
{
    private const float speed = 2;

    public required Line lineLaser { get; init; }
    public required BoxCollider colliderLaser { get; init; }
    public LevelManager m_levelManager { get; set; } = null!;

    public void SwitchLaser(bool on) => lineLaser.Enabled = colliderLaser.Enabled = on;

    protected override void OnEnabled()
    {
        Position = new Vector2(0, 8);
        for (var side = 0; side < 2; side++)
        {
            var bunker = Node.Children[side];
            bunker.LocalPosition = new Vector2(side == 0 ? -View.HalfWidth : View.HalfWidth, 0);
            bunker.Show();
        }
        SwitchLaser(on: true);
        Run(moveDown());
    }

    private IEnumerator<Wait> moveDown()
    {
        while (Position.Y > -6)
        {
            // The target lies beyond the -6 that ends the loop, so the pair never halts before it
            // goes.
            Position = Position.Toward(new Vector2(0, -8), speed * Time.StepLength);
            yield return Wait.Frame;
        }
        Pool.Despawn(Node);
    }
}

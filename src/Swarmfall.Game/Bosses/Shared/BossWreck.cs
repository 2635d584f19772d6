/*
 * Breaks a boss up over 2.5 seconds once enabled, with two routines side by side. BreakUp shakes,
 * heats, chars and fades the whole figure, and after half a second moves and spins each picture by
 * what Launch drew for it. Bursts scatters explosions around the centre meanwhile.
 */
namespace Swarmfall.Game;

/// <summary>The look of a boss's last seconds: it shudders, then burns, bursts all over and drifts apart.</summary>
public sealed class BossWreck : Component
{
    /// <summary>
    /// Seconds equals the 0.5 + 2 seconds that SpawnExplosion waits before it hides a dead boss.
    /// </summary>
    private const float Seconds = 2.5f, Shudder = 0.5f, BurstInterval = 0.16f;

    private static readonly Color Charred = Color.Hex(0x905848);
    /// <summary>
    /// Curve times are fractions of Seconds: the heat peaks at 0.19 x 2.5 = 0.475 s, just before
    /// the shudder ends.
    /// </summary>
    private static readonly Curve Heat = [(0, 0.3f), (0.19f, 1.6f, Easing.InQuad), (0.4f, 0)];
    private static readonly Curve Char = [(0.2f, 0), (0.7f, 1)];
    private static readonly Curve Fade = [(0.7f, 1), (0.98f, 0)];

    /// <summary>All of the boss's pictures are below this object.</summary>
    public required Node Figure { get; init; }

    public required Template Burst { get; init; }

    protected override void OnEnabled()
    {
        Run(BreakUp());
        Run(Bursts());
    }

    private IEnumerator<Wait> BreakUp()
    {
        // The array fixes each piece's velocity and spin once, from where it sits before anything
        // moves.
        var pieces = Figure.Subtree().Where(node => node.Find<SpriteRenderer>() is not null).Select(Launch).ToArray();
        foreach (var node in Figure.Subtree())
            node.Find<Animator>()?.Enabled = false;
        for (var age = 0f; age < Seconds; age += DeltaTime)
        {
            Figure.Glow = Heat.At(age / Seconds);
            Figure.Tint = Color.Lerp(Color.White, Charred, Char.At(age / Seconds)).WithAlpha(Fade.At(age / Seconds));
            Figure.LocalPosition = age < Shudder ? Chance.Looks.InUnitCircle() * 0.06f : Vector2.Zero;
            for (var i = 0; age >= Shudder && i < pieces.Length; i++)
            {
                pieces[i].Node.Position += pieces[i].Velocity * DeltaTime;
                pieces[i].Node.Rotate(pieces[i].Spin * DeltaTime);
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>The farther out a piece sits, the faster it leaves and tumbles.</summary>
    private (Node Node, Vector2 Velocity, float Spin) Launch(Node piece)
    {
        var outward = piece.Position - Position;
        var velocity = outward * 1.3f + Chance.Looks.InUnitCircle() * 0.4f - Vector2.UnitY * 0.2f;
        // Up to 10 either way at the centre, up to 80 one unit out.
        return (piece, velocity, Chance.Looks.Real(-1, 1) * (10 + 70 * outward.Length()));
    }

    private IEnumerator<Wait> Bursts()
    {
        // Thirteen bursts, at 0, 0.16 and so on to 1.92 seconds.
        for (var age = 0f; age < Seconds - Shudder; age += BurstInterval)
        {
            Pool.Spawn(Burst, Position + Chance.Looks.InUnitCircle() * new Vector2(1.5f, 1.1f));
            yield return Wait.Seconds(BurstInterval);
        }
    }
}

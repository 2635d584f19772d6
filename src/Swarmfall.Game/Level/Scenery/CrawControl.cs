namespace Swarmfall.Game;

/// <summary>Every few seconds, sends a twitch along three claws, and a moment later along the other three.</summary>
public sealed class CrawControl : Component
{
    private const float delaytime = 0.05f;
    private static readonly int[][] FirstOrders = [[0, 1, 2], [1, 0, 2], [2, 1, 0]];
    private static readonly int[][] SecondOrders = [[3, 4, 5], [4, 5, 3], [5, 3, 4]];

    /// <summary>Six claws, each with an animator that has the state "default".</summary>
    public required Node[] ListCraw { get; init; }

    protected override void OnEnabled() => Run(Twitch());

    private IEnumerator<Wait> Twitch()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Looks.Whole(3, 6));
            Run(Ripple(Chance.Looks.Whole(2, 4) / 10f, FirstOrders));
            Run(Ripple(Chance.Looks.Whole(7, 12) / 10f, SecondOrders));
        }
    }

    private IEnumerator<Wait> Ripple(float delay, int[][] orders)
    {
        yield return Wait.Seconds(delay);
        foreach (var claw in Chance.Looks.Pick(orders))
        {
            ListCraw[claw].Get<Animator>().Play("default", 0);
            yield return Wait.Seconds(delaytime);
        }
    }
}

/*
 * Hides the three buttons each time the component is enabled, then starts a routine that shows
 * them again after short random waits.
 */
namespace Swarmfall.Game;

/// <summary>Pops the three big buttons of the older home scene in one by one, in an order drawn by lot.</summary>
public sealed class ButtonAnimation : Component
{
    /// <summary>
    /// Each row must hold 0, 1 and 2 once, or a button stays hidden; [2, 0, 1] shows bt3, bt1, then
    /// bt2.
    /// </summary>
    private static readonly int[][] Orders = [[0, 1, 2], [2, 0, 1], [1, 2, 0]];

    public required Node bt1 { get; init; }
    public required Node bt2 { get; init; }
    public required Node bt3 { get; init; }
    public required Node btchild1 { get; init; }
    public required Node btchild2 { get; init; }
    public required Node btchild3 { get; init; }

    protected override void OnEnabled()
    {
        foreach (var child in (ReadOnlySpan<Node>)[btchild1, btchild2, btchild3])
            child.LocalPosition = Vector2.Zero;
        foreach (var button in (ReadOnlySpan<Node>)[bt1, bt2, bt3])
            button.Hide();
        Run(DelayZoomButton());
    }

    private IEnumerator<Wait> DelayZoomButton()
    {
        Node[] buttons = [bt1, bt2, bt3];
        foreach (var index in Orders[Chance.Rules.Whole(0, Orders.Length - 1)])
        {
            // Dividing by 100f keeps the fraction: 7 gives 0.07 seconds, where whole-number
            // division would give 0.
            yield return Wait.Seconds(Chance.Rules.Whole(7, 11) / 100f);
            buttons[index].Show();
        }
    }
}

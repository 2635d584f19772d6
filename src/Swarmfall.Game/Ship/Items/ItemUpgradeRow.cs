namespace Swarmfall.Game;

/// <summary>One consumable's controls in the store: ten level bars, the upgrade button and its price.</summary>
public sealed record ItemUpgradeRow(IReadOnlyList<Node> UpgradeBar, Button ButtonUpgrade, Label TextUpgrade);

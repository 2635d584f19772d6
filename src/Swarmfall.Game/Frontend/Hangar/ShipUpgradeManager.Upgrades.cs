namespace Swarmfall.Game;

// The upgrade panel, and the bars that show the ships' stats.
public sealed partial class ShipUpgradeManager
{
    public Node menuUpgradeShip { get; set; } = null!;
    public List<Node> UpgradedShipImages { get; } = [];

    /// <summary>
    /// Each ship's upgrade button: child 0 is its face, child 1 the mark that an upgrade is affordable.
    /// </summary>
    public List<Node> UpgradeBtnS { get; } = [];

    /// <summary>Each ship's bars in the upgrade panel.</summary>
    public List<AllShip> allShip { get; } = [];

    /// <summary>The ships' bars on the other screens.</summary>
    public List<(int Ship, AllShip Bars)> OtherBars { get; } = [];

    public void ReloadShipData()
    {
        foreach (var (ship, bars) in OtherBars)
            bars.Show(LevelOf(ship), next: null);
        for (var ship = 0; ship < ShipCount; ship++)
        {
            if (!CollectionShip[ship].Unlock)
                continue;
            ShipsLocked[ship].Hide();
            ReloadSelectedShip(ship);
        }
    }

    public void MenuUpgradeShipOpen(int i)
    {
        ReloadSelectedShip(i);
        ShowOnly(UpgradedShipImages, i);
        ShowOnly(UpgradeBtnS, i);
        UpgradeMark(i).SetOn(!IsAtLastLevel(i) && Wallet.Covers(UpgradePrice(i)));
        menuUpgradeShip.Show();
    }

    public void MenuUpgradeShipClose()
    {
        ShowOnly(UpgradedShipImages, -1);
        ShowOnly(UpgradeBtnS, -1);
        menuUpgradeShip.Hide();
    }

    private Node UpgradeMark(int ship) => UpgradeBtnS[ship].Children[1];

    private void ReloadSelectedShip(int currentShip)
    {
        Remember(currentShip);
        ShowBalance();
        var (isLast, price) = (IsAtLastLevel(currentShip), UpgradePrice(currentShip));
        var levels = AllShipDataUpgrade[currentShip].allUpgrade;
        var next = isLast ? null : levels[CollectionShip[currentShip].CurrentUpgrade + 1];
        allShip[currentShip].Show(LevelOf(currentShip), next);
        var button = allShip[currentShip].btnUpgrade!;
        TextOn(button).Text = isLast ? "MAX" : $"{price}";
        button.Interactable = !isLast && Wallet.Covers(price);
        if (isLast)
            UpgradeMark(currentShip).Hide();
    }

    /// <summary>A display of one ship's stats: four bars of five segments.</summary>
    public sealed record AllShip(Node[] PowerBars, Node[] SpeedBars, Node[] AmorBars, Node[] MaxUpdateBar)
    {
        private static readonly Func<ShipUpgradeData, FormattableString>[] Formats =
        [
            level => $"{level.BasePower}",
            level => $"{level.Speed:0.0}",
            level => $"{level.Armor * 100:0}%",
            level => $"{level.MaxUpGrade}",
        ];

        public Button? btnUpgrade { get; init; }

        /// <summary>Beside each bar, if there is room: its figure now, and what an upgrade would make of it.</summary>
        public IReadOnlyList<(Label Now, Label Next)> Figures { get; init; } = [];

        public void Show(ShipUpgradeData level, ShipUpgradeData? next)
        {
            Light(PowerBars, level.Powerbar);
            Light(SpeedBars, level.SpeedBar);
            Light(AmorBars, level.ArmorBar);
            Light(MaxUpdateBar, level.MaxupgradeBar);
            foreach (var (labels, format) in Figures.Zip(Formats))
            {
                labels.Now.Text = FormattableString.Invariant(format(level));
                labels.Next.Text = FormattableString.Invariant(format(next ?? level));
                labels.Next.Node.SetOn(labels.Next.Text != labels.Now.Text);
            }
        }

        private static void Light(Node[] segments, int count)
        {
            for (var i = 0; i < segments.Length; i++)
                segments[i].SetOn(i < count);
        }
    }
}

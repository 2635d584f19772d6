namespace Swarmfall.Game;

/// <summary>The panel that ends a level, won or lost. The ship counts its numbers up and plays its states.</summary>
public sealed class SummaryView : Component
{
    /// <summary>The panel comes in.</summary>
    public static readonly int hashPanel1 = Animator.Hash("Panel1");

    /// <summary>The coins are counted.</summary>
    public static readonly int hashPanel4 = Animator.Hash("Panel4");

    /// <summary>The health has become coins.</summary>
    public static readonly int hashPanel5 = Animator.Hash("Panel5");

    /// <summary>A win's buttons come in.</summary>
    public static readonly int hashPanel6 = Animator.Hash("Panel6");

    /// <summary>The total is final, after a loss or a doubling.</summary>
    public static readonly int hashPanel7 = Animator.Hash("Panel7");

    public required Label txtSumaryScore { get; init; }
    public required Label txtSumaryHealth { get; init; }
    public required Label txtSumaryBaseCoin { get; init; }
    public required Label txtSumaryTotalCoin { get; init; }

    /// <summary>The coins that the health has become so far.</summary>
    public required Label HealthBonus { get; init; }

    public required Node DoubleCoinBtn { get; init; }

    /// <summary>Takes the place of the double-coins button once that has paid.</summary>
    public required Node DoubledMark { get; init; }

    public required Node RecordMark { get; init; }

    /// <summary>The row of buttons, which is off until the counting is over.</summary>
    public required MenuController lose_controller { get; init; }

    /// <summary>The parts that only a win shows.</summary>
    public required IReadOnlyList<Node> WonParts { get; init; }

    /// <summary>The parts that only a loss shows.</summary>
    public required IReadOnlyList<Node> LostParts { get; init; }

    public void OpenWon(int health, bool isRecord)
    {
        txtSumaryHealth.Text = $"{health}";
        RecordMark.SetOn(isRecord);
        Open(WonParts);
    }

    public void OpenLost() => Open(LostParts);

    public void Play(int state) => Get<Animator>().Play(state, 0);

    public void ShowDoubled()
    {
        DoubleCoinBtn.Hide();
        DoubledMark.Show();
    }

    /// <summary>Brings the buttons in, unless they are there already.</summary>
    public void showButtonLose()
    {
        if (lose_controller.Node.IsOn)
            return;
        lose_controller.Node.Show();
        lose_controller.ButtonShow();
    }

    private void Open(IReadOnlyList<Node> parts)
    {
        foreach (var part in parts)
            part.Show();
        Node.Show();
        Play(hashPanel1);
    }
}

namespace Swarmfall.Game;

/// <summary>The dialog that offers a dead ship its one revive, while a countdown runs.</summary>
public sealed class ReviveController : Component
{
    private const int Patience = 6;
    private static readonly int hash_hide_revive = Animator.Hash("Revivehide");

    public required Label txtTime { get; init; }

    /// <summary>The dark backdrop.</summary>
    public required Node black { get; init; }

    /// <summary>Closes the dialog without ending the game.</summary>
    public void ResumeGame()
    {
        Node.Hide();
        black.Hide();
    }

    public void Decline()
    {
        StopRoutines();
        Get<Animator>().Play(hash_hide_revive);
    }

    /// <summary>The end of the hiding animation: the offer has lapsed.</summary>
    public void InActive()
    {
        Player.instance.Run(Player.instance.delayShowLose());
        ResumeGame();
    }

    protected override void OnEnabled()
    {
        black.Show();
        Run(countdown());
    }

    private IEnumerator<Wait> countdown()
    {
        for (var time = Patience - 1; time >= 0; time--)
        {
            txtTime.Text = $"{time}";
            yield return Wait.Seconds(1);
        }
        Decline();
    }
}

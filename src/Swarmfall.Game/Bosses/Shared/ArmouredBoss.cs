namespace Swarmfall.Game;

/// <summary>A boss whose body can't be hit until its weapon parts are gone.</summary>
public abstract class ArmouredBoss : BossBody
{
    /// <summary>The parts are gone and the body is open.</summary>
    public bool bFinal { get; private set; }

    /// <summary>The body's hit area, disabled until the final state.</summary>
    public Collider myCollider { get; set; } = null!;

    /// <summary>Switched on in the final state: it opens the core and holds any hit points of the body.</summary>
    public Node listBossPoint { get; set; } = null!;

    /// <summary>The weapon parts that guard the body.</summary>
    protected abstract IReadOnlyList<Node> Parts { get; }

    /// <summary>What each part pays when it is destroyed.</summary>
    public virtual (int Score, int Coins) PartReward => (300, 30);

    /// <summary>A part's report that it is gone.</summary>
    /// <param name="value">Whether that kind of part can be the last; the others call up the reserves instead.</param>
    public void activeFinalState(bool value = true)
    {
        if (!value)
        {
            CallReserves();
        }
        else if (checkFinal())
        {
            healthBar.Node.Show();
            myCollider.Enabled = true;
            listBossPoint.Show();
            bFinal = true;
        }
    }

    /// <summary>Switches on the parts that were held back, if their time has come.</summary>
    protected virtual void CallReserves() { }

    protected bool AreGone(int one, int other) => !Parts[one].IsOn && !Parts[other].IsOn;

    protected void Deploy(int one, int other)
    {
        Parts[one].Show();
        Parts[other].Show();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (bFinal)
            base.OnContactEnter(other);
    }

    protected override void Die()
    {
        // The death cancels every delayed call, the one that would take off the last hit's tint too.
        base.Die();
        RestoreColor();
    }

    private bool checkFinal() => !Parts.Any(static part => part.IsOn);
}

namespace Swarmfall.Game;

/// <summary>A menu effect: each time it is shown, its children fly one by one to a coin counter.</summary>
public sealed class coinBonus : Component
{
    private const float Flight = 0.6f, Gap = 0.15f;

    private Vector2[] defaultPos = [];

    public required Node target { get; init; }

    private IReadOnlyList<Node> childCoins => Node.Children;

    protected override void OnCreated() => defaultPos = [.. childCoins.Select(coin => coin.LocalPosition)];

    protected override void OnEnabled()
    {
        SoundManager.Play(Tags.audio_coineffect);
        for (var i = 0; i < childCoins.Count; i++)
            childCoins[i].LocalPosition = defaultPos[i];
        Run(moveStep());
    }

    protected override void OnDisabled()
    {
        SoundManager.Stop(Tags.audio_coineffect);
        foreach (var coin in childCoins)
        {
            coin.KillTweens();
            coin.Hide();
        }
    }

    private IEnumerator<Wait> moveStep()
    {
        foreach (var coin in childCoins)
        {
            coin.Show();
            coin.MoveTo(target.Position, Flight);
            yield return Wait.Seconds(Gap);
        }
        yield return Wait.Seconds(Flight);
        Node.Hide();
    }
}

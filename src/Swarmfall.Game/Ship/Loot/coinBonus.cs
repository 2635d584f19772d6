namespace Swarmfall.Game;

/// <summary>A menu effect: each time it is shown, its children fly one by one to a coin counter.</summary>
public sealed class coinBonus : Component
{
    private const float Flight = 0.6f, Gap = 0.15f;

    private Vector2[] defaultPos = [];
    private Vector2[] defaultScale = [];

    public required Node target { get; init; }

    private IReadOnlyList<Node> childCoins => Node.Children;

    protected override void OnCreated()
    {
        defaultPos = [.. childCoins.Select(coin => coin.LocalPosition)];
        defaultScale = [.. childCoins.Select(coin => coin.LocalScale)];
    }

    protected override void OnEnabled()
    {
        SoundManager.Play(Tags.audio_coineffect);
        for (var i = 0; i < childCoins.Count; i++)
        {
            var coin = childCoins[i];
            (coin.LocalPosition, coin.LocalScale, coin.Opacity) = (defaultPos[i], defaultScale[i], 1);
        }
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
        for (var i = 0; i < childCoins.Count; i++)
        {
            // Each coin sinks into the counter as it lands, so that they do not pile up over it.
            var coin = childCoins[i];
            coin.Show();
            coin.MoveTo(target.Position, Flight).Eased(Easing.InQuad);
            coin.ScaleTo(defaultScale[i] * 0.55f, Flight).Eased(Easing.InQuad);
            coin.FadeTo(0, Flight * 0.3f).Delayed(Flight * 0.7f);
            yield return Wait.Seconds(Gap);
        }
        yield return Wait.Seconds(Flight);
        Node.Hide();
    }
}

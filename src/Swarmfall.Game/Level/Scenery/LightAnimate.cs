namespace Swarmfall.Game;

/// <summary>A light that flashes every few seconds, through its animator's state "Light".</summary>
public sealed class LightAnimate : Component
{
    protected override void OnEnabled() => Run(Flash());

    private IEnumerator<Wait> Flash()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Looks.Whole(20, 49) / 10f);
            Get<Animator>().Play("Light", 0);
        }
    }
}

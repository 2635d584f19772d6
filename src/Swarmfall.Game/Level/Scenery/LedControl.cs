namespace Swarmfall.Game;

/// <summary>A lamp that is off for five seconds and on for three, through its animator's "switch".</summary>
public sealed class LedControl : Component
{
    protected override void OnStarted() => Run(Blink(Get<Animator>()));

    private static IEnumerator<Wait> Blink(Animator animator)
    {
        while (true)
        {
            yield return Wait.Seconds(5);
            animator.SetBool("switch", true);
            yield return Wait.Seconds(3);
            animator.SetBool("switch", false);
            yield return Wait.Frame;
        }
    }
}

namespace Swarmfall.Game;

// SHELL (fronta)
/// <summary>Answers the animation events of the summary panel.</summary>
public sealed class MenuController : Component
{
    public Animator? x2_animator { get; init; }
    public Node? black { get; init; }

    public void ButtonShow() { }

    public void PlaySwooshEffect() { }

    public void shakeX2button() { }

    public void playTutorial() { }
}

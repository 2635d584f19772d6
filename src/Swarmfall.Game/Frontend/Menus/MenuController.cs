namespace Swarmfall.Game;

/// <summary>Answers the animation events of the summary panel.</summary>
public sealed class MenuController : Component
{
    public Animator? x2_animator { get; init; }

    /// <summary>What dims the field behind the panel.</summary>
    public Node? black { get; init; }

    public void ButtonShow() => Get<Animator>().Play(Hashes.win_button_show);

    public void PlaySwooshEffect()
    {
        if (Settings.GetInt(Tags.audio_offsound) == 0)
            Find<AudioSource>()?.Play();
    }

    public void shakeX2button() => x2_animator?.Play(Hashes.shake_x2);

    public void playTutorial() => Tutorial.StartTutorial = true;

    protected override void OnEnabled() => black?.Show();
}

namespace Swarmfall.Game;

/// <summary>Plays the menu's music in its scene, without starting it over if it plays already.</summary>
public sealed class MenuMusic : Component
{
    protected override void OnStarted()
    {
        if (!SoundManager.isPlay(Tags.audio_main))
            SoundManager.Play(Tags.audio_main);
    }
}

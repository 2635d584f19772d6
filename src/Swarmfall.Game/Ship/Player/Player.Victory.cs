namespace Swarmfall.Game;

// Winning a level and flying out of it.
public sealed partial class Player
{
    private Routine? victory;

    public required Node victoryEffect { get; init; }

    /// <summary>The level's last enemy is beaten. A ship that is dead by then must be revived to win.</summary>
    public bool winLevel { get; private set; }

    public void ShowWin()
    {
        winLevel = true;
        if (health <= 0 || hasPaid || victory is { IsRunning: true })
            return;
        var level = LevelManager.SelectedLevel;
        Log.Debug($"{level} Before Unlock {Settings.GetInt("unlock")}");
        Settings.SetInt($"unlock{level + 1}", 1);
        Log.Debug($"{level} Unlock {Settings.GetInt("unlock")}");
        victory = Run(showVictory());
    }

    private IEnumerator<Wait> showVictory()
    {
        yield return Run(Escape());
        victoryEffect.Show();
        yield return Wait.Seconds(2);
        yield return Run(ShowSumary());
    }

    private IEnumerator<Wait> Escape()
    {
        // Time to gather the boss's coins.
        timeManager.DisablePause();
        yield return Wait.RealSeconds(5);

        TakeControl();
        HideGuns();
        HomingMissileWeapon.Hide();
        _myCollider.Enabled = false;
        DropShield();
        isHurt = false;
        PetObject?.Get<Pet1Controller>().StopShoot();
        yield return Wait.Seconds(1);

        SoundManager.Stop(Tags.audio_gameplay);
        SoundManager.Play(Tags.audio_win);
        yield return Run(FlyTo(Position with { Y = 8 }, 0.2f));
        yield return Wait.Frame;
    }
}

/*
 * Keeps the ship's health and carries it through death and revival. A hit enters at
 * DecreaseDamage, which at zero health stops the ship's routines, switches the ship off and calls
 * ShowLose. The first death opens the revive dialog, and a later one goes straight to the defeat
 * effect and the summary. isHurt is the gate for damage: death and the shield close it, and the
 * end of the shield's routine opens it again.
 */
namespace Swarmfall.Game;

// Damage, death, the one revive, and the shield.
public sealed partial class Player
{
    private const float FullHealth = 100;
    private const string ReviveAdvertKey = "ReviveAD";

    private int countRevival = 1;
    private Routine? _threatshield;

    public required Particles m_explosion { get; init; }
    public required Node Shield { get; init; }
    public required Node DialogRevive { get; init; }
    public required Node defeatEffect { get; init; }

    /// <summary>Holds the effects that surround the ship, which go out while it is dead.</summary>
    public required Node Auras { get; init; }

    public float health { get; private set; } = FullHealth;

    /// <summary>The ship can be hurt.</summary>
    public bool isHurt { get; set; } = true;

    public void DecreaseDamage(float _damage)
    {
        if (!isHurt)
            return;
        Hud.FlashWarning();
        // An armour of 0.25 turns a hit of 20 into 15.
        SetHealth(health - (1 - Record.Armor) * _damage);
        if (health > 0)
            return;

        Body.BoostEffect.Hide();
        isHurt = false;
        m_explosion.Node.Show();
        m_explosion.Play();
        SoundManager.Play(Tags.audio_explosionboss);
        // Must come before ShowLose, whose defeat routine would otherwise be stopped as well. It
        // also cuts off SupperPower, which is why the boost is hidden above and bSupperPower is
        // cleared in Revive.
        StopRoutines();
        disablePlayer();
        ShowLose();
    }

    public void ReviveByAd()
    {
        Settings.SetInt(ReviveAdvertKey, 1);
        Adverts.ShowRewardedVideo(ReviveAd);
    }

    public void ResumeGameComplete()
    {
        TimeManager.SetSpeed(1);
        Revive(FullHealth);
        Settings.SetInt(ReviveAdvertKey, 0);
    }

    /// <summary>
    /// Gives 30 points out of 100, not half.
    /// </summary>
    public void ResumeGameHalf() => Revive(30);

    /// <summary>The game is over, because the revive was not taken.</summary>
    public IEnumerator<Wait> delayShowLose()
    {
        yield return Wait.EndOfFrame;
        yield return Run(showDefeatEffect());
    }

    private static void LogRewardedVideo(bool completed, string advertiser) =>
        Log.Debug($"Closed rewarded from: {advertiser} -> Completed {completed}");

    private void SetHealth(float value, string unit = "")
    {
        health = Math.Clamp(value, 0, FullHealth);
        Hud.ShowHealth(health, unit);
    }

    private void disablePlayer()
    {
        SoundManager.Stop(Tags.audio_gameplay);
        TakeControl();
        TimeManager.SetSpeed(1);
        SetPresent(false);
        HideGuns();
    }

    private void SetPresent(bool present)
    {
        _myCollider.Enabled = present;
        _getEventTouchObj.SetOn(present);
        Body.Node.SetOn(present);
        Auras.SetOn(present);
        // The missiles return only if the weapon level had already earned them, so a revive does
        // not hand them out early.
        HomingMissileWeapon.SetOn(present && StatusUpdate >= MissileLevel);
        PetObject?.SetOn(present);
    }

    private void ShowLose()
    {
        if (countRevival > 0)
            ShowRevive();
        else
            Run(showDefeatEffect());

        if (LevelManager.SelectedLevel is 5 or 10 or 11 or 15 or 20 or 24)
            FireBaseLogEvent.LogEventFloatParameter("Failed", "LevelSpecial", LevelManager.SelectedLevel);
        ReportItemsUsed();
    }

    private void ShowRevive()
    {
        countRevival--;
        DialogRevive.Show();
    }

    private IEnumerator<Wait> showDefeatEffect()
    {
        SoundManager.Play(Tags.audio_gameover);
        defeatEffect.Show();
        yield return Wait.Seconds(2);
        yield return Run(ShowSumaryLose());
    }

    private void ReviveAd(bool completed, string advertiser)
    {
        LogRewardedVideo(completed, advertiser);
        if (completed)
            ResumeGameComplete();
        else
            Run(delayShowLose());
    }

    private void Revive(float withHealth)
    {
        DialogRevive.Hide();
        m_explosion.Node.Hide();
        SoundManager.Play(Tags.audio_gameplay);
        Position = Station;
        bSupperPower = false;
        SetPresent(true);
        StartingShield.Hide();
        // WeaponType is still 0 if the ship died while flying in, and ChangeWeapon would then look
        // up index -1. Such a death also stops threadAppear, so the starting shield has to be
        // hidden here.
        ChangeWeapon(WeaponType = Math.Max(WeaponType, GameConfig.DEFAULT_WEAPON));
        SetHealth(withHealth);
        resumeShield(3);
        GiveControl();
        // The last enemy may have fallen while the ship was dead. Health has to be set before
        // this, because ShowWin starts no victory at 0.
        if (winLevel)
            ShowWin();
    }

    private void resumeShield(float seconds)
    {
        DropShield();
        isHurt = false;
        _threatshield = Run(thread_return_shield(seconds));
        Shield.Show();
    }

    /// <summary>
    /// Leaves isHurt alone. A stopped routine no longer sets it back to true, so the callers set it
    /// themselves.
    /// </summary>
    private void DropShield()
    {
        _threatshield?.Stop();
        Shield.Hide();
    }

    /// <summary>The shield blinks four times as it runs out, and lasts 0.2 s longer than promised.</summary>
    private IEnumerator<Wait> thread_return_shield(float _time)
    {
        // For 3 seconds this waits 2.4, and the 8 steps of 0.1 bring the total to 3.2, during
        // which isHurt stays false.
        yield return Wait.Seconds(_time - 0.6f);
        for (var blink = 0; blink < 8; blink++)
        {
            Shield.SetOn(blink % 2 == 1);
            yield return Wait.Seconds(0.1f);
        }
        Shield.Hide();
        isHurt = true;
    }
}

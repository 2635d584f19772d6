/*
 * Links the weapons' programmes into repeating chains and picks the set that each stage runs. Each
 * chain method starts one programme and hands it the callback that starts the next, so a chain
 * goes on until its weapon is stopped. The methods for the later stages therefore cut running
 * chains before they start new ones, while ActiveStateDead only cuts.
 */
namespace Swarmfall.Game;

// The chains of programmes, and the sets of them that the stages run.
public sealed partial class BOSS_7_Manager
{
    private const float FlamesAfter = 1, FlamesFor = 3;

    private readonly CallBackMethod activeCannonsMachine, activeCannonsMachine_2, activeCannonLaser;
    private readonly CallBackMethod activeFireWeapons, activeSpreadWeapon, activeSpreadWeapon_2;
    private readonly CallBackMethod activeLauncher1, activeLauncher2;

    /// <summary>The flames programme last started.</summary>
    private Routine? flames;

    /// <summary>The callback of the flames programme that ended last.</summary>
    public CallBackMethod? m_callback { get; private set; }

    private void ActiveCannonsMachine() => Cannons.ActiveMachineHoming(activeCannonsMachine);

    /// <summary>
    /// Takes turns with the beam, whose programme hands back here: about 6 s of bursts, then 14 s
    /// of beams.
    /// </summary>
    private void ActiveCannonsMachine_2() => Cannons.ActiveMachineHoming(activeCannonLaser);

    private void ActiveCannonLaser() => Cannons.ActiveLaser(activeCannonsMachine_2);

    private void ActiveFireWeapons() => turnOnWeaponFire(activeSpreadWeapon);

    private void ActiveSpreadWeapon() => SpreadWeapons.ActiveFire(activeFireWeapons);

    private void ActiveSpreadWeapon_2() => SpreadWeapons.ActiveFire(activeSpreadWeapon_2);

    private void ActiveLauncher1() => Launchers[0].ActiveFire(activeLauncher1);

    private void ActiveLauncher2() => Launchers[1].ActiveFire(activeLauncher2);

    /// <summary>
    /// The field holds only the newest run, so a chain still running must be cut before another
    /// starts.
    /// </summary>
    private void turnOnWeaponFire(CallBackMethod action) => flames = Run(thread_turnOnWeaponFire(action));

    /// <summary>Both flame throwers burn for 3 s, after 1 s.</summary>
    private IEnumerator<Wait> thread_turnOnWeaponFire(CallBackMethod action)
    {
        yield return Wait.Seconds(FlamesAfter);
        SetFlames(true);
        yield return Wait.Seconds(FlamesFor);
        SetFlames(false);
        m_callback = action;
        action();
    }

    private void SetFlames(bool on)
    {
        for (var fire = 0; fire < Fires.Count; fire++)
        {
            if (on)
                Fires[fire].Play();
            else
                Fires[fire].Stop();
        }
    }

    /// <summary>
    /// Stops nothing first: a launcher does not replace a running programme, so calling this over
    /// live chains would double its salvos.
    /// </summary>
    private void ActiveState1()
    {
        ActiveCannonsMachine();
        ActiveLaunchers();
    }

    private void ActiveState2()
    {
        StopCannonAndLaunchers();
        ActiveCannonLaser();
        ActiveLaunchers();
    }

    private void ActiveState3()
    {
        StopCannonAndLaunchers();
        ActiveFireWeapons();
    }

    /// <summary>
    /// The orbit before this was flown with the first stage's chains; the launchers are cut here
    /// and not restarted.
    /// </summary>
    private void ActiveState4()
    {
        StopCannonAndLaunchers();
        SpreadWeapons.StopFire();
        StopFireWeapons();
        ActiveCannonsMachine();
        ActiveFireWeapons();
    }

    private void ActiveState5()
    {
        StopCannonAndLaunchers();
        StopFireWeapons();
        ActiveCannonLaser();
        ActiveLaunchers();
        ActiveSpreadWeapon_2();
    }

    private void ActiveStateDead()
    {
        StopCannonAndLaunchers();
        SpreadWeapons.StopFire();
        StopFireWeapons();
    }

    private void ActiveLaunchers()
    {
        ActiveLauncher1();
        ActiveLauncher2();
    }

    private void StopCannonAndLaunchers()
    {
        Cannons.StopFire();
        foreach (var launcher in Launchers)
            launcher.StopFire();
    }

    /// <summary>
    /// Flames and spread gun can start each other, so both are cut; either one left running could
    /// revive the pair.
    /// </summary>
    private void StopFireWeapons()
    {
        flames?.Stop();
        // A routine stopped mid-burn never reaches its own switch-off.
        SetFlames(false);
        SpreadWeapons.StopFire();
    }
}

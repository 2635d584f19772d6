/*
 * Creates the object that holds the game's sounds, and hands them to its SoundManager in two
 * forms. Music and common effects are AudioSource components that sit together on the hub. The
 * shots of enemies are templates instead, made by OneShot, whose instances each carry a source of
 * their own. LoadingScene calls Build while it sets up its scene.
 */
namespace Swarmfall.Content;

/// <summary>The sound hub's object, and the pooled one-shot sounds.</summary>
public static class SoundHub
{
    /// <summary>
    /// These templates are static, so they are made once and shared by every hub, whereas Build
    /// makes the hub's own sources anew on each call.
    /// </summary>
    private static readonly Template EnemyShot1 = OneShot(Sounds.EnemyShot1);
    private static readonly Template EnemyShot2 = OneShot(Sounds.EnemyShot2);
    private static readonly Template EnemyShot3 = OneShot(Sounds.EnemyShot3);
    private static readonly Template EnemyShot4 = OneShot(Sounds.EnemyShot4);
    private static readonly Template EnemyShot5 = OneShot(Sounds.EnemyShot5);
    private static readonly Template EnemyLaser = OneShot(Sounds.EnemyLaser);
    private static readonly Template EnemyMissile = OneShot(Sounds.EnemyMissile);

    /// <summary>A template that plays a sound once, at a slightly different pitch each time, and returns to the pool.</summary>
    public static Template OneShot(Sound sound) => new(sound.Name, node =>
    {
        // The range reaches 4 percent to either side of the sound's own pitch, so quick repeats
        // don't sound identical.
        node.Add(new AudioSource(sound) { Pitch = (0.96f, 1.04f) });
        node.Add(new AudioShootPool());
    });

    public static void Build(Node scene)
    {
        var hub = scene.Child("SoundManager");
        // Music and Effect run while this initializer is evaluated, so the sources are on the hub
        // before the SoundManager is added, and it arrives with these fields set.
        hub.Add(new SoundManager
        {
            mainmusic2 = Music(Sounds.MainMusic),
            gameplay_music2 = Music(Sounds.GameplayMusic),
            bgmusic2_2 = Music(Sounds.MainMusic2),
            gameplay_level11_2 = Music(Sounds.GameplayMusic2),
            win_default2 = Music(Sounds.Win),
            gameover_default2 = Music(Sounds.GameOver),
            startgame2 = Effect(Sounds.StartGame),
            missile2 = Effect(Sounds.MissileLaunch),
            normalshoot2 = Effect(Sounds.Shoot),
            normalshoot2_2 = Effect(Sounds.Shoot2),
            clickeffect2 = Effect(Sounds.Click),
            heartbeat2 = Effect(Sounds.Heartbeat),
            explosionboss2 = Effect(Sounds.ExplosionBoss),
            explosionenemy2 = Effect(Sounds.ExplosionEnemy),
            getcoin2 = Effect(Sounds.GetCoin),
            lasereffect2 = Effect(Sounds.Laser),
            buycoin2 = Effect(Sounds.BuyCoin),
            eatitem2 = Effect(Sounds.EatItem),
            coin_effect2 = Effect(Sounds.CoinEffect),
            machine_gun2 = Effect(Sounds.MachineGun),
            power_charge2 = Effect(Sounds.PowerCharge),
            impact_laser2 = Effect(Sounds.ImpactLaser),
            weap_apear2 = Effect(Sounds.WeaponAppear),
            warning_boss2 = Effect(Sounds.WarningBoss),
            boss_shooting2 = Effect(Sounds.BossShooting),
            changecolor_2 = Effect(Sounds.ChangeColor),
            changeship_2 = Effect(Sounds.ChangeShip),
            electric_effect2 = Effect(Sounds.Electric),
            ultra_heavy_laser2 = Effect(Sounds.UltraHeavyLaser),
            enemy_shoot_effect = EnemyShot1,
            enemy_shoot_effect2 = EnemyShot2,
            enemy_shoot_effect3 = EnemyShot3,
            enemy_shoot_effect4 = EnemyShot4,
            enemy_shoot_effect5 = EnemyShot5,
            enemy_laser_effect = EnemyLaser,
            enemy_missile_launch_effect = EnemyMissile,
        });

        AudioSource Music(Sound sound) => hub.Add(new AudioSource(sound));

        // Unlike Music, this sets RestsWithObject, and to true only for sounds that loop; a sound
        // that plays once gets false.
        AudioSource Effect(Sound sound) => hub.Add(new AudioSource(sound) { RestsWithObject = sound.Loops });
    }
}

/*
 * Holds the strings by which separate pieces of the game find each other, in three groups with
 * different lookups: tags on objects, keys in the settings, and keys in the sound hub's channel
 * table. A settings key names stored data, so a changed value no longer finds what was saved under
 * the old one. A sound key has to have an entry in SoundManager's table, or playing it is silent.
 * Some values differ from their constants' names, so use the constant and do not retype the
 * string.
 */
namespace Swarmfall.Game;

/// <summary>The strings that the whole game shares: object tags, settings keys and sound keys.</summary>
public static class Tags
{
    // Object tags.
    public const string player = "Player";
    public const string bullet_player = "BulletPlayer";
    public const string rocket_player = "rocket";
    public const string bullet_ice_player = "BulletIcePlayer";
    public const string laser_player = "LaserPlayer";
    public const string bullet_sin_player = "BulletSinPlayer";
    public const string thunder_player = "ThunderPlayer";
    public const string plasmaball = "plasmaball";
    public const string coin = "Coin";
    public const string laser_boss = "LaserBoss";
    public const string ultra_laser_boss = "UltraLaserBoss";
    public const string chicken = "chicken";
    public const string blackhole = "blackhole";
    public const string Boss = "Boss";
    public const string BossPoint = "BossPoint";
    public const string Enemy = "Enemy";
    public const string bulletenemy = "bulletenemy";
    public const string bulletenemy2 = "bulletenemy2";
    public const string rocket_enemy = "RocketEnemy";
    public const string bullet_torque_enemy = "BulletTorqueEnemy";
    public const string item = "item";
    public const string lineEnemy = "lineEnemy";
    /// <summary>
    /// The constant and its value are spelled differently: the tag itself is "Asteroid".
    /// </summary>
    public const string asteriod = "Asteroid";
    public const string UltraBom = "UltraBom";
    public const string Nuclear = "Nuclear";
    public const string Respawn = "Respawn";
    public const string explorebullet = "explorebullet";

    // Settings keys. Those of a ship are followed by its index.
    public const string prefs_total_coin = "totalcoin";
    public const string prefs_high_score = "highscore";
    public const string prefs_start_trial_ship = "starttrialship";
    public const string prefs_total_trial_ship = "totaltrialship";
    public const string prefs_unlock_ship = "unlockship";
    public const string prefs_color_ship = "colorship";
    public const string prefs_selected_ship = "selectedship";
    public const string prefs_selected_shipPlay = "selectedshipplay";
    public const string prefs_currentupgrade_ship = "currentupgradeship";
    public const string count_shield = "CountShield";
    public const string count_bom = "CountBom";
    public const string count_double_coin = "CountDoubleCoin";
    public const string count_magnet = "CountMagnet";
    /// <summary>
    /// 1 mutes the effects and 0 lets them sound. The hub reads this once, when it starts, but
    /// AudioShootPool reads it whenever it is enabled. OnSound and OffSound change only the running
    /// state, so whoever calls them must write this key for the choice to last.
    /// </summary>
    public const string audio_offsound = "soundoff";
    /// <summary>
    /// 1 turns the music off when the hub starts. A later change of the setting has no effect in
    /// the same run unless OnMusic or OffMusic is called too.
    /// </summary>
    public const string audio_offmusic = "musicoff";

    // Sound keys.
    public const string audio_main = "main_music";
    public const string audio_gameplay = "gameplay_music";
    public const string audio_main2 = "main_music2";
    public const string audio_gameplay2 = "gameplay_music2";
    /// <summary>
    /// The hub's source for this key is optional, so playing it may make no sound.
    /// </summary>
    public const string audio_startgame = "startgame";
    /// <summary>
    /// The value does not follow the name: the hub's table ties "begingame" to the source missile2.
    /// </summary>
    public const string audio_missile = "begingame";
    /// <summary>
    /// SilenceLevel spares this key alone, so the click of a button that leaves a level is not cut
    /// off.
    /// </summary>
    public const string audio_click = "click";
    public const string audio_explosionboss = "explosionboss";
    public const string audio_explosionenemy = "explosionenemy";
    public const string audio_heartbeat = "heartbeat";
    public const string audio_shoot = "shoot";
    public const string audio_shoot2 = "shoot2";
    public const string audio_laser = "laser";
    public const string audio_getcoin = "getcoin";
    public const string audio_buycoin = "buycoin";
    public const string audio_eatitem = "eatitem";
    public const string audio_win = "win";
    public const string audio_gameover = "gameover";
    public const string audio_coineffect = "coineffect";
    public const string audio_machinegun = "machine_gun";
    public const string audio_power_charge = "power_charge";
    public const string audio_impact_laser = "impact_laser";
    public const string audio_weap_apear = "weap_apear";
    public const string audio_warning_boss = "warning_boss";
    public const string audio_boss_shooting = "boss_shooting";
    public const string audio_changecolor = "changecolorship";
    public const string audio_changeship = "changeship";
    public const string audio_electric = "electric_effect";
    public const string audio_ultra_heavy_laser = "ultra_heavy_laser";
}

/*
 * Maps sound keys to the hub's audio sources and tells, for each, which mute switch governs it and
 * whether Stop may end it. The hub that survives builds the table once, in OnCreated, and from
 * then on Play, Stop, Switch and SilenceLevel work through it. The enemy effects stay outside the
 * table: they are templates that PlayOnce spawns from the pool.
 */
namespace Swarmfall.Game;

// The hub's sources, and the key, mute group and stopping of each.
public sealed partial class SoundManager
{
    /// <summary>
    /// isPlay reads this source directly and not through the table, so a different source for
    /// audio_main has to be changed in both places.
    /// </summary>
    public required AudioSource mainmusic2 { get; init; }
    /// <summary>
    /// A nullable source may be absent. Its key then does nothing, because Play, Stop and Switch
    /// skip a null source.
    /// </summary>
    public AudioSource? gameplay_music2 { get; init; }
    public required AudioSource bgmusic2_2 { get; init; }
    public required AudioSource gameplay_level11_2 { get; init; }
    public required AudioSource win_default2 { get; init; }
    public required AudioSource gameover_default2 { get; init; }
    public AudioSource? startgame2 { get; init; }
    public required AudioSource missile2 { get; init; }
    public required AudioSource normalshoot2 { get; init; }
    public required AudioSource normalshoot2_2 { get; init; }
    public required AudioSource clickeffect2 { get; init; }
    public required AudioSource heartbeat2 { get; init; }
    public required AudioSource explosionboss2 { get; init; }
    public required AudioSource explosionenemy2 { get; init; }
    public required AudioSource getcoin2 { get; init; }
    public required AudioSource lasereffect2 { get; init; }
    public required AudioSource buycoin2 { get; init; }
    public required AudioSource eatitem2 { get; init; }
    public required AudioSource coin_effect2 { get; init; }
    public required AudioSource machine_gun2 { get; init; }
    public required AudioSource power_charge2 { get; init; }
    public required AudioSource impact_laser2 { get; init; }
    public required AudioSource weap_apear2 { get; init; }
    public required AudioSource warning_boss2 { get; init; }
    public required AudioSource boss_shooting2 { get; init; }
    public required AudioSource changecolor_2 { get; init; }
    public required AudioSource changeship_2 { get; init; }
    public AudioSource? electric_effect2 { get; init; }
    public required AudioSource ultra_heavy_laser2 { get; init; }

    /// <summary>
    /// These have no channel, so Switch cannot mute them; PlayOnce checks bOnSound before each
    /// spawn instead.
    /// </summary>
    public required Template enemy_shoot_effect { get; init; }
    public required Template enemy_shoot_effect2 { get; init; }
    public required Template enemy_shoot_effect3 { get; init; }
    public required Template enemy_shoot_effect4 { get; init; }
    public required Template enemy_shoot_effect5 { get; init; }
    public required Template enemy_laser_effect { get; init; }
    public required Template enemy_missile_launch_effect { get; init; }

    /// <summary>
    /// A key without an entry yields a default Channel, whose null source makes Play silent. Win
    /// and game over belong to the music but lack Stops: Stop leaves them playing, while
    /// SilenceLevel still ends them when a level is left. The key "gameplay_music2" belongs to
    /// gameplay_level11_2; the property gameplay_music2 answers to "gameplay_music".
    /// </summary>
    private Dictionary<string, Channel> Channels() => new()
    {
        [Tags.audio_main] = new(mainmusic2, IsMusic: true, Stops: true),
        [Tags.audio_gameplay] = new(gameplay_music2, IsMusic: true, Stops: true),
        [Tags.audio_main2] = new(bgmusic2_2, IsMusic: true, Stops: true),
        [Tags.audio_gameplay2] = new(gameplay_level11_2, IsMusic: true, Stops: true),
        [Tags.audio_win] = new(win_default2, IsMusic: true),
        [Tags.audio_gameover] = new(gameover_default2, IsMusic: true),
        [Tags.audio_startgame] = new(startgame2),
        [Tags.audio_missile] = new(missile2),
        [Tags.audio_shoot] = new(normalshoot2),
        [Tags.audio_shoot2] = new(normalshoot2_2),
        [Tags.audio_click] = new(clickeffect2),
        [Tags.audio_heartbeat] = new(heartbeat2, Stops: true),
        [Tags.audio_explosionboss] = new(explosionboss2),
        [Tags.audio_explosionenemy] = new(explosionenemy2),
        [Tags.audio_getcoin] = new(getcoin2),
        [Tags.audio_laser] = new(lasereffect2, Stops: true),
        [Tags.audio_buycoin] = new(buycoin2),
        [Tags.audio_eatitem] = new(eatitem2),
        [Tags.audio_coineffect] = new(coin_effect2, Stops: true),
        [Tags.audio_machinegun] = new(machine_gun2, Stops: true),
        [Tags.audio_power_charge] = new(power_charge2, Stops: true),
        [Tags.audio_impact_laser] = new(impact_laser2),
        [Tags.audio_weap_apear] = new(weap_apear2, Stops: true),
        [Tags.audio_warning_boss] = new(warning_boss2),
        [Tags.audio_boss_shooting] = new(boss_shooting2),
        [Tags.audio_changecolor] = new(changecolor_2, Stops: true),
        [Tags.audio_changeship] = new(changeship_2, Stops: true),
        [Tags.audio_electric] = new(electric_effect2, Stops: true),
        [Tags.audio_ultra_heavy_laser] = new(ultra_heavy_laser2, Stops: true),
    };

    /// <summary>
    /// IsMusic puts a channel under the music switch if true and under the sound switch if false,
    /// so one switch never touches the other's channels. Stops restricts only Stop; SilenceLevel
    /// ignores it.
    /// </summary>
    private readonly record struct Channel(AudioSource? Source, bool IsMusic = false, bool Stops = false);
}

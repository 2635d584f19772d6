/*
 * Keeps the sound, music and move type choices in step between the stored settings, the running
 * game and the menu's pictures. At scene start LoadSettingPrefs reads the stored values, applies
 * them and draws them. Button presses come in later through SettingClickEvent, SetControllType,
 * SetSwitchControllType or SetAudioSetting, and each redraws its own part of the menu. Writes go
 * through SetAudio or ChooseMoveType, so that a stored value and its effect change together.
 */
namespace Swarmfall.Game;

// Sound, music and the move type.
public sealed partial class UIManager
{
    private const string MoveTypeKey = "SelectedMoveType";

    private static readonly int hashFadeOut = Animator.Hash("ScrollOut");
    private static readonly Color NotChosen = Color.Bytes(90, 90, 90);

    public Node? MenuSetting { get; set; }
    public Node? offSoundSetting { get; set; }
    public Node? offMusicSetting { get; set; }
    public Image? MoveType1Setting { get; set; }
    public Image? MoveType2Setting { get; set; }

    /// <summary>The first move type's picture chosen and not chosen, and then the second's.</summary>
    public IReadOnlyList<Sprite> spriteControll { get; set; } = [];
    public Image? imgMoveType1 { get; set; }
    public Image? imgMoveType2 { get; set; }
    public Node? SwitchControll { get; set; }
    public Node? SwitchMusicSetting { get; set; }
    public Node? OnImg { get; set; }
    public Node? OffImg { get; set; }
    public Node? OnImgMusic { get; set; }
    public Node? OffImgMusic { get; set; }

    /// <summary>
    /// The knob goes to x = -30 for on and x = 30 for off. A missing object or child is passed
    /// over.
    /// </summary>
    public static void SetSwitch(Node? obj, bool on) =>
        obj?.FindChild("Switch")?.LocalPosition = new Vector2(on ? -30 : 30, 0);

    public void SettingClickEvent(string EventName)
    {
        Click();
        switch (EventName)
        {
            case "sound" or "music":
                // ToggleAudio returns the state after the change, so the off marker gets the
                // opposite of it.
                var isOn = ToggleAudio(isMusic: EventName == "music");
                (EventName == "music" ? offMusicSetting : offSoundSetting)?.SetOn(!isOn);
                break;
            case "movetype1" or "movetype2":
                ChooseMoveType(isSecond: EventName == "movetype2", MoveType1Setting, MoveType2Setting);
                break;
            case "done":
                MenuSetting?.Get<Animator>().Play(hashFadeOut, 0);
                break;
            case "leaderbroad":
                ToastAndroid.MissingLeaderboard();
                break;
            case "facebook":
                AppRate.shareApp();
                break;
        }
    }

    /// <summary>
    /// Loading uses the same setters as a click, so it also writes the values back and logs a move
    /// type event, but it raises no audio toast.
    /// </summary>
    public void LoadSettingPrefs()
    {
        GetControllTypePrefs();
        GetAudioSettingPrefs("music");
        GetAudioSettingPrefs("sound");
    }

    /// <param name="_movetype">0 for move type 1, and 1 for move type 2.</param>
    public void SetControllType(int _movetype)
    {
        if (_movetype is not (0 or 1))
            return;
        var isSecond = _movetype == 1;
        // The right side runs only if the picture exists, so an empty list is fine while both are
        // null; with both set it needs four sprites. Type 2 takes index 1 (first, not chosen) and
        // index 2 (second, chosen).
        imgMoveType1?.Sprite = spriteControll[isSecond ? 1 : 0];
        imgMoveType2?.Sprite = spriteControll[isSecond ? 2 : 3];
        SetSwitch(SwitchControll, on: !isSecond);
        ChooseMoveType(isSecond);
    }

    /// <summary>
    /// A stored 0 becomes 1, and any other value becomes 0.
    /// </summary>
    public void SetSwitchControllType() => SetControllType(Settings.GetInt(MoveTypeKey) == 0 ? 1 : 0);

    public void SetAudioSetting(bool isMusicSetting) => ShowAudio(isMusicSetting, ToggleAudio(isMusicSetting));

    private static string MuteKey(bool isMusic) => isMusic ? Tags.audio_offmusic : Tags.audio_offsound;

    /// <summary>Switches music or effects over, says so, and tells whether they are on now.</summary>
    private static bool ToggleAudio(bool isMusic)
    {
        // The key stores muting, not sound: a stored 1 means silent now, so on becomes true and
        // SetAudio writes 0.
        var on = Settings.GetInt(MuteKey(isMusic)) == 1;
        SetAudio(isMusic, on);
        Action<int> announce = isMusic ? ToastAndroid.showBackgroundMusicState : ToastAndroid.showSoundState;
        announce(on ? 1 : 0);
        return on;
    }

    private static void SetAudio(bool isMusic, bool on)
    {
        Settings.SetInt(MuteKey(isMusic), on ? 0 : 1);
        Action apply = (isMusic, on) switch
        {
            (true, true) => SoundManager.OnMusic,
            (true, false) => SoundManager.OffMusic,
            (false, true) => SoundManager.OnSound,
            (false, false) => SoundManager.OffSound,
        };
        apply();
    }

    private static void ChooseMoveType(bool isSecond, Image? first = null, Image? second = null)
    {
        // Null images are skipped; SetControllType passes none, because it swaps sprites instead
        // of shading.
        ShadeMoveTypes(isSecond, first, second);
        Settings.SetInt(MoveTypeKey, isSecond ? 1 : 0);
        ManagerGame.TouchMore = isSecond;
        FireBaseLogEvent.LogEventNoParameter(isSecond ? "SwitchToMoveType2" : "SwitchToMoveType1");
    }

    private static void ShadeMoveTypes(bool isSecond, Image? first, Image? second)
    {
        first?.Color = isSecond ? NotChosen : Color.White;
        second?.Color = isSecond ? Color.White : NotChosen;
    }

    private void GetControllTypePrefs() => SetControllType(Settings.GetInt(MoveTypeKey) == 1 ? 1 : 0);

    private void GetAudioSettingPrefs(string which)
    {
        var isMusic = which == "music";
        // Any value but 0 loads as off, and SetAudio then stores it as 1.
        var on = Settings.GetInt(MuteKey(isMusic)) == 0;
        SetAudio(isMusic, on);
        ShowAudio(isMusic, on);
    }

    private void ShowAudio(bool isMusic, bool on)
    {
        (isMusic ? OnImgMusic : OnImg)?.SetOn(on);
        (isMusic ? OffImgMusic : OffImg)?.SetOn(!on);
        // Sound has on and off pictures here but no sliding switch.
        if (isMusic)
            SetSwitch(SwitchMusicSetting, on);
    }
}

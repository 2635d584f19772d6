namespace Swarmfall.Game;

/// <summary>The player's ship. This file holds its set-up and its entry into the level.</summary>
public sealed partial class Player : Component
{
    private const int TrialGames = 3, LastCountedTrial = 4, LastStage = 4;
    private static readonly Vector2 Offstage = new(0, -8), Station = new(0, -3);
    private static readonly PerRun<Player?> Current = new();

    private Collider _myCollider = null!;
    private SpecialItemManager _specialItemManager = null!;

    /// <summary>The trial flight that this level is to count, if the ship is on trial.</summary>
    private (int Ship, int Played)? trialFlight;

    /// <summary>The ship of the running level. It is created before the rest of the level's objects start.</summary>
    public static Player instance => Current.Value ?? throw new InvalidOperationException("There is no ship.");

    /// <summary>The bodies of the three ships, all switched off.</summary>
    public required IReadOnlyList<ShipBody> ChosenShips { get; init; }

    public required Hud Hud { get; init; }
    public required Node StartingShield { get; init; }

    /// <summary>The touch catcher.</summary>
    public required Node _getEventTouchObj { get; init; }

    /// <summary>The ship that flies, 0 to 2.</summary>
    public int ShipUsing { get; private set; }

    /// <summary>Coins nearer than this fly to the ship.</summary>
    public float RangeMagnet { get; private set; }

    public TimeManager timeManager { get; private set; } = null!;

    private ShipBody Body => ChosenShips[ShipUsing];
    private int StageInPlay => Settings.GetInt($"TheShip{ShipUsing + 1}");
    private static ShipUpgradeManager.ShipData Record => ShipUpgradeManager.InPlay;

    protected override void OnCreated()
    {
        Current.Value = this;
        Log.Debug($"{ShipUpgradeManager.SelectedShip}");

        // Projectiles take their power from the selected ship, so from here on that is the one that flies.
        ShipUpgradeManager.SelectedShip = ShipUsing = ChooseShip();
        Settings.SetInt(Tags.prefs_selected_shipPlay, ShipUsing);
        Body.Dress(Settings.GetInt(Tags.prefs_color_ship + ShipUsing), StageInPlay);
        Log.Debug($"In Case{ShipUsing + 1} {Body.Hull.Sprite?.Name}");
        TakeGuns();

        _myCollider = Get<Collider>();
        timeManager = Scene.Find<TimeManager>()!;
        _specialItemManager = Scene.Find<SpecialItemManager>()!;
    }

    protected override void OnStarted()
    {
        bSupperPower = false;
        RangeMagnet = _specialItemManager.Magnet.range;
        After(0.2f, StartGame);
        Run(CountTrialFlight());
    }

    protected override void OnFrame()
    {
        if (CanvasPlayer.Node.IsOn)
            CanvasPlayer.FollowShip(Position);
        if (Input.KeyPressed(Key.Space) && allowControll)
            UpdateWeapon();
    }

    /// <summary>Shows again the stage that the hangar handed over for play. A hangar stage past the last is left alone.</summary>
    public void UpdateSpriteInGame()
    {
        if (Settings.GetInt($"UpdateTheShip{ShipUsing + 1}") <= LastStage)
            Body.ShowStage(StageInPlay);
    }

    /// <summary>The selected ship if it is owned or on trial, or else the last owned one.</summary>
    private int ChooseShip()
    {
        var selected = Math.Clamp(Settings.GetInt(Tags.prefs_selected_ship), 0, ChosenShips.Count - 1);
        if (Settings.GetInt(Tags.prefs_unlock_ship + selected) == 1)
            return selected;
        if (Settings.GetInt(Tags.prefs_start_trial_ship + selected) != 1)
            return ShipUpgradeManager.lastSelected;

        var played = Settings.GetInt(Tags.prefs_total_trial_ship + selected);
        if (played <= LastCountedTrial)
            trialFlight = (selected, played + 1);
        return played < TrialGames ? selected : ShipUpgradeManager.lastSelected;
    }

    /// <summary>Counts the flight once the level has read its files. One that could not costs nothing.</summary>
    private IEnumerator<Wait> CountTrialFlight()
    {
        yield return Wait.EndOfFrame;
        if (trialFlight is var (ship, played) && !Scene.IsEnding)
            Settings.SetInt(Tags.prefs_total_trial_ship + ship, played);
    }

    private void StartGame()
    {
        SoundManager.Play(Tags.audio_gameplay);
        SoundManager.Stop(Tags.audio_main);
        SoundManager.Play(Tags.audio_startgame);
        ManagerGame.COIN = Settings.GetInt(Tags.prefs_total_coin);
        Run(threadAppear());
        After(2, AllowFirstWave);
        _getEventTouchObj.Show();
        TakeStockOfItems();
    }

    private static void AllowFirstWave() => Scene.Find<LevelManager>()?.SpawnEnemyWave(GameConfig.BEGIN_WAVE);

    private IEnumerator<Wait> threadAppear()
    {
        Position = Offstage;
        yield return Run(FlyTo(Station, 0.1f));
        yield return Wait.Seconds(2);
        WeaponType = GameConfig.DEFAULT_WEAPON;
        Weapons[0].Show();
        StartingShield.Hide();
        GiveControl();
    }

    /// <summary>Moves one step a frame until the target is no more than a step away.</summary>
    private IEnumerator<Wait> FlyTo(Vector2 target, float step)
    {
        while (Position.DistanceTo(target) > step)
        {
            Position = Position.Toward(target, step);
            yield return Wait.Frame;
        }
    }
}

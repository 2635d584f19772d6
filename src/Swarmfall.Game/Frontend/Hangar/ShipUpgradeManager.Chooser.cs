/*
 * Runs the carousel, shows how each ship stands with the player, and starts the level. ShowShip
 * puts a ship on show and makes it SelectedShip; ShowStanding then sets the trial badges and the
 * button's word from ownership and the plays used. StartEvent acts on that word: BUY opens the
 * purchase menu, and anything else saves the choice and loads the level.
 */
namespace Swarmfall.Game;

// The carousel, trials and the START button.
public sealed partial class ShipUpgradeManager
{
    public const int maxTrial = 3;

    private const string StartText = "START", BuyText = "BUY";

    public Node canvasChooseShip { get; set; } = null!;

    // One of each for every ship; only those of the shown ship are on.
    public List<Node> ShipImage { get; } = [];
    public List<Node> ShipsName { get; } = [];
    public List<Node> UpgradePanelBtns { get; } = [];

    public Node UpgradeParent { get; set; } = null!;
    public Label StartButtontxt { get; set; } = null!;
    public Node buttonTrial { get; set; } = null!;
    public Node trialGameobject { get; set; } = null!;
    public Node expireTrial { get; set; } = null!;
    public Label totaltrialtxt { get; set; } = null!;

    /// <summary>The words under the plays left, if the badge has them.</summary>
    public Label? totaltrialcaption { get; set; }
    public Label txtTrailCount { get; set; } = null!;

    /// <summary>
    /// Read back from the pictures rather than stored, so it follows whatever ShowShip last
    /// switched on. It is -1 when no picture is on.
    /// </summary>
    private int ShownShip => ShipImage.FindIndex(image => image.SwitchedOn);

    /// <summary>Readies the chooser for a newly picked level.</summary>
    public void ResetShipBought()
    {
        ShowShip(SelectedShip);
        SetSelectedShip(SelectedShip);
    }

    public void ChangeSeletedShip(string eventname)
    {
        SoundManager.Play(Tags.audio_changeship);
        if (ShownShip < 0 || eventname is not ("next" or "prev"))
            return;
        // Adding ShipCount - 1 steps back without going negative: "prev" from ship 0 gives (0 + 2)
        // % 3 = 2, and "next" from ship 2 gives 3 % 3 = 0. ShowShip also updates SelectedShip,
        // which the next lines read.
        ShowShip((ShownShip + (eventname == "next" ? 1 : ShipCount - 1)) % ShipCount);
        ShipImage[SelectedShip].Get<Animator>().Play("In", 0);
        SetSelectedShip(SelectedShip);
    }

    public void StartEvent()
    {
        Click();
        // The label's text is the state that decides here, so a change to the wording must go
        // through the two constants.
        if (StartButtontxt.Text == BuyText)
        {
            OpenMenuBuyShip(ShownShip);
            return;
        }
        Remember(SelectedShip = ShownShip);
        // The stage must be in the settings before the level's scene is loaded.
        ShipImage[SelectedShip].Get<Ship1NewUpgrade>().ShipFOrGamePlay();
        Wallet.PayForCharges();
        LoadSelectedScene(SceneNames.Level(LevelManager.SelectedLevel));
    }

    /// <summary>Starts the selected ship's trial from the store's popup.</summary>
    public void StartTrial()
    {
        BeginTrial();
        PopupBuyShip.Hide();
    }

    /// <summary>Starts the selected ship's trial from the chooser.</summary>
    public void StartTrial2()
    {
        // BeginTrial leaves the button's word alone, so the chooser changes BUY to START itself.
        BeginTrial();
        SetUnlockShipSprite();
    }

    private static void Remember(int ship) => Settings.SetInt(Tags.prefs_selected_ship, ship);

    private static bool WasTried(int ship) => Settings.GetInt(Tags.prefs_start_trial_ship + ship) == 1;

    /// <summary>
    /// An index that matches no node, such as -1, switches them all off.
    /// </summary>
    private static void ShowOnly(List<Node> nodes, int index)
    {
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].SetOn(i == index);
    }

    private void OpenCarousel()
    {
        // The clamp keeps a stray saved number from indexing past the ships' lists.
        var flownLast = Math.Clamp(Settings.GetInt(Tags.prefs_selected_shipPlay), 0, ShipCount - 1);
        ShowShip(flownLast);
        if (flownLast == 1)
            SetSelectedShip(1);
        else if (flownLast == 2)
            SetSelectedShip2(2);
    }

    /// <summary>Picture, name plate and upgrade button always change together.</summary>
    private void ShowShip(int ship)
    {
        Remember(SelectedShip = ship);
        ShowOnly(ShipImage, ship);
        ShowOnly(ShipsName, ship);
        ShowOnly(UpgradePanelBtns, ship);
        UpgradeParent.SetOn(CollectionShip[ship].Unlock);
    }

    private void SetSelectedShip(int currentship)
    {
        ShowStanding(currentship);
        // ShowStanding sets the button's word for locked and trial ships but not for owned ones,
        // so START is set here.
        if (CollectionShip[currentship].Unlock)
            SetUnlockShipSprite();
        if (expireTrial.SwitchedOn)
            ToastAndroid.showToastByStringKey("s_expired", long_toast: false);
    }

    /// <summary>
    /// Unlike SetSelectedShip, this gives no toast for a used-up trial but hides the ship's upgrade
    /// button. It must follow ShowShip, which switches that button on.
    /// </summary>
    private void SetSelectedShip2(int currentship)
    {
        ShowStanding(currentship);
        if (expireTrial.SwitchedOn)
            UpgradePanelBtns[currentship].Hide();
    }

    /// <summary>Shows whether a ship is owned, untried, on trial or tried out.</summary>
    private void ShowStanding(int ship)
    {
        var (isOwned, wasTried) = (CollectionShip[ship].Unlock, WasTried(ship));
        // The setting counts plays used: 1 used leaves 3 - 1 = 2, while 3 or more leave none and
        // the trial counts as expired.
        var playsLeft = maxTrial - Settings.GetInt(Tags.prefs_total_trial_ship + ship);
        var isOnTrial = !isOwned && wasTried && playsLeft > 0;
        buttonTrial.SetOn(!isOwned && !wasTried);
        trialGameobject.SetOn(isOnTrial);
        expireTrial.SetOn(!isOwned && wasTried && !isOnTrial);
        if (isOwned)
        {
            // Only an owned ship becomes lastSelected; a trial ship goes to ShipTrial, and any
            // other changes neither.
            Remember(lastSelected = ship);
        }
        else if (isOnTrial)
        {
            Remember(ShipTrial = ship);
            totaltrialtxt.Text = $"{playsLeft}";
            totaltrialcaption?.Text = playsLeft == 1 ? "flight left" : "flights left";
            SetUnlockShipSprite();
        }
        else
        {
            SetLockShipSprite();
        }
    }

    private void BeginTrial()
    {
        Click();
        ToastAndroid.showToastByStringKey("s_trial_cnt_down", long_toast: true);
        // This mark stays in the settings, so WasTried keeps the trial button hidden from now on.
        Settings.SetInt(Tags.prefs_start_trial_ship + SelectedShip, 1);
        Remember(ShipTrial = SelectedShip);
        txtTrailCount.Text = $"{maxTrial}";
        trialGameobject.Show();
        buttonTrial.Hide();
        expireTrial.Hide();
        menuBuyShip.Hide();
    }

    private void SetUnlockShipSprite() => StartButtontxt.Text = StartText;

    private void SetLockShipSprite() => StartButtontxt.Text = BuyText;
}

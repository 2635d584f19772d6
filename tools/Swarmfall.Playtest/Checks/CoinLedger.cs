namespace Swarmfall.Playtest;

/// <summary>
/// Knows, from outside the game, what may pay coins at each frame: a day of the daily bonus claimed on another date
/// than the last, a coin gift marked against a start of the gift clock that was never paid, the level's summary once
/// for each ship, a video watched to its end, a lucky box's shown coins, a new player's first coins and a doubling
/// left for the hangar. A rise of the balance that what was done does not cover is a fault.
/// </summary>
internal sealed class CoinLedger
{
    private const int GiftCoins = 5000, FirstCoins = 500;
    private const string DaysKey = DailyBonus.DAYSCOURT, ClaimDateKey = DailyBonus.LASTGIFTDATETIME;
    private const string DoubledKey = "WatchedDoubleCoinsAd", LevelCoinsKey = "goldCount";
    private const string FirstPlayKey = "firstplay", FirstCoinsKey = "bonusgold";

    /// <summary>The start of the gift clock of each coin gift marked as paid, or as waiting for the hangar.</summary>
    private readonly HashSet<string> giftClocks = [];

    /// <summary>The lucky boxes whose coins are out, what each shows, and the coins that it still owes.</summary>
    private readonly Dictionary<Node, (string Shown, int Owed)> boxes = [];

    private (int Days, string ClaimDate, string GiftClock, int Doubled, int LevelCoins, int FirstPlay, int FirstCoins) saved;
    private string scene = "";
    private int giftsOwed, videosWatched;
    private Player? paidShip;
    private int summaryCoins;
    private bool isDoubled;

    /// <summary>A new start of the game: on a new save nothing is owed.</summary>
    public void Begin(bool isNewSave)
    {
        if (isNewSave)
        {
            giftClocks.Clear();
            giftsOwed = 0;
        }
        (scene, videosWatched) = ("", 0);
        boxes.Clear();
        saved = ReadSaved();
        giftClocks.Add(saved.GiftClock);
    }

    /// <summary>Counts the videos watched to the end, by standing between the game and its adverts.</summary>
    public void Watch()
    {
        if (Providers.AdvertService is { } service and not AdvertSpy)
            Providers.AdvertService = new AdvertSpy(service, () => videosWatched++);
    }

    /// <summary>Called after every frame with the balance before and after it.</summary>
    /// <returns>What is wrong, if the balance rose by more than what was done pays.</returns>
    public string? Settle(int before, int now)
    {
        if (Scene.Name != scene)
        {
            (scene, paidShip, isDoubled) = (Scene.Name, null, false);
            boxes.Clear();
        }
        NoticeBoxes();
        var was = saved;
        saved = ReadSaved();
        List<(string What, int Coins, Action Take)> dues = [];
        var refused = "";
        if (saved.Days == was.Days + 1 && Scene.Find<DailyBonus>() is { } bonus && was.Days >= 0
            && was.Days < bonus.golds.Length)
        {
            // One claim a calendar day: a claim dated as the last one was is a second claim on that day.
            if (saved.ClaimDate != was.ClaimDate)
                dues.Add(($"day {was.Days + 1} of the daily bonus", bonus.golds[was.Days], () => { }));
            else
                refused = $" (day {was.Days + 1} of the daily bonus was claimed on {saved.ClaimDate}, as the day before it was)";
        }
        if (saved.GiftClock != was.GiftClock && giftClocks.Add(saved.GiftClock))
            giftsOwed++;
        if (giftsOwed > 0)
            dues.Add(("the coin gift", GiftCoins, () => giftsOwed--));
        if ((saved.FirstPlay == 1 && was.FirstPlay != 1) || (saved.FirstCoins == 1 && was.FirstCoins != 1))
            dues.Add(("the first coins", Math.Max(0, FirstCoins - before), () => { }));
        if (was.Doubled == 1 && saved.Doubled != 1)
            dues.Add(("the doubled coins of the last level", Math.Max(0, was.LevelCoins), () => { }));
        if (SceneNames.IsLevel(scene) && Player.instance is { } ship)
        {
            if (paidShip != ship)
            {
                var coins = ship.goldCount + Math.Max(0, (int)ship.health);
                dues.Add(("the summary", coins, () => (paidShip, summaryCoins, isDoubled) = (ship, coins, false)));
            }
            else if (!isDoubled && videosWatched > 0)
                dues.Add(("the doubling of the summary", summaryCoins, () => isDoubled = true));
        }
        else if (ShipUpgradeManager.instance is { Node.IsDestroyed: false } hangar)
        {
            for (var video = 0; video < videosWatched; video++)
                dues.Add(("a watched video", hangar.RewardedCoins, () => { }));
        }
        foreach (var (box, (shown, owed)) in boxes.Where(box => box.Value.Owed > 0).ToList())
            dues.Add(("a lucky box", owed, () => boxes[box] = (shown, 0)));
        videosWatched = 0;

        var rise = now - before;
        var paid = rise > 0 ? Cover(dues, rise) : [];
        paid?.ForEach(due => due.Take());
        // A box puts its coins away as it pays them, which may be after the boxes have closed.
        foreach (var box in boxes.Keys.Where(box => !box.SwitchedOn).ToList())
            boxes.Remove(box);
        if (paid is not null)
            return null;
        var offered = dues.Count == 0 ? "nothing that pays was done"
            : $"what was done pays {string.Join(", ", dues.Select(due => $"{due.Coins} for {due.What}"))}";
        return $"in scene \"{scene}\", the coins rose by {rise}, from {before} to {now}, and {offered}{refused}";
    }

    /// <summary>The dues that make the least that covers the rise, if any do.</summary>
    private static List<(string What, int Coins, Action Take)>? Cover(List<(string What, int Coins, Action Take)> dues, int rise)
    {
        List<(string, int, Action)>? best = null;
        var least = long.MaxValue;
        for (var pick = 1; pick < 1 << dues.Count; pick++)
        {
            var chosen = dues.Where((_, i) => (pick & (1 << i)) != 0).ToList();
            var sum = chosen.Sum(due => (long)due.Coins);
            if (sum >= rise && sum < least)
                (best, least) = (chosen, sum);
        }
        return best;
    }

    /// <summary>
    /// A box owes the coins that it shows from the moment they come out until it pays them, even if the boxes were
    /// closed before they came out. A box opened again, its last coins stopped on their way, owes what it shows now.
    /// </summary>
    private void NoticeBoxes()
    {
        if (Scene.Find<HomeAnimationControl>() is not { } home)
            return;
        foreach (var box in home.Boxes)
        {
            var shown = box.coinreward.Text;
            if (box.rewardbox.SwitchedOn && boxes.GetValueOrDefault(box.rewardbox).Shown != shown && int.TryParse(shown, out var coins))
                boxes[box.rewardbox] = (shown, coins);
        }
    }

    private static (int, string, string, int, int, int, int) ReadSaved() =>
        (Settings.PeekInt(DaysKey), Settings.PeekString(ClaimDateKey), Settings.PeekString(Gift_Manager.PaidClockKey),
            Settings.PeekInt(DoubledKey), Settings.PeekInt(LevelCoinsKey), Settings.PeekInt(FirstPlayKey),
            Settings.PeekInt(FirstCoinsKey));

    /// <summary>Passes everything on to the game's own adverts, and tells of each video watched to its end.</summary>
    private sealed class AdvertSpy(IAdvertService inner, Action watched) : IAdvertService
    {
        public void Initialise(string appId) => inner.Initialise(appId);

        public void GiveConsent() => inner.GiveConsent();

        public void SetBannerShown(bool shown) => inner.SetBannerShown(shown);

        public void ShowInterstitial(string unitId) => inner.ShowInterstitial(unitId);

        public void ShowRewardedVideo(string unitId, Action<bool, string> closed) =>
            inner.ShowRewardedVideo(unitId, (completed, advertiser) =>
            {
                if (completed)
                    watched();
                closed(completed, advertiser);
            });

        public void LoadNative(string unitId, Action<NativeAdvert> loaded) => inner.LoadNative(unitId, loaded);

        public void RegisterViews(NativeAdvert advert, params Node[] views) => inner.RegisterViews(advert, views);
    }
}

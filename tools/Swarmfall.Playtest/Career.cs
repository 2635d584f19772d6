namespace Swarmfall.Playtest;

/// <summary>
/// Plays the whole campaign from a new save, as a person would: through the menus, by pressing their buttons, and
/// with a pilot who sees late and moves the pointer at a hand's speed. It buys ships and upgrades with what it
/// earns, and takes no advert, gift, lucky box or super power.
/// </summary>
public sealed class Career
{
    /// <summary>A level that takes more tries than this is a wall, and the career stops there.</summary>
    private const int MostTries = 10;

    /// <summary>What a fair campaign asks: the first levels at once, no level more than this many times.</summary>
    private const int FairTries = 5;

    private const int FirstTryLevels = 3;
    private const int FewestPlays = 32, MostPlays = 60;

    /// <summary>Upgrades bought on a ship while a better ship is still to be saved for.</summary>
    private const int UpgradesBeforeSaving = 2;

    private readonly Session game;
    private readonly (string Name, int Coins)[] milestones;
    private readonly List<(string Name, int Price)> bought = [];
    private readonly int startingCoins;
    private int earnedInAll;
    private Player? lastShip;

    private Career(int seed)
    {
        game = Sessions.AtMenu(seed);
        startingCoins = Coins;

        // What the earnings should pay for, and by when: the first upgrade, then each ship in turn.
        var ships = Hangar.AllShipDataUpgrade;
        milestones =
        [
            ("first upgrade", ships[0].allUpgrade[0].PriceUpgrade),
            ("ship 1", ships[1].PriceUnlock),
            ("ships 1 and 2", ships[1].PriceUnlock + ships[2].PriceUnlock),
        ];
    }

    private static ShipUpgradeManager Hangar => ShipUpgradeManager.instance!;

    private static int Coins => Wallet.Spendable;

    public static int Run(int seed) => new Career(seed).Play(seed);

    private int Play(int seed)
    {
        Console.WriteLine("level  tries  health  seconds  earned  balance  ship  bought");
        List<Row> rows = [];
        var affordable = new Dictionary<string, int>();
        string? stop = null;
        for (var level = 1; level <= GameConfig.LastLevel && stop is null; level++)
        {
            var row = PlayLevel(level);
            rows.Add(row);
            Console.WriteLine(row);
            stop = row.Stop;
            earnedInAll += row.Earned;
            foreach (var milestone in milestones.Where(milestone => startingCoins + earnedInAll >= milestone.Coins))
                affordable.TryAdd(milestone.Name, level);
        }

        Console.WriteLine(string.Join(", ", milestones.Select(milestone => $"{milestone.Name} affordable "
            + (affordable.TryGetValue(milestone.Name, out var level) ? $"after level {level}" : "never"))));
        var plays = rows.Sum(row => row.Tries);
        string[] unfair =
        [
            .. rows.Take(FirstTryLevels).Any(row => row.Tries > 1) ? [$"levels 1-{FirstTryLevels} not all at once"]
                : Array.Empty<string>(),
            .. rows.Any(row => row.Tries > FairTries) ? [$"a level took more than {FairTries} tries"]
                : Array.Empty<string>(),
            .. plays is < FewestPlays or > MostPlays ? [$"{plays} plays, not {FewestPlays} to {MostPlays}"]
                : Array.Empty<string>(),
        ];
        var fair = stop is null && unfair.Length == 0;
        var wins = rows.Count(row => row.Won is not null);
        Console.WriteLine($"career, seed {seed}: won {wins} levels in {plays} plays, "
            + $"earned {earnedInAll} coins, most tries {rows.Max(row => row.Tries)}; "
            + (stop ?? (fair ? "fair" : "not fair: " + string.Join(", ", unfair))));
        return fair ? 0 : 1;
    }

    /// <summary>Flies a level until it is won, buying what it can before each try that starts in the hangar.</summary>
    private Row PlayLevel(int level)
    {
        var before = Coins;
        bought.Clear();
        Sortie? won = null;
        var (tries, stop) = (0, (string?)null);
        try
        {
            while (won is null && tries++ < MostTries)
                won = Fly(level) is { Outcome: Outcome.Won } sortie ? sortie : null;
        }
        catch (Exception problem)
        {
            stop = $"level {level}, try {tries}: {problem.Message}";
        }

        var earned = Coins - before + bought.Sum(purchase => purchase.Price);
        stop ??= won is null ? $"level {level} was not won in {MostTries} tries" : null;
        var ship = Settings.PeekInt(Tags.prefs_selected_ship);
        var purchases = string.Join(", ", bought.Select(purchase => purchase.Name));
        return new Row(level, Math.Min(tries, MostTries), won, earned, Coins, ship, purchases, stop);
    }

    /// <summary>
    /// One flight. It begins at the main menu, through the map and the hangar, but the levels that the map does not
    /// offer are reached from the summary before. It ends back at the main menu, or in the summary that leads on.
    /// </summary>
    private Sortie Fly(int level)
    {
        if (!SceneNames.IsLevel(Scene.Name))
        {
            OpenMap();
            game.Press($"level {level}");
            Shop();
            game.Press("start");
        }
        game.Until(() => Scene.Name == SceneNames.Level(level) && Player.instance is { allowControll: true } ship
            && ship != lastShip, what: $"a new flight in level {level}");
        lastShip = Player.instance;

        var sortie = Sortie.Fly(game, Skill.Person);
        if (sortie.Outcome == Outcome.TimedOut)
            throw new InvalidOperationException($"no end after {sortie.Seconds:0} s: {CampaignCheck.Stall()}");
        if (sortie.Outcome == Outcome.Died)
        {
            game.Until(() => game.Locate("giveup") is not null || game.Locate("map") is not null, what: "a way out");
            if (game.Locate("giveup") is not null)
                game.Press("giveup");
        }

        var isWon = sortie.Outcome == Outcome.Won;
        if (isWon ? level is >= ShopClickEvents.LastFixedLevel and < GameConfig.LastLevel
            : level > ShopClickEvents.LastFixedLevel)
        {
            game.Press(isWon ? "nextlevel" : "restart", within: 30);
            return sortie;
        }
        game.Press("map", within: 30);
        game.UntilScene(SceneNames.MainMenu);
        return sortie;
    }

    /// <summary>Waits for the main menu's map, closing whatever was put in front of it.</summary>
    private void OpenMap()
    {
        game.Until(() =>
        {
            if (game.Locate("close advert") is not null)
                game.Press("close advert");
            else if (game.Locate("play") is not null)
                game.Press("play");
            return game.Locate("map back") is not null;
        }, what: "the map");
    }

    /// <summary>In the hangar: buys the next ship when it can, and otherwise upgrades the one that it flies.</summary>
    private void Shop()
    {
        game.Until(() => game.Locate("start") is not null, what: "the hangar");
        var next = NextShip();
        if (next >= 0 && Coins >= Hangar.AllShipDataUpgrade[next].PriceUnlock)
        {
            bought.Add(($"ship {next}", Hangar.AllShipDataUpgrade[next].PriceUnlock));
            ShowShip(next);
            game.Press("start");
            game.Press("buy ship");
            game.Press("confirm");
            game.Until(() => ShipUpgradeManager.CollectionShip[next].Unlock, what: $"ship {next} is bought");
            next = NextShip();
        }

        var flown = Enumerable.Range(0, ShipUpgradeManager.ShipCount)
            .Last(ship => ShipUpgradeManager.CollectionShip[ship].Unlock);
        ShowShip(flown);
        int Stage() => ShipUpgradeManager.CollectionShip[flown].CurrentUpgrade;
        for (var stage = Stage(); stage < ShipUpgradeManager.LastUpgrade && Coins >= UpgradePrice(flown)
            && (next < 0 || stage < UpgradesBeforeSaving); stage = Stage())
        {
            bought.Add(($"upgrade {flown}.{stage + 1}", UpgradePrice(flown)));
            game.Press($"upgrade panel {flown}");
            game.Press($"upgrade ship {flown}");
            game.Press("close upgrade");
            if (Stage() <= stage)
                throw new InvalidOperationException($"the hangar won't upgrade ship {flown}");
        }
    }

    /// <summary>The first ship that is not owned yet, or -1.</summary>
    private static int NextShip() => Enumerable.Range(0, ShipUpgradeManager.ShipCount)
        .FirstOrDefault(ship => !ShipUpgradeManager.CollectionShip[ship].Unlock, -1);

    private void ShowShip(int ship)
    {
        for (var turns = 0; !Hangar.ShipImage[ship].SwitchedOn; turns++)
        {
            if (turns > ShipUpgradeManager.ShipCount)
                throw new InvalidOperationException($"the hangar won't show ship {ship}");
            game.Press("next ship");
            game.Wait(0.5f);
        }
    }

    private static int UpgradePrice(int ship) =>
        Hangar.AllShipDataUpgrade[ship].allUpgrade[ShipUpgradeManager.CollectionShip[ship].CurrentUpgrade].PriceUpgrade;

    /// <summary>One level of the career: its tries, the flight that won it, and the coins that it brought.</summary>
    private sealed record Row(
        int Level, int Tries, Sortie? Won, int Earned, int Balance, int Ship, string Bought, string? Stop)
    {
        public override string ToString() => FormattableString.Invariant($"{Level,5}  {Tries,5}  ")
            + FormattableString.Invariant($"{Won?.Health ?? 0,6:0}  {Won?.Seconds ?? 0,7:0}  {Earned,6}  {Balance,7}  ")
            + $"{Ship,4}  {Bought}";
    }
}

namespace Swarmfall.Playtest;

/// <summary>
/// Plays the whole game for a stretch of game time with random but plausible input, and watches after every frame
/// for what must never happen. One seed always plays the same game, so a fault is repeated by its seed.
/// </summary>
internal sealed class Monkey
{
    private const int Fps = Time.FramesPerSecond;
    private const string CoinsKey = Tags.prefs_total_coin, LevelCoinsKey = "goldCount";

    /// <summary>How long a screen may offer no way on, and how long one visit to a level may run.</summary>
    private const int StuckFrames = 20 * Fps, LongestLevelFrames = 15 * 60 * Fps;

    /// <summary>How long after a press a fall in the balance counts as a purchase.</summary>
    private const int PurchaseFrames = 2 * Fps;

    /// <summary>How many more objects than at its first visit a scene may hold when it is visited again.</summary>
    private const int SpareObjects = 400;

    /// <summary>How many objects, idle pooled ones included, are too many.</summary>
    private const int ObjectCeiling = 15_000;

    /// <summary>How far outside the view a lent object is beyond every edge of the play field.</summary>
    private const float StrayDistance = 5;

    /// <summary>
    /// How many lent objects of one kind may be lost beyond the field at once. Over 600 seeds of 5 minutes no kind came
    /// to more than 3, plasma balls and seekers that their own lifetimes take back a moment later; a boundary that lets
    /// one kind of shot through loses dozens in a level.
    /// </summary>
    private const int StrayCeiling = 16;

    private static readonly string[] LeadsToPlay = ["play", "level", "start", "next", "continue", "fight"];

    private readonly int seed;
    private readonly long lastFrame;
    private readonly Random random;
    private readonly Dictionary<string, (int Visits, long Frames)> scenes = [];
    private readonly SortedSet<int> levelsWon = [];
    private readonly Dictionary<string, int> objectsAtFirstVisit = [];
    private readonly HashSet<string> progress = [];

    /// <summary>The highest saved value of each setting that only ever grows: the high score and upgrade levels.</summary>
    private readonly Dictionary<string, int> highest = [];
    private readonly HashSet<string> pressed = [];
    private readonly CoinLedger ledger = new();

    /// <summary>The most instances of each template lent out at once, and the most of them lost beyond the field.</summary>
    private readonly Dictionary<string, (int Lent, int Stray, string Where)> mostLent = [];
    private HeadlessHost host = new();
    private Session session = null!;
    private Autopilot? pilot;
    private Player? levelShip;
    private string scene = "";
    private long frame, sceneFrames, stuckFrames, lastPress = -PurchaseFrames;
    private int starts, coins, mostObjects;
    private string? fault;

    private Monkey(int seed, float minutes)
    {
        (this.seed, lastFrame) = (seed, (long)(minutes * 60 * Fps));
        random = new Random(seed);
    }

    /// <param name="listButtons">Also lists every button that was pressed, by scene.</param>
    /// <param name="listKinds">Also lists the most objects of each kind lent out at once, and lost beyond the field.</param>
    public static int Run(int firstSeed, int runs, float minutes, bool listButtons, bool listKinds)
    {
        var pressedAtAll = new SortedSet<string>(StringComparer.Ordinal);
        var kindsAtAll = new Dictionary<string, (int Lent, int Stray, string Where)>();
        Console.WriteLine($"{"seed",5} {"minutes",8} {"starts",6} {"objects",8} {"buttons",7}  {"result",-6} scenes reached; levels reached (* won)");
        var failed = 0;
        foreach (var seed in Enumerable.Range(firstSeed, runs))
        {
            var monkey = new Monkey(seed, minutes);
            monkey.Play();
            Console.WriteLine(monkey.Line());
            pressedAtAll.UnionWith(monkey.pressed);
            foreach (var (kind, most) in monkey.mostLent)
            {
                var before = kindsAtAll.GetValueOrDefault(kind);
                kindsAtAll[kind] = (Math.Max(most.Lent, before.Lent), Math.Max(most.Stray, before.Stray),
                    most.Lent > before.Lent || most.Stray > before.Stray ? $"{most.Where} seed {seed}" : before.Where);
            }
            if (monkey.fault is null)
                continue;
            failed++;
            Console.WriteLine($"      FAULT at frame {monkey.frame}: {monkey.fault}");
            Console.WriteLine($"      repeat with: monkey --seed {seed} --minutes {minutes}");
        }
        if (listButtons)
            Console.WriteLine($"buttons pressed:\n  {string.Join("\n  ", pressedAtAll)}");
        if (listKinds)
        {
            Console.WriteLine("most lent at once, and most of them beyond the field, of each kind:");
            foreach (var (kind, most) in kindsAtAll.OrderByDescending(kind => kind.Value.Lent))
                Console.WriteLine($"  {most.Lent,5} {most.Stray,5}  {kind} ({most.Where})");
        }
        Console.WriteLine(failed == 0
            ? $"monkey: {runs} seeds, {runs * minutes} minutes of play, no fault"
            : $"monkey: {failed} of {runs} seeds found a fault");
        return failed == 0 ? 0 : 1;
    }

    private string Line()
    {
        var levels = scenes.Keys.Where(SceneNames.IsLevel).Select(name => int.Parse(name["level".Length..])).Order()
            .Select(level => levelsWon.Contains(level) ? $"{level}*" : $"{level}");
        var menus = scenes.Keys.Where(name => !SceneNames.IsLevel(name)).Order();
        return $"{seed,5} {frame / 60f / Fps,8:0.0} {starts,6} {mostObjects,8} {pressed.Count,7}  {(fault is null ? "ok" : "FAULT"),-6} "
            + $"{string.Join(' ', menus)}; {string.Join(' ', levels)}";
    }

    private void Play()
    {
        Start(seed % 2 == 0 ? SaveKind.Advanced : SaveKind.Empty);
        while (frame < lastFrame && fault is null)
            Act();
        pilot?.LetGo();
    }

    private enum SaveKind { Same, Empty, Advanced }

    /// <summary>Starts the app again, as after it was killed: on the same save, an empty one or a veteran's.</summary>
    private void Start(SaveKind save)
    {
        pilot?.LetGo();
        pilot = null;
        // A new process: only the save and the clock carry over.
        var saved = save == SaveKind.Same ? host.Saved : [];
        host = new HeadlessHost { Now = host.Now };
        foreach (var (key, value) in saved)
            host.Saved[key] = value;
        if (save != SaveKind.Same)
        {
            progress.Clear();
            highest.Clear();
        }
        if (save == SaveKind.Advanced)
            Advance(host.Saved);
        starts++;
        objectsAtFirstVisit.Clear();
        (scene, sceneFrames, stuckFrames) = ("", 0, 0);
        session = new Session(SwarmfallApp.Start(host, random.Next()));
        session.App.MakeCurrent();
        // The coins that the last frame before the kill held were saved with it, and come back.
        var before = coins;
        coins = Settings.PeekInt(CoinsKey);
        if (save == SaveKind.Same && coins != before)
            fault ??= $"a new start had {coins} coins, where the last one had {before}";
        ledger.Begin(isNewSave: save != SaveKind.Same);
        Check();
    }

    private void Advance(Dictionary<string, object> saved)
    {
        // A third of veterans have come to the last two levels, which only the newest open level or the level after
        // a won one leads to.
        var newest = random.Next(3) == 0
            ? random.Next(GameConfig.LastLevel - 1, GameConfig.LastLevel + 1)
            : random.Next(2, GameConfig.LastLevel + 1);
        saved["firstplay"] = 1;
        saved["tutorialdone"] = 1;
        saved["DaysCount"] = random.Next(1, 20);
        saved[CoinsKey] = random.Next(0, 100_000);
        saved[LevelCoinsKey] = random.Next(0, 500);
        saved["highscore"] = random.Next(0, 500_000);
        for (var level = 2; level <= newest; level++)
            saved[$"unlock{level}"] = 1;
        for (var ship = 0; ship < ShipUpgradeManager.ShipCount; ship++)
        {
            if (random.Next(2) == 0)
                saved[Tags.prefs_unlock_ship + ship] = 1;
        }
    }

    private void Act()
    {
        if (host.HasQuit)
        {
            Start(SaveKind.Same);
            return;
        }
        if (pilot is null && CanFly && random.Next(3) > 0)
        {
            pilot = Autopilot.TakeOver(session);
            Step(random.Next(5, 40) * Fps);
            pilot?.LetGo();
            pilot = null;
            return;
        }

        var roll = random.Next(1000);
        switch (roll)
        {
            case < 450:
                if (Buttons().ToList() is { Count: > 0 } buttons)
                {
                    var (point, name) = Choose(buttons);
                    pressed.Add($"{scene}: {name}");
                    Tap(point, twice: random.Next(12) == 0);
                }
                else
                    Step(Fps / 2);
                break;
            case < 510:
                Tap(AnyPoint(), twice: random.Next(6) == 0);
                break;
            case < 530:
                Hurry();
                break;
            case < 600:
                Drag(fingers: 1);
                break;
            case < 630:
                Drag(fingers: 2);
                break;
            case < 660:
                Key(Swarmfall.Platform.Key.Escape);
                break;
            case < 680:
                Key(Swarmfall.Platform.Key.Space);
                break;
            case < 700:
                Minimise();
                break;
            case < 715:
                JumpTheDate();
                break;
            case < 722:
                Start(SaveKind.Same);
                break;
            case < 725:
                Start(random.Next(2) == 0 ? SaveKind.Empty : SaveKind.Advanced);
                break;
            default:
                Step(random.Next(Fps / 4, 3 * Fps));
                break;
        }
    }

    private bool CanFly => SceneNames.IsLevel(scene) && Player.instance is { allowControll: true } && Time.Scale > 0;

    /// <summary>Any of the buttons, but those that lead into play more often, as a player wants to play.</summary>
    private (Vector2 Point, string Name) Choose(List<(Vector2 Point, string Name)> buttons)
    {
        var weights = buttons.Select(button => LeadsToPlay.Any(button.Name.Contains) ? 6 : 1).ToList();
        var pick = random.Next(weights.Sum());
        for (var i = 0; ; pick -= weights[i++])
        {
            if (pick < weights[i])
                return buttons[i];
        }
    }

    /// <summary>The middles of the touch areas that a finger would land on now and that answer it.</summary>
    private IEnumerable<(Vector2 Point, string Name)> Buttons()
    {
        session.App.MakeCurrent();
        foreach (var area in Scene.All<TouchArea>())
        {
            if (area is InputShield or Button { Interactable: false } || !area.IsRunning || !Time.Runs(area.Node.Pace))
                continue;
            var point = area.CentreInView;
            if (View.Bounds.Contains(point) && TouchArea.At(point) == area)
                yield return (point, area.Node.Name);
        }
    }

    private Vector2 AnyPoint()
    {
        var bounds = View.Bounds;
        return bounds.Min + new Vector2(random.NextSingle(), random.NextSingle()) * bounds.Size;
    }

    private void Tap(Vector2 point, bool twice)
    {
        lastPress = frame;
        session.FingerDown(point);
        session.FingerUp(point);
        Step(twice ? 1 : 2);
        if (twice)
        {
            session.FingerDown(point);
            session.FingerUp(point);
            Step(2);
        }
        Step(random.Next(Fps / 10, 2 * Fps));
    }

    /// <summary>Taps and keys in quick succession, a frame or two apart, as an impatient player hammers the screen.</summary>
    private void Hurry()
    {
        lastPress = frame;
        for (var tap = random.Next(5, 25); tap > 0 && fault is null; tap--)
        {
            if (random.Next(8) == 0)
            {
                session.App.Post(new InputEvent(InputKind.KeyDown, Key: random.Next(2) == 0 ? Swarmfall.Platform.Key.Escape : Swarmfall.Platform.Key.Space));
            }
            else
            {
                var buttons = Buttons().ToList();
                var point = buttons.Count > 0 ? Choose(buttons).Point : AnyPoint();
                session.FingerDown(point);
                session.FingerUp(point);
            }
            Step(random.Next(1, 3));
            lastPress = frame;
        }
    }

    private void Drag(int fingers)
    {
        lastPress = frame;
        var points = Enumerable.Range(0, fingers).Select(_ => AnyPoint()).ToArray();
        for (var finger = 0; finger < fingers; finger++)
            session.FingerDown(points[finger], finger);
        Step(1);
        for (var move = random.Next(3, 90); move > 0 && fault is null; move--)
        {
            for (var finger = 0; finger < fingers; finger++)
            {
                points[finger] = View.Bounds.Clamp(points[finger] + new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 0.3f);
                session.FingerMove(points[finger], finger);
            }
            Step(1);
        }
        // The second finger lifts first as often as not.
        foreach (var finger in Enumerable.Range(0, fingers).OrderBy(_ => random.Next()))
            session.FingerUp(points[finger], finger);
        Step(2);
    }

    private void Key(Key key)
    {
        lastPress = frame;
        session.App.Post(new InputEvent(InputKind.KeyDown, Key: key));
        Step(random.Next(1, Fps));
    }

    /// <summary>The window goes to the background, where no frame runs, and comes back; the clock may move meanwhile.</summary>
    private void Minimise()
    {
        session.App.Post(new InputEvent(InputKind.FingerLost, default));
        session.App.SetPaused(true);
        if (random.Next(3) == 0)
            JumpTheDate();
        session.App.SetPaused(false);
        Step(random.Next(1, 2 * Fps));
    }

    /// <summary>Mostly forward, by minutes to weeks; sometimes back, as when the player sets the phone's clock.</summary>
    private void JumpTheDate()
    {
        var hours = random.Next(10) switch
        {
            0 => -random.Next(1, 72),
            < 4 => random.NextDouble(),
            < 8 => random.Next(1, 48),
            _ => random.Next(48, 24 * 30),
        };
        host.Now = host.Now.AddHours(hours);
    }

    private void Step(int frames)
    {
        for (var done = 0; done < frames && fault is null && frame < lastFrame; done++)
        {
            try
            {
                session.Step();
            }
            catch (Exception exception)
            {
                fault = $"in scene \"{scene}\": {exception.Message}: {exception.InnerException ?? exception}";
                return;
            }
            frame++;
            Check();
        }
    }

    private void Check()
    {
        session.App.MakeCurrent();
        // A level started again keeps its scene's name, but has a new ship.
        if (Scene.Name != scene || (SceneNames.IsLevel(scene) && Player.instance is { } ship && ship != levelShip))
            Enter(Scene.Name);
        sceneFrames++;
        scenes[scene] = scenes[scene] with { Frames = scenes[scene].Frames + 1 };
        if (SceneNames.IsLevel(scene) && Player.instance is { winLevel: true })
            levelsWon.Add(int.Parse(scene["level".Length..]));

        ledger.Watch();
        CheckBalance();
        if (sceneFrames % Fps != 0)
            return;
        CheckProgress();
        CountLent();
        stuckFrames = Buttons().Any() ? 0 : stuckFrames + Fps;
        if (stuckFrames >= StuckFrames)
            fault ??= $"scene \"{scene}\" has offered no way on for {stuckFrames / Fps} s";
        if (SceneNames.IsLevel(scene) && sceneFrames > LongestLevelFrames)
            fault ??= $"{scene} has not ended after {sceneFrames / Fps / 60} minutes";
        if (sceneFrames % (5 * Fps) == 0)
            CountObjects();
    }

    private void Enter(string name)
    {
        scene = name;
        levelShip = SceneNames.IsLevel(name) ? Player.instance : null;
        (sceneFrames, stuckFrames) = (0, 0);
        scenes[name] = scenes.GetValueOrDefault(name) with { Visits = scenes.GetValueOrDefault(name).Visits + 1 };
    }

    /// <summary>No balance is below zero, and coins are spent only when the player presses something.</summary>
    private void CheckBalance()
    {
        var now = Settings.PeekInt(CoinsKey);
        (string What, int Value)[] amounts =
            [(CoinsKey, now), ("the last level's coins", Settings.PeekInt(LevelCoinsKey)), ("the spendable coins", Wallet.Spendable)];
        foreach (var (what, value) in amounts)
        {
            if (value < 0)
                fault ??= $"in scene \"{scene}\", {what} is {value}";
        }
        if (now < coins && frame - lastPress > PurchaseFrames)
            fault ??= $"in scene \"{scene}\", the coins fell from {coins} to {now} without a press";
        if (ledger.Settle(coins, now) is { } unexplained)
            fault ??= unexplained;
        coins = now;
    }

    /// <summary>
    /// An unlocked level or an owned ship, once saved, stays so; the high score and the upgrade levels never fall.
    /// </summary>
    private void CheckProgress()
    {
        foreach (var key in progress)
        {
            if (host.Saved.GetValueOrDefault(key) is not 1)
                fault ??= $"in scene \"{scene}\", the saved \"{key}\" was lost";
        }
        foreach (var (key, most) in highest)
        {
            if (host.Saved.GetValueOrDefault(key) is not int value || value < most)
                fault ??= $"in scene \"{scene}\", the saved \"{key}\" fell from {most} to {host.Saved.GetValueOrDefault(key)}";
        }
        foreach (var (key, value) in host.Saved)
        {
            if (value is 1 && key.StartsWith("unlock", StringComparison.Ordinal))
                progress.Add(key);
            if (value is int number && IsEverGrowing(key))
                highest[key] = Math.Max(number, highest.GetValueOrDefault(key));
        }
    }

    private static bool IsEverGrowing(string key) =>
        key == Tags.prefs_high_score || key.StartsWith(Tags.prefs_currentupgrade_ship, StringComparison.Ordinal) ||
        Ship1NewUpgrade.StageKeys.Contains(key);

    /// <summary>
    /// What leaves the field goes back to its pool: a kind whose lent objects are found beyond it in numbers is
    /// leaking. The most of each kind are kept for <c>--kinds</c>, which is how the ceiling was measured.
    /// </summary>
    private void CountLent()
    {
        var field = View.Bounds;
        var reach = new Area(field.Min - new Vector2(StrayDistance), field.Max + new Vector2(StrayDistance));
        var lent = Pool.Lent();
        // A kind is a template, or a tag that many templates share, as the boundary goes by tags.
        var kinds = lent.GroupBy(node => node.Template!.Name)
            .Concat(lent.Where(node => node.Tag != "").GroupBy(node => $"tagged {node.Tag}"));
        foreach (var kind in kinds)
        {
            var (count, stray) = (kind.Count(), kind.Count(node => !reach.Contains(node.Position)));
            if (stray > StrayCeiling)
                fault ??= $"in scene \"{scene}\", {stray} of the {count} \"{kind.Key}\" lent out are lost beyond the play field";
            var most = mostLent.GetValueOrDefault(kind.Key);
            mostLent[kind.Key] = (Math.Max(count, most.Lent), Math.Max(stray, most.Stray),
                count > most.Lent || stray > most.Stray ? scene : most.Where);
        }
    }

    /// <summary>
    /// A scene visited again may have a few more objects on than the first time, but not ever more. Pools keep
    /// what they have lent out, so the idle objects grow with every new enemy met, up to a limit far below the ceiling.
    /// </summary>
    private void CountObjects()
    {
        var count = Scene.CountObjects();
        mostObjects = Math.Max(mostObjects, count);
        if (count > ObjectCeiling)
            fault ??= $"in scene \"{scene}\", {count} objects are kept, on and off";
        if (sceneFrames != 5 * Fps)
            return;
        var on = Scene.CountObjectsOn();
        if (!objectsAtFirstVisit.TryGetValue(scene, out var first))
            objectsAtFirstVisit[scene] = on;
        else if (on > first * 2 + SpareObjects)
            fault ??= $"scene \"{scene}\" has {on} objects on, {first} at its first visit";
    }
}

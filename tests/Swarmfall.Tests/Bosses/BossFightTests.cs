/*
 * Plays the bosses of BossCase.All through whole fights and checks stages, death, pay, weapons,
 * movement and health. A test looks up its row by name, builds a fresh BossArena from the row's
 * template, and drives the fight by destroying parts, wearing the body down and letting game time
 * pass. The arena comes first because the checks then read static state such as Player.instance,
 * Time.Now and the scene. Work that has to happen in each frame hangs on the game's single
 * EachFrame hook, which Fly borrows and clears again. Parts have to fall before the body can be
 * hurt through its collider.
 */
using Swarmfall.Playtest;

namespace Swarmfall.Tests;

/// <summary>Each boss, in its real template, from its entry to the win.</summary>
public sealed class BossFightTests
{
    [Theory]
    [MemberData(nameof(BossCase.Names), MemberType = typeof(BossCase))]
    public void Passes_its_stages_at_their_thresholds_then_dies_once_pays_and_hands_over(string name)
    {
        // The Life beside each coin's node makes a node that comes back with another Life count as
        // a second coin, so the set's size at the end is the number of coins paid out.
        var expected = BossCase.Named(name);
        var arena = new BossArena(expected.Boss);
        var (game, body) = (arena.Game, arena.Body);
        var coins = new HashSet<(Node, int)>();
        game.EachFrame = () => coins.UnionWith(Scene.AllByTag(Tags.coin).Select(coin => (coin, coin.Life)));

        // Collected coins would add to the score.
        Player.instance.Get<Collider>().Enabled = false;
        game.Wait(3);

        // LiveParts is read afresh on each pass, because a loss can bring held-back parts into
        // play; a list taken once would leave those standing. The pattern stops matching when the
        // list is empty.
        while (arena.LiveParts is [var part, ..])
            arena.Destroy(part);
        // One point above a threshold the stage must stand still, and on it the stage must rise by
        // exactly one: Boss3Stage keeps its stage at 25000 and moves on at 24999. A boss without
        // thresholds skips the loop, and with it the cast to StagedBoss.
        foreach (var threshold in expected.Thresholds)
        {
            var stage = ((StagedBoss)body).StateBoss;
            arena.WearDownTo(threshold + 1);
            Assert.Equal(stage, ((StagedBoss)body).StateBoss);
            arena.WearDownTo(threshold);
            Assert.Equal(stage + 1, ((StagedBoss)body).StateBoss);
        }
        // With DiesAt 0 the body lives at 1 and dies at 0; with -1 it still lives at 0 and dies at
        // -1.
        arena.WearDownTo(expected.DiesAt + 1);
        Assert.False(body.isDead);

        arena.WearDownTo(expected.DiesAt);
        Assert.True(body.isDead);
        // A further hit on the dead body must not pay or score again; the exact totals at the end
        // would show it.
        BossArena.Hit(body, 500);
        var death = Time.Now;
        game.Until(() => Player.instance.winLevel);
        Assert.Equal(expected.WinDelay, Time.Now - death, tolerance: 0.04);
        // Coins are gathered until the body has gone, so that those dropped late in its death are
        // in the count too.
        game.Until(() => !body.Node.IsOn);
        Assert.Equal((expected.Score, expected.Coins), (Player.instance.iScore, coins.Count));
    }

    /// <summary>
    /// Watches the fight with its parts, then at each threshold, then once more, and touches the
    /// ship to one new weapon at a time. The final comparison works both ways: a listed weapon that
    /// never hurts fails, and so does a hostile name that the row doesn't list.
    /// </summary>
    [Theory]
    [MemberData(nameof(BossCase.Names), MemberType = typeof(BossCase))]
    public void Every_weapon_fires_and_hurts_the_ship(string name)
    {
        var expected = BossCase.Named(name);
        var arena = new BossArena(expected.Boss);
        // Each weapon's touch costs the ship health that no probe gives back: armour keeps it alive for the last one.
        foreach (var record in ShipUpgradeManager.CollectionShip)
            record.Armor = 0.5f;
        var hurt = new HashSet<string>();
        Watch();
        // Held-back parts that these losses bring in are left alive, so that their weapons can
        // fire in the next watch.
        arena.LiveParts.ForEach(arena.Destroy);
        foreach (var threshold in expected.Thresholds)
        {
            arena.WearDownTo(threshold);
            Watch();
        }
        Watch();
        Assert.Equal(expected.Weapons.Order(), hurt.Order());

        void Watch()
        {
            // Eighty looks 0.3 s apart make 24 s of fight for each watch, besides the two frames
            // that a probe takes. A look tries one weapon at most; one that did no harm stays out
            // of the set and is tried again later.
            for (var look = 0; look < 80; look++)
            {
                arena.Game.Wait(0.3f);
                var hostile = Scene.All<Collider>().FindAll(area => area.IsRunning && area.Layer == Layers.Hostile);
                // The middle has to be in view, since the ship is about to be put there.
                var fresh = hostile.Find(area => !hurt.Contains(area.Node.Name) && View.Bounds.Contains(Middle(area)));
                if (fresh is not null && Hurts(fresh, hostile))
                    hurt.Add(fresh.Node.Name);
            }
        }

        static Vector2 Middle(Collider area) => area.Node.ToWorld(area.Offset);

        bool Hurts(Collider weapon, List<Collider> all)
        {
            var (ship, home, before) = (Player.instance, Player.instance.Position, Player.instance.health);
            // The other hostile colliders are off while the ship sits on this one, so a loss of
            // health can be laid to this weapon alone. They come from the running ones, and are
            // switched on again afterwards.
            var others = all.FindAll(other => other != weapon);
            others.ForEach(other => other.Enabled = false);
            (ship.Position, ship.isHurt) = (Middle(weapon), true);
            arena.Game.Step(2);
            (ship.Position, ship.isHurt) = (home, false);
            others.ForEach(other => other.Enabled = true);
            return ship.health < before;
        }
    }

    /// <summary>
    /// Eight seeds vary both the moment of the first hit and the order of the losses. A seed fixes
    /// both, so a failure can be repeated.
    /// </summary>
    [Theory]
    [MemberData(nameof(BossCase.Names), MemberType = typeof(BossCase))]
    public void Huge_hits_in_any_order_and_at_any_time_end_in_a_win(string name)
    {
        for (var seed = 1; seed <= 8; seed++)
        {
            var (arena, chance) = (new BossArena(BossCase.Named(name).Boss, seed: seed), new Chance(seed));
            // Gives waits of 1, 2, 3 and 0 seconds in turn, so some fights are struck before the
            // boss has had time to enter.
            arena.Game.Wait(seed % 4);
            while (arena.LiveParts is { Count: > 0 } parts)
            {
                // The body's collider stays off as long as one part lives, and has to be on once
                // the last is gone.
                Assert.False(arena.Body.Get<Collider>().Enabled);
                arena.Destroy(chance.Pick(parts));
            }
            Assert.True(arena.Body.Get<Collider>().Enabled);

            // One boss's first stage swallows the rest of its hit.
            BossArena.Hit(arena.Body, 1_000_000);
            // Finishes a boss whose first stage took the big hit; for one already dead it is one
            // more hit that must not spoil the win.
            BossArena.Hit(arena.Body, 1);
            arena.Game.Until(() => Player.instance.winLevel && !arena.Body.Node.IsOn, seconds: 10);
        }
    }

    /// <summary>Each boss with each ship, whose guns differ.</summary>
    public static TheoryData<string, int> BossesAndShips
    {
        get
        {
            // Ten bosses with three ships give thirty rows.
            var data = new TheoryData<string, int>();
            foreach (var row in BossCase.All)
            {
                for (var ship = 0; ship < 3; ship++)
                    data.Add(row.Boss.Name, ship);
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(BossesAndShips))]
    public void The_autopilot_destroys_it_with_every_gun_that_reaches_it(string name, int ship)
    {
        const int Green = 4, Lightning = 6;

        // The ice gun and the lightning are the same on every ship.
        int[] guns = ship == 0 ? [1, 2, 3, Green, 5, Lightning] : [1, 3, Green, 5];
        // Each gun gets a new arena, since the last fight ended in a win. Ship 0 tries six guns,
        // the others four.
        foreach (var gun in guns)
        {
            // A frail boss keeps the test short; every part must still be found and hit.
            var arena = new BossArena(BossCase.Named(name).Boss, seed: gun, toughness: 0.1f, ship: ship);
            Assert.Equal(ship, Player.instance.ShipUsing);

            // Lightning, and the plasma and piercing lances of the later ships, lock on a keeper's hit points.
            var locksOn = gun == Lightning || (gun == Green && ship > 0);
            // Without a HealthBossManager on the body such a gun has nothing to lock on to, so
            // that pairing is left out.
            if (locksOn && arena.Body.Find<HealthBossManager>() is null)
                continue;
            BossArena.Arm(gun, level: 4);
            Autopilot.TakeOver(arena.Game);
            arena.Game.Until(() => Player.instance.winLevel, seconds: 120, what: $"a win with gun {gun} of ship {ship}");
        }
    }

    /// <summary>
    /// Follows the body for 20 s after its entry. The outermost points must come within 0.2 of the
    /// reach without passing it: for Boss2 the leftmost X lies between -1.6 and -1.4.
    /// </summary>
    [Theory]
    [InlineData("Boss2", 1.6f, 2.5f, 0.5f)]
    [InlineData("Boss3Stage", 1.5f, 2.5f, 0.8f)]
    [InlineData("Boss3", 1f, 2f, 0.5f)]
    public void Sways_from_side_to_side_at_its_height_and_speed(string name, float reach, float height, float speed)
    {
        var arena = new BossArena(BossCase.Named(name).Boss);
        arena.Game.Wait(6);
        var path = Fly(arena, seconds: 20);

        Assert.All(path, place => Assert.InRange(place.Y, height - 0.2f, height + 0.2f));
        Assert.InRange(path.Min(place => place.X), -reach, 0.2f - reach);
        Assert.InRange(path.Max(place => place.X), reach - 0.2f, reach);
        // Distance flown from one frame to the next. The longest step has to be at least nine
        // tenths of the full speed, and may exceed it by rounding alone.
        var steps = path.Zip(path.Skip(1), (from, to) => from.DistanceTo(to)).ToList();
        Assert.InRange(steps.Max(), speed * Time.StepLength * 0.9f, speed * Time.StepLength + 1e-4f);
    }

    /// <summary>
    /// Collects the body's target point in each frame for 40 s. The targets must have whole
    /// coordinates, a height of 2 or 3, and reach both ends of the range.
    /// </summary>
    [Theory]
    [InlineData("Boss4c", 2)]
    [InlineData("Boss5", 1)]
    public void Drifts_between_whole_points_at_a_unit_a_second(string name, int reach)
    {
        var arena = new BossArena(BossCase.Named(name).Boss);
        var body = arena.Body;
        arena.Game.Wait(2.5f);
        var targets = new HashSet<Vector2>();
        var path = Fly(arena, seconds: 40, () => targets.Add(body.target_point));

        Assert.All(targets, target =>
        {
            Assert.Equal((MathF.Round(target.X), MathF.Round(target.Y)), (target.X, target.Y));
            Assert.InRange(target.Y, 2, 3);
        });
        Assert.Equal((-reach, reach), (targets.Min(target => target.X), targets.Max(target => target.X)));
        // Compares places one second apart. A turn within that second shortens the straight line
        // between them, so the longest distance is the one that shows the speed.
        var second = (int)Time.FramesPerSecond;
        var flown = path.Zip(path.Skip(second), (from, to) => from.DistanceTo(to)).ToList();
        Assert.InRange(flown.Max(), 0.95f, 1 + Time.StepLength);
    }

    /// <summary>Where the body is at each frame for a while.</summary>
    private static List<Vector2> Fly(BossArena arena, float seconds, Action? also = null)
    {
        // Takes over the game's EachFrame and leaves it null, so a caller that needs work of its
        // own in each frame has to pass it as the extra action.
        var path = new List<Vector2>();
        arena.Game.EachFrame = () =>
        {
            path.Add(arena.Body.Position);
            also?.Invoke();
        };
        arena.Game.Wait(seconds);
        arena.Game.EachFrame = null;
        return path;
    }

    /// <summary>Each hit has its own 0.2 s of tint, which no later hit puts off; a staged boss flashes instead.</summary>
    [Fact]
    public void A_hit_tints_a_part_for_a_fifth_of_a_second_and_flashes_a_staged_boss()
    {
        var arena = new BossArena(Bosses.Boss1);
        var part = arena.LiveParts[0];
        BossArena.Hit(part, 1);
        Assert.Equal(part._color, part._sprite.Color);
        // The hits fall at 0 and 0.1 s and the check at 0.22 s: the first tint has ended and the
        // second would last until 0.3 s, yet the sprite must already be white.
        arena.Game.Wait(0.1f);
        BossArena.Hit(part, 1);
        arena.Game.Wait(0.12f);
        Assert.Equal(Color.White, part._sprite.Color);

        arena = new BossArena(Bosses.Boss3Stage);
        var mask = ((StagedBoss)arena.Body).spriteMask;
        BossArena.Hit(arena.Body, 1);
        Assert.True(mask.IsOn);
        arena.Game.Wait(0.3f);
        Assert.False(mask.IsOn);
    }

    [Fact]
    public void Toughness_multiplies_what_the_body_and_its_parts_can_take()
    {
        foreach (var boss in (Template[])[Bosses.Boss1, Bosses.Boss3])
        {
            var arena = new BossArena(boss, toughness: 2.5f);
            foreach (var piece in (BossPiece[])[arena.LiveParts[0], arena.Body])
            {
                // A toughness of 2.5 turns 1000 damage into 1000 / 2.5 = 400, and the health bar
                // has to show the same figure as the piece.
                var before = piece.Health;
                BossArena.Hit(piece, 1000);
                Assert.Equal((before - 400, before - 400), (piece.Health, piece.healthBar.Value));
            }
        }
    }
}

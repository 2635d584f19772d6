/*
 * Turns a loaded level and its plan into readable messages about whatever would stall or spoil it.
 * Problems first compares the wave counts, since everything after it pairs a loaded wave with its
 * planned one by index. It then joins the level-wide findings with those of each wave, where
 * OfWave judges the parts as a whole and each group by its path, formation and links. Past the
 * count check, the findings are worked out only as the caller enumerates them.
 */
namespace Swarmfall.Tests;

/// <summary>Finds what would stall or spoil a level that has just been loaded.</summary>
internal static class LevelCheck
{
    /// <summary>Where a resting enemy can be shot from below, and is clear of the HUD.</summary>
    private static readonly Area Reach = new(new Vector2(-2.6f, -2), new Vector2(2.6f, 4.4f));

    /// <summary>The bosses that lightning, plasma and the piercing bullet can't reach.</summary>
    private static readonly Template[] Sealed = [Bosses.Boss3, Bosses.Boss4c, Bosses.Boss5];

    /// <summary>The pick-ups of those guns: the green gun is plasma or piercing on two of the ships.</summary>
    private static readonly Template[] ArcGuns = [Loot.Gun4, Loot.Gun6];

    /// <summary>Each problem, with the name of its file and wave.</summary>
    public static IEnumerable<string> Problems(LevelManager level, LevelPlan plan)
    {
        var file = LevelManager.LevelFile(plan.Number);
        // A mismatch is returned alone, because the query below indexes the loaded waves by the
        // plan's positions. The waves must also not outnumber the banner's digits.
        if (level.Wave.Count != plan.Waves.Count || plan.Waves.Count > WaveBanner.Digits.Count)
            return [$"{file}: has {level.Wave.Count} waves, and its plan {plan.Waves.Count}"];
        var board = level.ListWaveOrbit.Select(wave => Board(wave.Boardtrigger)).ToList();
        return OfLevel(level, plan).Select(problem => $"{file}: {problem}").Concat(
            from wave in plan.Waves.Index()
            from problem in OfWave(level.Wave[wave.Index].ListOrbit, wave.Item.Flights, board[wave.Index])
            select $"{file}, wave {wave.Index + 1} \"{wave.Item.Name}\": {problem}");
    }

    private static IEnumerable<string> OfLevel(LevelManager level, LevelPlan plan)
    {
        if (plan.Boss is { } boss && level._leveldata.Boss?.FindBelow<BossBody>() is null)
            yield return $"its boss {boss.Name} has no body to fight, so the level can't be won";
        if (plan.Boss is { } sealedBoss && Sealed.Contains(sealedBoss))
        {
            // Only the weapon slots, which come first, matter here. Intersect yields distinct
            // items, so a gun that fills two slots is reported once.
            foreach (var gun in plan.Items.Take(ItemSlot.WeaponCount).Intersect(ArcGuns))
                yield return $"can hand out {gun.Name}, which can't hurt {sealedBoss.Name}";
        }
        foreach (var (slot, item) in plan.Items.Index())
        {
            if (item is null)
                yield return $"has no pick-up for slot {slot}";
        }
    }

    /// <summary>The area that a wave's board sweeps, within which it sets settled enemies moving.</summary>
    private static Area Board(Node? board)
    {
        if (board?.Find<BoxCollider>() is not { } box || board.Find<TriggerBoard>() is not { } sweep)
            return default;
        var (from, to) = (board.Position, sweep.target.Position);
        var half = box.Size / 2;
        // Spans both ends of the sweep, widened by half the box: a box 1 high going from y = 6 to
        // y = -2 covers 6.5 down to -2.5.
        return new Area(Vector2.Min(from, to) - half, Vector2.Max(from, to) + half);
    }

    private static IEnumerable<string> OfWave(List<OrbitData> groups, Flight[] flights, Area board)
    {
        // The appended 1 keeps Max from throwing on a wave without groups, and has part 1 checked
        // even then. Groups in parts 1 and 3 alone get part 2 reported.
        for (var part = 1; part <= groups.Select(group => group.miniwave).Append(1).Max(); part++)
        {
            if (!groups.Where(group => group.miniwave == part).SelectMany(group => group.ChickenType).Any(MustDie))
                yield return $"part {part} has no enemy that ends it";
        }
        foreach (var unused in Enumerable.Range(0, flights.Length).Except(groups.Select(group => group.OrbitType)))
            yield return $"no group flies path {unused}";
        foreach (var (index, group) in groups.Index())
        {
            foreach (var problem in OfPath(group, flights[group.OrbitType], board).Concat(OfEntries(group, groups)))
                yield return $"group {index} {problem}";
        }
    }

    private static IEnumerable<string> OfPath(OrbitData group, Flight flight, Area board)
    {
        var (types, bundle) = (group.ChickenType, group.orbitclass);
        var leaves = bundle.autoDestroy || bundle.FlyRandomDown;
        var hasHole = types.Contains(EnemyNumber.BlackHole);
        // Counts the enemies ahead of the first hole, or all of them if there is none: enemy,
        // enemy, hole, enemy gives 2.
        var seated = types.TakeWhile(type => type != EnemyNumber.BlackHole).Count();

        if (View.Bounds.Contains(flight.Entry.Points[0]))
            yield return "appears inside the view";
        if (flight.Formation is { Seats: var seats })
        {
            // For 8 seats, 9 enemies are always reported, but 6 only when the group has no hole.
            if (seated > seats.Length || (seated < seats.Length && !hasHole))
                yield return $"has {seated} enemies for {seats.Length} seats";
            if (!seats.All(board.Contains))
                yield return "has a seat that the wave's board misses, so its formation never sets off";
            else if (!seats.SelectMany(seat => Stops(seat, bundle)).All(Reach.Contains))
                yield return "comes to rest out of reach";
        }
        else if (hasHole && seated < types.Count - 1 && bundle.MainOrbit.Loops == Tween.Endless)
        {
            // Reached only without a formation, when at least one enemy follows the hole: enemy,
            // hole, enemy has 1 seated of 3 types, and 1 < 2.
            yield return "has a hole that holds enemies on an endless path, which never lets them out: "
                + "it needs a formation";
        }
        else if (hasHole || types.Any(EnemyNumber.IsMedium))
        {
            yield return "has a hole or a medium enemy, which needs a formation";
        }
        if (leaves && types.Any(EnemyNumber.IsShield))
            yield return "has a shield bearer on a path that removes it";
        if (bundle.autoDestroy && types.Contains(EnemyNumber.Egg))
            yield return "has an egg on a path that would leave it outside the view";
        if (types.Any(IsMeteor) && (!bundle.autoDestroy || flight.Entry.Seconds < 3))
            yield return "has a meteor, which needs a pass of at least 3 s";
    }

    private static IEnumerable<string> OfEntries(OrbitData group, List<OrbitData> groups)
    {
        // OfWave counts parts from 1, so a group in part 0 would go unnoticed there.
        if (group.miniwave is < 1 or > 3)
            yield return "is in no part of the wave";
        if (group.ListChild.SelectMany(egg => egg.enemyChild)
            .Any(type => EnemyNumber.IsShield(type) || type == EnemyNumber.Egg || IsMeteor(type)))
            yield return "has an egg that hatches a shield bearer, an egg or a meteor";
        foreach (var link in group.listEnemyLink.Where(link => link._Orbit >= 0))
        {
            // An index past the end gives null, whose miniwave equals no number, so the test stops
            // before it reads ChickenType. Holes don't count as targets: of 3 types with one hole,
            // indexes 0 and 1 are valid.
            var other = groups.ElementAtOrDefault(link._Orbit);
            if (other?.miniwave != group.miniwave || link.indexInOrbit < 0
                || link.indexInOrbit >= other.ChickenType.Count(type => type != EnemyNumber.BlackHole))
            {
                yield return $"has a link to nothing: enemy {link.indexInOrbit} of group {link._Orbit}";
            }
        }
    }

    /// <summary>A seat, and where the follow-up paths that end leave its enemy.</summary>
    private static IEnumerable<Vector2> Stops(Vector2 seat, OrBit bundle)
    {
        yield return seat;
        foreach (var (index, path) in bundle.AdditionOrBit.OfType<ScenePath>()
            .TakeWhile(path => path.Loops != Tween.Endless).Index())
        {
            // A closed path ends where it began, so the seat stays. From seat (1, 2), an open path
            // ending at (0, -1) leaves the enemy at (1, 1) if it is local, else at (0, -1).
            if (!path.Shape.Closed)
                seat = path.Waypoints[^1] + (bundle.LocalOrbit[index] ? seat : Vector2.Zero);
        }
        yield return seat;
    }

    private static bool MustDie(int type) => type != EnemyNumber.BlackHole && !EnemyNumber.IsShield(type);

    /// <summary>
    /// A number outside the roster gives the default instead of throwing, and so counts as no
    /// meteor.
    /// </summary>
    private static bool IsMeteor(int type) => EnemyRoster.ByNumber.ElementAtOrDefault(type) == CommonEnemies.Meteor;
}

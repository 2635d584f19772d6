/*
 * Measures the health a target loses to one volley and compares it with the Volleys table. Volley
 * puts up a target through PutUp, places the ship beneath it, fires by way of Fire, Salvo or
 * PairFromThePet, steps the game and returns the loss. One FiringRange serves a ship's volleys in
 * turn, so Volley has to clear it again. Types count from 1 in the order of the table, so an
 * entry's index plus one is the type to fire.
 */
using Swarmfall.Playtest;
using static Swarmfall.Tests.DamageTests.Kind;

namespace Swarmfall.Tests;

/// <summary>One volley of every gun of every ship, against each of the real kinds of target.</summary>
public sealed class DamageTests
{
    /// <summary>
    /// These continue the numbering after the six guns and must match the places of missiles and
    /// pet in Volleys. The first ship's row ends at 7, so no pet is asked of it.
    /// </summary>
    private const int Launcher = 7, Pet = 8;

    /// <summary>
    /// Base power by ship, on which the damages in Volleys rest: change one and that ship's row no
    /// longer holds.
    /// </summary>
    private static readonly int[] Power = [20, 32, 46];

    /// <summary>By ship: each gun type at weapon level 2, then a salvo of missiles, then a pair from the pet.</summary>
    private static readonly (Kind Kind, int Shots, int Damage)[][] Volleys =
    [
        [(Bullet, 3, 20), (Bullet, 4, 17), (Bullet, 1, 6), (Bullet, 4, 18), (Bullet, 4, 18), (Arc, 1, 24),
            (Bullet, 2, 80)],
        [(Bullet, 3, 32), (Bullet, 4, 29), (Bullet, 1, 9), (Lance, 4, 26), (Bullet, 3, 68), (Arc, 1, 36),
            (Bullet, 2, 92), (Bullet, 2, 6)],
        [(Bullet, 3, 46), (Bullet, 4, 43), (Bullet, 1, 12), (Arc, 2, 32), (Bullet, 4, 44), (Arc, 1, 50),
            (Bullet, 2, 106), (Bullet, 2, 9)],
    ];

    public enum Kind { Bullet, Lance, Arc }

    public enum Target
    {
        Common, Medium, BossPartWithKeeper, BossPartWithoutKeeper, BossBodyWithKeeper, OpenBossBody, Bunker, Asteroid,
    }

    /// <summary>
    /// Takes in new Target values by itself, but such a value also needs a case in PutUp, whose
    /// default would put up a boss part.
    /// </summary>
    public static TheoryData<Target> Targets => [.. Enum.GetValues<Target>()];

    [Theory]
    [MemberData(nameof(Targets))]
    public void EveryGunChargesItsDamageOnce(Target target)
    {
        foreach (var (ship, guns) in Volleys.Index())
        {
            var range = new FiringRange(ship, Power[ship]);
            // These four are hurt by bullets alone; lances and arcs take nothing from them.
            var readsTags = target is Target.BossPartWithoutKeeper or Target.OpenBossBody or Target.Bunker
                or Target.Asteroid;
            // An asteroid loses 10 per shot whatever the gun. The first ship's second gun, 4 shots
            // of 17, takes 68 from a common enemy but 40 from an asteroid.
            var expected = guns.Select(gun =>
                readsTags && gun.Kind != Bullet ? 0 : gun.Shots * (target == Target.Asteroid ? 10 : gun.Damage));

            Assert.Equal(expected, guns.Select((gun, index) => Volley(range, index + 1, gun.Kind, target)).ToList());
        }
    }

    [Fact]
    public void AnUpgradeHoldsForProjectilesThatComeBackFromThePool()
    {
        var range = new FiringRange(2, Power[2]);
        var before = Round();
        ShipUpgradeManager.CollectionShip[2].BasePower += 10;

        // The second round reuses projectiles spawned in the first, so a damage kept from back
        // then would show here. Ten more power adds 10 to each shot: a gun with 4 shots gains 40.
        Assert.Equal(Volleys[2].Select((gun, index) => before[index] + gun.Shots * 10), Round());

        List<int> Round() => [.. Volleys[2].Select((gun, index) => Volley(range, index + 1, gun.Kind, Target.Common))];
    }

    /// <summary>What one volley takes from a target. Of arcs, which go on hurting, it is their first strike.</summary>
    private static int Volley(FiringRange range, int type, Kind kind, Target target)
    {
        var (root, area, health) = PutUp(range, target);
        // A wide, centred circle catches the whole spread of a volley, so that a miss cannot pass
        // for missing damage.
        if (area is CircleCollider circle)
            (circle.Radius, circle.Offset) = (1.5f, default);
        range.Ship.Position = area.Position - new Vector2(0, 2.4f);
        var (game, full) = (range.Game, health());

        var wait = type switch
        {
            Launcher => Salvo(range),
            Pet => PairFromThePet(range),
            _ => Fire(range, type, () => health() < full),
        };
        // Bullets and lances get the full wait, so a shot that charged twice would be seen. Arcs
        // stop at the first loss of health, as further strikes would add to it.
        for (var frame = 0; frame < wait && (kind != Arc || health() == full); frame++)
            game.Step();
        var taken = full - health();

        // The same range is used for the next volley. Gun, pet and target go, and the pause gives
        // stray shots time to leave, or they would count against the next target.
        range.CeaseFire();
        Scene.All<Pet1Controller>().ForEach(pet => pet.Node.Destroy());
        root.Destroy();
        game.Wait(1.5f);
        return taken;
    }

    /// <summary>Switches a gun on, and off again as soon as its first volley is out; gives the frames to wait.</summary>
    private static int Fire(FiringRange range, int type, Func<bool> isHit)
    {
        range.Fire(type);
        // The laser's shot is not out as soon as the gun is on, so wait for it to be listed or for
        // the target to lose health.
        if (type == FiringRange.Laser)
            range.Game.Until(() => PlayerWeapon_Laser.m_list.Count > 0 || isHit());
        // Lightning stays on so that it can strike; Volley switches it off after measuring.
        if (type != FiringRange.Lightning)
            range.CeaseFire();
        return 40;
    }

    private static int Salvo(FiringRange range)
    {
        // Level 7 is where the missiles come on in play. The launcher is shown by hand here
        // because the level is set directly, without a pick-up.
        Player.StatusUpdate = 7;
        range.Ship.HomingMissileWeapon.Show();
        range.Game.Until(() => Scene.All<Missile>().Count > 0);
        range.CeaseFire();
        return 150;
    }

    private static int PairFromThePet(FiringRange range)
    {
        var pet = Pool.Spawn(range.Ship.Pets[ShipUpgradeManager.SelectedShip]!, range.Ship.Position);
        range.Game.Until(() => Scene.All<Bullet1>().Count > 0);
        // The next pair follows within a few frames, so the pet must stop as soon as the first is
        // out.
        pet.Get<Pet1Controller>().StopShoot();
        return 40;
    }

    private static (Node Root, Collider Area, Func<int> Health) PutUp(FiringRange range, Target target)
    {
        var place = new Vector2(0, 1);
        switch (target)
        {
            case Target.Common:
                var enemy = range.Target(place.X, place.Y);
                return (enemy.Node, enemy.Get<CircleCollider>(), () => enemy.Health);
            case Target.Medium:
                var medium = Mediums.Fortress.Instantiate(place);
                return (medium, medium.Get<CircleCollider>(), () => medium.Get<MediumEnemyManager>().Health);
            case Target.Bunker:
                var pair = SpecialEnemies.TwinBunker.Instantiate();
                // Stops the pair's own movement and fire. One half is moved into place and
                // measured, but the pair is returned as root so that both are destroyed.
                pair.Get<TwinBunkerController>().StopRoutines();
                var half = pair.Children[0];
                half.Position = place;
                return (pair, half.Get<CircleCollider>(), () => half.Get<ChildOfTwinBunker>().Health);
            case Target.Asteroid:
                var rock = Asteroids.Kinds[0].Instantiate(place);
                // Without its body the rock stays in place. Shots meet a collider on a node below,
                // while the health is kept on the rock itself.
                rock.Get<Body>().Enabled = false;
                var face = rock.FindBelow<AsteroidDetect2D>()!.Get<Collider>();
                return (rock, face, () => rock.Get<Done_DestroyByContact>().Health);
            case Target.BossBodyWithKeeper:
                var staged = HeldStill(range, Bosses.Boss3Stage);
                staged.Position += place - staged.Position;
                var keeper = staged.Get<HealthBossManager>();
                return (staged, staged.Get<CapsuleCollider>(), () => keeper.Health);
            case Target.OpenBossBody:
                var citadel = HeldStill(range, Bosses.Boss3);
                var body = citadel.Get<ArmouredBoss>();
                // With its parts hidden and the final state called, the body itself can be hurt.
                Scene.All<BossPart>().ForEach(part => part.Node.Hide());
                body.activeFinalState();

                // It reads what touches it, so it must be on, but it has nothing left to do.
                body.Enabled = true;
                body.StopRoutines();
                citadel.Position += place - citadel.Position;
                return (citadel, body.myCollider, () => body.Health);
            default:
                // Boss1 has a HealthBossManager over its parts and Boss3 has none, which decides
                // whether lances and arcs count.
                return BossPart(range, target == Target.BossPartWithKeeper ? Bosses.Boss1 : Bosses.Boss3, place);
        }
    }

    /// <summary>One weapon part of a boss that is held still.</summary>
    private static (Node, CircleCollider, Func<int>) BossPart(FiringRange range, Template template, Vector2 place)
    {
        var boss = HeldStill(range, template);
        var parts = Scene.All<BossPart>();
        // Hidden so that none of the others can catch a shot meant for the first.
        foreach (var other in parts.Skip(1))
            other.Node.Hide();
        // Moves the whole boss by the part's distance from the place. With the part at (1, 3) and
        // the place at (0, 1), the boss shifts by (-1, -2) and the part lands on the spot.
        boss.Position += place - parts[0].Position;
        return (boss, parts[0].Get<CircleCollider>(), () => parts[0].Health);
    }

    private static Node HeldStill(FiringRange range, Template template)
    {
        var boss = template.Instantiate();
        // Two frames let the boss set itself up before its routines are stopped and it is switched
        // off; after that the caller can place it and it stays there.
        range.Game.Step(2);
        boss.Get<BossBody>().StopRoutines();
        boss.Get<BossBody>().Enabled = false;
        return boss;
    }
}

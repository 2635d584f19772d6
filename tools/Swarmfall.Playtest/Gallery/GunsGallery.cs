/*
 * Films weapons on firing ranges with three targets. Take builds a new range for each wanted gun
 * and hands it to Levels, which raises the weapon while the strip is running, so that one strip
 * shows all four strengths. The flight strip uses a bare range, and the missiles and spare shots
 * get ranges of their own. The weapon level is a static of Player, shared by whatever range is
 * current.
 */
namespace Swarmfall.Playtest;

/// <summary>Each gun at weapon levels 2, 6 and 9 and in super power, the missiles, and what no ship carries.</summary>
internal sealed class GunsGallery : IGalleryChapter
{
    private const int FramesPerLevel = 100;

    private static readonly (string Name, int Ship, int Type)[] Guns =
    [
        ("darts", 0, FiringRange.Default), ("arrows", 1, FiringRange.Default), ("ice", 0, FiringRange.Ice),
        ("laser", 1, FiringRange.Laser), ("needles", 0, FiringRange.Green), ("lances", 1, FiringRange.Green),
        ("plasma", 2, FiringRange.Green), ("motes", 2, FiringRange.Cyan), ("crescents", 1, FiringRange.Cyan),
        ("lightning", 2, FiringRange.Lightning),
    ];

    public void Take(Shots shot)
    {
        foreach (var (index, (name, ship, type)) in Guns.Index())
        {
            // The remainder moves the guns through sectors 0 to 4, so the sixth gun is back in
            // sector 0.
            if (shot.Wants(name))
                Levels(shot, name, Range(ship, sector: index % 5), type);
        }

        if (shot.Wants("flight"))
            Flight(shot);

        var range = Range(ship: 1, sector: 0);
        // The level is set after the range is built and before the missile weapon is shown, so the
        // missiles start at level 9.
        Player.StatusUpdate = 9;
        range.Ship.HomingMissileWeapon.Show();
        range.Game.Step(18);
        shot.Strip("missiles", range.Game, frames: 4, every: 14);

        range = Range(ship: 0, sector: 0);
        Pool.Spawn(SpareShots.Thunder, range.Ship.Position);
        Pool.Spawn(SpareShots.BurstShell, new Vector2(-1.2f, -1), 90);
        Pool.Spawn(SpareShots.SoundWave, new Vector2(1.8f, -3));
        Pool.Spawn(SpareShots.Tracer, new Vector2(0.6f, -3));
        range.Game.Step(14);
        shot.Strip("spares", range.Game, frames: 4, every: 14);
    }

    /// <summary>Consecutive frames of a volley in flight, whose shots must advance by even steps.</summary>
    private static void Flight(Shots shot)
    {
        var range = new FiringRange();
        range.Fire(FiringRange.Default, weaponLevel: 6);
        range.Game.Step(40);
        shot.Strip("flight", range.Game, frames: 8, every: 1, new Area(new Vector2(-1, -2.8f), new Vector2(1, 1.2f)));
    }

    /// <summary>
    /// Sets up a ship with one target near the middle and a different kind on either side, and
    /// gives them a second before anything is fired.
    /// </summary>
    private static FiringRange Range(int ship, int sector)
    {
        var range = new FiringRange(ship, sector: sector);
        range.Target(0.1f, 3.2f);
        range.Target(-1.2f, 1.9f, kind: CommonEnemies.Wasp);
        range.Target(1.3f, 2.3f, kind: CommonEnemies.Moth);
        range.Game.Wait(1);
        return range;
    }

    /// <summary>Raises the level as pick-ups would, so that the pet and the missiles join in.</summary>
    private static void Levels(Shots shot, string name, FiringRange range, int type)
    {
        range.Fire(type);
        range.Game.Step(FramesPerLevel);
        // The handler is attached only after the first hundred frames, which therefore pass at the
        // level that Fire gave.
        var frame = 0;
        range.Game.EachFrame = () =>
        {
            // Frames 0 to 99 are stage 0 and raise the level to 6, 100 to 199 raise it to 9, and
            // from 200 super power starts. The loop ends only because UpdateWeapon raises
            // StatusUpdate.
            var stage = frame++ / FramesPerLevel;
            while (Player.StatusUpdate < (stage == 0 ? 6 : 9))
                range.Ship.UpdateWeapon();
            if (stage == 2 && !Player.bSupperPower)
                range.Ship.StartSuperPower();
        };
        shot.Strip(name, range.Game, frames: 4, every: FramesPerLevel);
    }
}

namespace Swarmfall.Playtest;

/// <summary>The busiest fight: boss 7's last stage against a ship at weapon level 9 in super power.</summary>
/// <remarks>The ship can't be hurt and the boss can't be killed, so the fight lasts as long as it is measured.</remarks>
internal static class HeavyScene
{
    private const int Gun = 1, WeaponLevel = 9;

    // Super power lasts three seconds; it is started again before it ends.
    private const int SuperPowerEvery = 150;

    // The gun's pace in super power, and how far apart the extra volleys start.
    private const int VolleyFrames = 3;
    private const float VolleyGap = 0.35f;

    private static readonly int[] StageThresholds = [99999, 79999, 59999, 39999];

    /// <param name="extraVolleys">Volleys fired beside the gun's own, each time that it fires, to crowd the scene.</param>
    public static Session Start(int extraVolleys = 0)
    {
        var arena = new BossArena(Bosses.Boss7);
        arena.Game.Wait(5);
        foreach (var threshold in StageThresholds)
        {
            arena.WearDownTo(threshold);
            arena.Game.Wait(4);
        }
        arena.Body.Toughness = 1_000_000;
        BossArena.Arm(Gun, WeaponLevel);

        var ship = Player.instance;
        var gun = ship.Weapons[Gun - 1].Get<PatternGun>();
        var frames = 0;
        arena.Game.EachFrame = () =>
        {
            if (frames % SuperPowerEvery == 0)
                ship.StartSuperPower();
            for (var volley = 1; volley <= extraVolleys && frames % VolleyFrames == 0; volley++)
                gun.Update10(ship.Position + new Vector2(VolleyGap * (volley - (extraVolleys + 1) / 2f), 0));
            frames++;
        };
        // Long enough for every pool to have grown to what the fight needs.
        arena.Game.Wait(10);
        return arena.Game;
    }

    /// <summary>The bodies in the scene that are on: bullets for the most part.</summary>
    public static int LiveBodies() => Scene.All<Body>().Count;
}

namespace Swarmfall.Content;

/// <summary>Spirals: the swarm coils and whirls about its middle before the Watcher comes back, stronger.</summary>
public static class Level19
{
    public static readonly LevelPlan Plan = new(19)
    {
        Boss = Bosses.Boss5,
        BossToughness = 8.6f,

        // The Watcher can't be hurt by lances, plasma or lightning, so those two slots never fall here.
        Weapons = [Loot.Gun1, Loot.Gun2, Loot.Gun3, Loot.Gun5],
        Waves =
        [
            new("Coil",
            [
                /* 0 */ Formation.Spiral(12, gap: 1.05f).At(0, 2).From(Approach.Swoop, speed: 5).ThenWheel(35),
                /* 1 */ Flight.Circuit(Track.Whirl(2.4f)),
            ]),
            new("Whirlpool",
            [
                /* 0, 1 */ .. Flight.Pass(Track.Whirl(1.9f)).BothSides(),
                /* 2 */ Formation.Spiral(8, gap: 1).At(0, 2.3f).From(Approach.Loop, speed: 5).ThenWheel(-45),
                /* 3 */ Formation.Spot(0, 2.3f).From(Approach.Top, speed: 3),
            ]),
            new("Galaxy",
            [
                /* 0, 1 */ .. Formation.Spiral(6, 0.78f).At(-1.4f, 2.5f).From(Approach.Swoop, speed: 5)
                    .ThenWheel(70, drift: Move.Circle(0.25f, 6)).BothSides(),
                /* 2 */ Flight.Circuit(Track.Whirl(-0.4f)),
            ]),
            new("Spiral arms",
            [
                /* 0 */ Formation.Spiral(12, gap: 1.05f).At(0, 2).From(Approach.Weave, speed: 5).ThenWheel(40, turning: true),
                /* 1, 2 */ .. Flight.Pass(Track.Whirl(2.6f)).BothSides(),
            ]),
        ],
    };
}

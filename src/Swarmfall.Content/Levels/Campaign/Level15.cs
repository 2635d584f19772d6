/*
 * Sets up level 15: five waves, two of them built round a shared hub, and a boss at 0.9 of its
 * usual health. The hub's coordinates feed the flights while the plan is being built, so the two
 * static fields depend on their order.
 */
namespace Swarmfall.Content;

/// <summary>Webs: giant spiders take aim from the hubs of webs of spiders that turn about them.</summary>
public static class Level15
{
    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay above Plan. Below
    /// it, Plan would read (0, 0) and the webs would be centred at height 0 in place of 2.2.
    /// </summary>
    private static readonly Vector2 Hub = new(0, 2.2f);

    /// <summary>
    /// Hub places flights 0 and 1 of both "The web" and "The nest", so a change to it moves the
    /// wheel and the flyer at its middle together. The twin webs have their own centre, (-1.45,
    /// 2.3), written once and doubled by BothSides into flights 0 and 1.
    /// </summary>
    public static readonly LevelPlan Plan = new(15)
    {
        Boss = Bosses.Boss4M,
        BossToughness = 0.9f,
        Waves =
        [
            new("The web",
            [
                /* 0 */ Formation.Ring(8, 1.6f).At(Hub.X, Hub.Y).From(Approach.Swoop, speed: 5.5f).ThenWheel(30),
                /* 1 */ Formation.Spot(Hub.X, Hub.Y).From(Approach.Top),
            ]),
            new("Spinners",
            [
                /* 0 */ Formation.Zigzag(8).At(0, 2.8f).From(Approach.Side).ThenHop(),
                /* 1, 2 */ .. Flight.Rain(-1.5f).BothSides(),
            ]),
            new("Twin webs",
            [
                /* 0, 1 */ .. Formation.Ring(6, 0.95f).At(-1.45f, 2.3f).From(Approach.Side).ThenWheel(45).BothSides(),
                /* 2 */ Formation.Spot(0, 3.6f).From(Approach.Top),
                /* 3 */ Formation.Spot(0, 4.1f).From(Approach.Top),
            ]),
            new("Trap lines",
            [
                /* 0 */ Formation.Spot(0, 3.2f).From(Approach.Top),
                /* 1 */ Flight.Circuit(Track.Eight(2.2f)),
                /* 2 */ Formation.Spot(0, 3.4f).From(Approach.Top),
            ]),
            new("The nest",
            [
                /* 0 */ Formation.Spiral(10, gap: 1).At(Hub.X, Hub.Y).From(Approach.Loop, speed: 5).ThenWheel(-35),
                /* 1 */ Formation.Spot(Hub.X, Hub.Y).From(Approach.Top),
                /* 2 */ Formation.Grid(4, 2).At(0, 2.5f).From(Approach.Side, speed: 5).Then(Move.March(0.3f, 1, 6)),
                /* 3 */ Formation.Spot(0, 3.7f).From(Approach.Top),
            ]),
        ],
    };
}

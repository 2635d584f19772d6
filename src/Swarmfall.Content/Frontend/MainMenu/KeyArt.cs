/*
 * Paints the animated picture behind the play screen from layers, each added over the one before:
 * light, queen, horizon, brood, hero and logo. Each part starts its own loop, and nothing outside
 * steers them once Build returns. Movement is written as curves or as functions of a loop's time,
 * and these meet at their ends so that no jump shows when a loop begins again.
 */
namespace Swarmfall.Content;

/// <summary>The play screen's living picture: one ship climbs toward the hive queen and her brood.</summary>
public static class KeyArt
{
    private const int Drones = 30;

    public static void Build(Node screen)
    {
        var art = screen.Child("Key art");
        art.Halo(0, 190, 1700, Color.Hex(0x6a2be0, 0.55f));
        art.Rays(0, 190, 1700, Color.Hex(0x8a55ff, 0.2f));
        Queen(art.Child("queen", 0, 150).Scaled(0.94f));
        art.Image(Art.Ui.Title.Horizon, 0, -350);
        Brood(art.Child("brood"));
        Hero(art.Child("hero", 0, -310));

        var logo = art.Icon(Art.Ui.Logo, 0, 630, 1000).Node.Tagged(Hand.Lettering);
        logo.Loops(5).Y(logo, [630, 640, 630]).Glow(logo, [(0.8f, 0), (0.86f, 0.3f), (1, 0)]);
    }

    private static void Queen(Node queen)
    {
        var claws = queen.Mirrored(side => side.Image(Art.Ui.Title.Claw, 236, -50).Node);
        var jaws = queen.Mirrored(side => side.Image(Art.Ui.Title.Jaw, 120, -140).Node.Scaled(0.85f));
        queen.Image(Art.Ui.Title.Queen);
        var glare = queen.Image(Art.Ui.Title.Glare).AsLight();
        Curve reach = [2, -7, 2], bite = [0, 14, 4, 16, 0];
        // The curve sets the height itself, so its 150 must match the place given to the queen in
        // Build; the logo's 630 follows the same rule.
        queen.Loops(6).Y(queen, [150, 128, 150]).Opacity(glare, [0.25f, 0.8f, 0.25f, 0.8f, 0.25f])
            .Rotation(claws.Left, reach).Rotation(claws.Right, reach).Rotation(jaws.Left, bite)
                .Rotation(jaws.Right, bite);
    }

    /// <summary>Two streams that pour from behind the queen, swing wide, and close in on the ship.</summary>
    private static void Brood(Node brood)
    {
        // A drone is clear at both ends of its path, which hides its leap from the ship back to
        // the queen.
        Curve fade = [(0, 0), (0.15f, 1), (0.85f, 1), (1, 0)];
        var flight = brood.Loops(11);
        for (var i = 0; i < Drones; i++)
        {
            var drone = brood.Image(Art.Ui.Title.Drone).Node;
            // Phases spread the drones evenly over the loop, about 0.37 seconds apart. Side
            // alternates between -1 and 1, and multiples of 0.618 scatter the lanes between 0 and
            // 1 without clumping.
            var (phase, side, lane) = ((float)i / Drones, i % 2 * 2 - 1, i * 0.618f % 1);
            flight.Track(time =>
            {
                var along = (time + phase) % 1;
                drone.LocalPosition = At(along);
                // The heading comes from a point slightly further on. Straight down is -90
                // degrees, so adding 90 leaves such a drone unturned.
                drone.LocalRotation = (At(along + 0.01f) - At(along)).Angle() + 90;
                drone.LocalScale = new Vector2(1 + 0.12f * float.SinPi(along * 180), 1) * (0.5f + along * 0.9f);
                drone.Opacity = fade.At(along);
            });

            // In lane 0 on the right, x starts near 220, is widest at 270 about 0.43 of the way
            // along, and ends near 187, while y falls from 200 to -360.
            Vector2 At(float along) =>
                new(side * (150 + (120 + 240 * lane) * float.SinPi(0.2f + along * 0.7f)), 200 - 560 * along);
        }
    }

    private static void Hero(Node hero)
    {
        hero.Halo(0, -30, 560, Color.Hex(0x2a9cff, 0.3f));
        var wakes = hero.Mirrored(side => side.Image(Art.Ui.Title.Wake, 26, -96).AsLight());
        var shots = hero.Child("shots");
        var firing = shots.Loops(0.5f);
        foreach (var x in (float[])[-62, 0, 62])
        {
            var shot = shots.Icon(Art.Ui.Title.Wake, x, 0, 20).AsLight();
            // The middle shot runs half a cycle ahead: when the outer two start unseen at 130, it
            // is at 240 and fully bright.
            var lead = x == 0 ? 0.5f : 0;
            firing.Track(time => (shot.LocalPosition, shot.Opacity) =
                (new Vector2(x, 130 + 220 * ((time + lead) % 1)), float.SinPi((time + lead) % 1)));
        }
        hero.Image(Art.Ships.Ship0.Stage4).Node.Scaled(1.25f);
        // Ninety half waves are 45 whole ones, so the flicker between 0.7 and 1 also meets itself
        // when the loop restarts.
        hero.Loops(4).X(hero, [-14, 14, -14]).Rotation(hero, [0, -2, 0, 2, 0])
            .Track(time => wakes.Left.Opacity = wakes.Right.Opacity = 0.85f + 0.15f * float.SinPi(time * 90));
    }
}

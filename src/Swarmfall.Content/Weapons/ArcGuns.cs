/*
 * Builds the weapons that hurt by touch of an arc: plasma balls that carry a ray template, and a
 * lightning gun of five bolts. Both draw their arcs with Arc, which strings an ElectricArc between
 * a node and an end node, and both mark the struck point with Scorch. The end nodes are handed to
 * PlasmaRay and WeaponLightningBolt, so an arc follows wherever its end is put.
 */
using static Swarmfall.Content.Bursts;

namespace Swarmfall.Content;

/// <summary>What strikes with arcs instead of bullets: plasma balls, and the lightning gun.</summary>
public static class ArcGuns
{
    /// <summary>
    /// By strength: scale and bonus rise together.
    /// </summary>
    public static readonly Template[] PlasmaBalls = [Ball(0.95f, -17), Ball(1, -14), Ball(1.15f, -9)];

    public static readonly Template SuperPlasmaBall = Ball(1.8f, 70);

    public static readonly Template Lightning = new("Lightning", holder =>
    {
        var gun = holder.Child("gun", on: false).AtDepth(Depths.PlayerShots);
        // Declared ahead of its value because the bolts need the thickness function before the
        // controller exists. The function reads the controller only when called, so it must not be
        // called while the gun is being built. A bonus of 0 gives 0.7, one of 36 gives 1.7.
        ThunderWeaponController controller = null!;

        // The strokes thicken with the bonus of the level, and most in super power.
        var thickness = () => 0.7f + controller.levelBonus / 36f;
        Bolt(gun, 0, 0.52f, thickness);
        Bolt(gun, -0.24f, 0.2f, thickness);
        Bolt(gun, 0.24f, 0.2f, thickness);
        Bolt(gun, -0.46f, -0.05f, thickness);
        Bolt(gun, 0.46f, -0.05f, thickness);
        // Added after the five bolts, so they are already its node's children when it arrives.
        controller = gun.Add(new ThunderWeaponController());
    });

    /// <summary>Light and sparks for as long as an arc rests on something.</summary>
    internal static Node Scorch(Node node, Color color, float size) => node.AtDepth(Depths.Effects).Emits(
        Glow(size * 1.5f, color.WithAlpha(0.7f), 0.1f) with { Rate = 20, Attached = true },
        Flash(size, Color.Lerp(color, Color.White, 0.6f), 0.07f) with { Rate = 18, Attached = true },
        Sparks(1, size, color, 0.25f, 0.055f) with { Rate = 26 });

    private static Template Ball(float scale, int bonus)
    {
        // Each ball strength has a ray template of its own, because the bonus is fixed inside it.
        var ray = new Template("PlasmaRay", node =>
        {
            var end = Scorch(node.AtDepth(Depths.PlayerShots + 1).Child("end"), GunColours.Green, 0.45f);
            Arc(node, end, GunColours.Green, 0.2f, wildness: 0.16f);
            node.Add(new PlasmaRay { endObject = end, levelBonus = bonus });
        });
        return new Template("PlasmaBall", ball =>
        {
            // The visible parts hang under one child, so a single opacity track can fade them
            // together.
            var look = ball.Tagged(Tags.plasmaball).AtDepth(Depths.PlayerShots).Child("look");
            look.Emits(Glow(0.7f * scale, GunColours.Green.WithAlpha(0.3f), 0.22f) with
            { Sprite = Art.Fx.Fire.Wisp, Burst = 0, Rate = 50, Delay = 0.12f });
            look.Part(Art.Shots.Energy.Plasma);
            var swirl = look.Part(Art.Shots.Energy.Swirl, additive: true).Scaled(1.05f);
            var arcs = look.Part(Art.Shots.Energy.Arcs, additive: true).Scaled(1.25f);
            (swirl.Opacity, arcs.Opacity) = (0.6f, 0.45f);
            // The clip lasts PlasmaBall.Seconds, and the look fades out between 0.85 and 0.98 of
            // it. The arcs jump instead of turning: at time 0.1 the step is 3, and 3 * 137 = 411
            // degrees, which is 51. Since 137 and 360 share no factor, the angle doesn't soon
            // repeat.
            ball.Loops(PlasmaBall.Seconds)
                .Spin(swirl, -900)
                .Track(time => arcs.LocalRotation = MathF.Floor(time * 30) * 137)
                .Opacity(look, [(0.85f, 1), (0.98f, 0)]);
            ball.Add(new Body());
            // The ball is a sensor and not a shot, with a reach that is the same for every
            // strength.
            ball.Add(new CircleCollider(Layers.Sensor, 0.95f));
            ball.Add(new PlasmaBall { Ray = ray, maxScale = scale });
        });
    }

    private static void Bolt(Node gun, float x, float y, Func<float> thickness)
    {
        var bolt = gun.Child("bolt", on: false).Tagged(Tags.thunder_player);
        // Where the bolt's end belongs when it has nothing to strike; handed over as defaultPos.
        var rest = bolt.Child("rest", x, 1.5f);
        var end = bolt.Child("end");
        // Two arcs share one end: a thin, faint, wilder one and a broad, bright one.
        Arc(bolt, end, GunColours.Storm.WithAlpha(0.5f), 0.1f, wildness: 0.26f, thickness);
        Arc(bolt, end, GunColours.Storm, 0.3f, wildness: 0.17f, thickness);
        bolt.Child("coil").AtDepth(Depths.Ship + 10).Emits(
            Glow(0.55f, GunColours.Storm, 0.12f) with { Rate = 22, Attached = true },
            Flash(0.3f, Color.White, 0.07f) with { Rate = 18, Attached = true });

        // A cone ahead of the ship, leaning to the bolt's own side.
        var lean = x * 2.5f;
        // For x = -0.46 the lean is -1.15, so the far edge runs from -2.55 to 0.25 at a height of
        // 7, while the middle bolt covers -1.4 to 1.4.
        bolt.Add(new PolygonCollider(
            Layers.Sensor, new(-0.6f, 0), new(0.6f, 0), new(lean + 1.4f, 7), new(lean - 1.4f, 7)));
        bolt.Add(new WeaponLightningBolt
        {
            defaultPos = rest,
            EndPos = end,
            Impact = Scorch(end.Child("impact", on: false), GunColours.Storm, 0.65f),
            MarginPlayer = new Vector2(x, y),
            defaultPosX = x,
        });
    }

    private static void Arc(Node from, Node end, Color color, float width, float wildness, Func<float>? thickness = null)
    {
        var stroke = from.Child("arc");
        // The colour's alpha goes to the whole stroke, because the lines below set alphas of their
        // own. A half-clear colour thus dims the white core too.
        stroke.Opacity = color.A;
        stroke.Add(new ElectricArc
        {
            End = end,
            Wildness = wildness,
            Thickness = thickness,
            Lines = [Stroke(color.WithAlpha(0.6f), width), Stroke(Color.White, width * 0.3f)],
        });

        // Adds the line to the stroke's node as well as giving it, so both lines are in place
        // before the ElectricArc that drives them is added.
        Line Stroke(Color ink, float across) =>
            stroke.Add(new Line(Art.Fx.Light.Band, across) { Color = ink, Additive = true, EndWidth = 0.55f });
    }
}

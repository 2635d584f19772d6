/*
 * Builds the shields, the magnet field, the circling coins, the super power light and the wreck as
 * child nodes of the ship or its body. Apart from a shield asked for with on set, each starts
 * switched off, and whoever holds the returned node or particles turns it on. Looping clips and
 * emitters do the moving, so nothing here needs a call per frame. BowWave and Wings are the same
 * Boost with another picture and colour.
 */
using static Swarmfall.Content.Bursts;

namespace Swarmfall.Content;

/// <summary>The effects that surround the ship. Each is a child that shows its effect while it is on.</summary>
internal static class ShipAuras
{
    /// <summary>
    /// Shared colours: Electric tints both the bow wave and the wreck, Jade both the magnet and the
    /// wings.
    /// </summary>
    private static readonly Color Electric = Color.Hex(0x5fd8ff), Jade = Color.Hex(0x45f5bd);

    /// <summary>
    /// The ship has two of these, a starting shield built on and a second one built off, so each
    /// call must make a node of its own.
    /// </summary>
    public static Node Shield(Node parent, bool on)
    {
        var shield = parent.Child("shield", on: on);
        var cells = shield.Part(Art.Ships.Auras.ShieldCells, additive: true);
        var bubble = shield.Part(Art.Ships.Auras.Shield, additive: true);
        // The bubble swells twice while the cells dim once. Both lists end on the value they start
        // with, which hides the seam of the loop.
        shield.Loops(2.4f).Spin(cells, 60).Opacity(cells, [0.9f, 0.45f, 0.9f]).Scale(bubble, [1, 1.03f, 1, 1.03f, 1]);
        return shield;
    }

    /// <summary>Rings and sparks that close in on the ship.</summary>
    public static Node Magnet(Node parent) => parent.Child("magnet", on: false).AtDepth(Depths.Ship - 1).Emits(
        new ParticleStyle(Art.Ships.Auras.Field)
        {
            Burst = 1,
            Rate = 2.6f,
            Life = 1.1f,
            Size = 3.2f,
            Spin = 70,
            Growth = Curve.Ramp(1, 0.25f, Easing.InQuad),
            Fade = [0, 0.7f, 0.6f, 0],
            Color = Jade,
            Attached = true,
        },
        new ParticleStyle(Art.Fx.Light.Tracer)
        {
            Rate = 22,
            Life = 0.5f,
            Size = 0.06f,
            Radius = (1.3f, 1.6f),
            Speed = -2,
            Fade = [0, 1, 0],
            Color = Jade,
            Aligned = true,
            Attached = true,
        });

    /// <summary>Two coins that circle the ship.</summary>
    public static Node DoubleCoin(Node parent)
    {
        var effect = parent.Child("double coin", on: false);
        effect.Part(Art.Ships.Auras.Field, color: Ink.Gold.WithAlpha(0.6f), additive: true).Scaled(0.93f);
        // Turning the whole effect carries the coins round, so they need no path of their own.
        var clip = effect.Loops(1.8f).Spin(effect);
        foreach (var x in (float[])[-0.73f, 0.73f])
        {
            var coin = effect.Child("coin", x);
            // The glints sit on the coin's holder and not on its picture, so the picture's own
            // spin below leaves them alone. The changes after "with" make them a steady stream of
            // 20 a second.
            coin.Emits(Glints(0, 0.08f, Ink.Gold, 0.5f) with { Rate = 20, Size = (0.1f, 0.22f) });
            // The coin's own turn runs in the same clip as the circling, so the two keep in step.
            clip.Spin(coin.Part(Art.Items.Coins.Turn0).Scaled(1.15f), -360);
        }
        return effect;
    }

    /// <summary>Super power as a front of light ahead of the nose.</summary>
    public static Node BowWave(Node body) => Boost(body, Art.Ships.Auras.BowWave, Electric);

    /// <summary>Super power as wings of light.</summary>
    public static Node Wings(Node body) => Boost(body, Art.Ships.Auras.LightWings, Jade);

    /// <summary>
    /// All layers belong to one emitter set on one node. Emits gives the node, hence the Get for
    /// the component that the Player keeps as m_explosion.
    /// </summary>
    public static Particles Wreck(Node ship) => ship.Child("explosion", on: false).Emits(
        Fumes(10, 1.4f, 0.9f, 1.6f),
        Glow(4.5f, Electric.WithAlpha(0.6f), 0.8f),
        Debris(Art.Fx.Debris.Plate, 12, 0.3f, 2.2f, 1.5f),
        Debris(Art.Fx.Debris.Strut, 6, 0.34f, 1.9f, 1.5f),
        Fire(11, 1.2f, 0.75f, 0.9f),
        Blaze(4, 1.2f, 0.35f, 0.5f),
        Shock(5, Electric, 0.7f),
        Sparks(40, 2.6f, Electric, 0.8f, 0.11f),
        Embers(24, 1.9f, 1.8f),
        Glare(5.5f, Color.White, 0.4f),
        Flash(2.6f, Hot, 0.2f)).Get<Particles>();

    private static Node Boost(Node body, Sprite shape, Color colour)
    {
        var boost = body.Child("boost", on: false).Emits(
            Ring(2.6f, colour, 0.45f) with { Attached = true },
            new ParticleStyle(Art.Fx.Light.Tracer)
            {
                Rate = 60,
                Angle = 180,
                Box = new Vector2(1.5f, 0.9f),
                Speed = (5, 8),
                Life = (0.15f, 0.3f),
                Size = (0.05f, 0.1f),
                Color = colour,
                Aligned = true,
            });
        boost.Part(Art.Fx.Light.Glow, color: colour.WithAlpha(0.6f), additive: true).Scaled(2.4f);
        var outer = boost.Part(shape, color: colour, additive: true);
        var inner = boost.Part(shape, color: Color.White.WithAlpha(0.6f), additive: true);
        // The outer shape swells to 1.18 just as the white inner one shrinks to 0.94, which makes
        // the light flicker without moving it off the ship.
        boost.Loops(0.22f).Scale(outer, [1.05f, 1.18f, 1.05f]).Scale(inner, [1, 0.94f, 1]);
        return boost;
    }
}

/*
 * Builds the bomb and its blast as two separate nodes of the scene, both switched off. The bomb's
 * controller holds the explosion template and the blast node, and the blast carries its own
 * collider and script, so Build links them once and returns just the bomb.
 */
using static Swarmfall.Content.Bursts;

namespace Swarmfall.Content;

/// <summary>The nuclear bomb, which waits under the view, and its blast.</summary>
internal static class Bomb
{
    private static readonly Color Ion = Color.Hex(0x7fdcff);

    /// <summary>
    /// The delays of 0.08 and 0.18 seconds send the two rings out after the first shock, one behind
    /// the other.
    /// </summary>
    private static readonly Template Explosion = Effects.Brief("NuclearExplosion", Depths.Effects,
        Fumes(14, 2.2f, 1.7f, 1.8f),
        Glow(8, Amber.WithAlpha(0.55f), 0.9f),
        Fire(22, 1.3f, 1.2f, 0.9f) with { Radius = 0.7f, Speed = (7, 8.5f) },
        Fire(8, 2, 0.7f, 1),
        Blaze(5, 2.2f, 0.5f, 0.7f),
        Shock(15, Ion.WithAlpha(0.7f), 0.7f),
        Ring(11, Hot, 0.8f) with { Delay = 0.08f },
        Ring(7, Amber, 0.8f) with { Delay = 0.18f },
        Sparks(70, 5.5f, Amber, 0.9f, 0.14f),
        Embers(50, 3.6f, 1.8f),
        Glare(11, Ion, 0.55f),
        Flash(4.2f, Hot, 0.24f));

    public static Node Build(Node scene, SpecialItemManager items)
    {
        // Made before the bomb, whose controller needs it. Its collider is as large as the view,
        // so it covers the whole screen at once.
        var blast = scene.Child("blast", on: false);
        blast.Add(new BoxCollider(Layers.Blast, View.HalfWidth * 2, View.HalfHeight * 2));
        blast.Add(new ActiveNuclearBom { _specialItemManager = items });

        // Starts 0.4 units below the bottom edge, out of sight.
        var bomb = scene.Child("Nuclear", 0, -View.HalfHeight - 0.4f, on: false);
        bomb.Tagged(Tags.Nuclear).AtDepth(Depths.Ship + 10);
        // A count of 0 with a Rate gives a steady stream in place of a single burst, so the
        // exhaust lasts as long as the flight.
        bomb.Child("exhaust", 0, -0.3f).Emits(
            Fumes(0, 0.6f, 0.2f, 0.5f) with { Rate = 50 },
            Blaze(0, 0.4f, 0.1f, 0.2f) with { Rate = 60 });
        bomb.Part(Art.Ships.Auras.Jet, 0, -0.26f, Amber, additive: true).Scaled(1.8f);
        bomb.Part(Art.Items.Consumables.FlyingBomb);
        bomb.Add(new Body());
        bomb.Add(new NuclearBomcontroller { explosion = Explosion, _NuclearBomDetectObject = blast });
        return bomb;
    }
}

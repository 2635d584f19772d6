using Energy = Swarmfall.Content.Art.Hostile.Energy;

namespace Swarmfall.Content;

/// <summary>The light of the swarm's guns: muzzle flashes, charges, flames, aim lines and beams.</summary>
public static class HostileLight
{
    /// <summary>Long enough to cross the view from any corner.</summary>
    private const float Reach = 12;

    public static readonly ParticleStyle Exhaust = new(Energy.Mote)
    {
        Rate = 40,
        Life = (0.25f, 0.45f),
        Speed = (0.3f, 0.9f),
        Angle = (-20, 20),
        Size = (0.08f, 0.16f),
        Growth = [1, 0.3f],
    };

    private static readonly ParticleStyle Flash = new(Energy.Flare)
    {
        Burst = 1,
        Life = 0.14f,
        Size = 0.6f,
        Growth = [0.6f, 1, 0.7f],
        Attached = true,
    };

    private static readonly ParticleStyle Gathering = new(Energy.Mote)
    {
        Rate = 34,
        Life = 0.42f,
        Radius = (0.5f, 0.62f),
        Speed = -1.25f,
        Size = (0.08f, 0.16f),
        Fade = [0, 1, 1],
        Attached = true,
    };

    private static readonly ParticleStyle Heart = new(Energy.Glow)
    {
        Rate = 10,
        Life = 0.35f,
        Size = (0.45f, 0.62f),
        Fade = [0, 0.7f, 0],
        Attached = true,
    };

    private static readonly ParticleStyle Closing = new(Energy.Ring)
    {
        Rate = 2.5f,
        Life = 0.5f,
        Size = 1.1f,
        Growth = Curve.Ramp(1, 0.15f),
        Fade = [0, 0.7f, 0.5f],
        Attached = true,
    };

    private static readonly ParticleStyle Fire = new(Energy.Flame)
    {
        Rate = 13,
        Life = (1.15f, 1.4f),
        Speed = (3.7f, 4.3f),
        Angle = (173, 187),
        Drag = 0.3f,
        Size = (0.5f, 0.62f),
        Growth = [(0, 0.35f), (0.5f, 1), (1, 1.15f)],
        Fade = [(0.85f, 1), (1, 0)],
        Spin = (-240, 240),
        Additive = false,
    };

    private static readonly ParticleStyle Blaze = Fire with
    {
        Rate = 70,
        Life = (0.8f, 1.4f),
        Size = (0.4f, 0.75f),
        Growth = [(0, 0.25f), (0.5f, 1), (1, 1.3f)],
        Fade = [0.8f, 0.5f, 0.35f, 0],
        Color = Color.Hex(0xffb090),
        EndColor = Color.Hex(0xe01038),
        Additive = true,
    };

    /// <summary>Adds a muzzle that flashes when it is played.</summary>
    public static Particles Muzzle(Node parent, float x, float y) => parent.Emitter(Flash, x, y, playing: false);

    /// <summary>Adds light that gathers in a point while it plays.</summary>
    /// <param name="seconds">How long it gathers; without a value, until it is stopped.</param>
    public static Particles Charge(Node parent, float x, float y, bool playing = false, float? seconds = null)
    {
        var charge = parent.Emitter(Gathering with { Duration = seconds }, x, y, playing);
        charge.Node.Emitter(Heart with { Duration = seconds }, playing: playing);
        charge.Node.Emitter(Closing with { Duration = seconds }, playing: playing);
        return charge;
    }

    /// <summary>Adds a jet of fire that burns the ship while it plays. It points down.</summary>
    public static Particles Flames(Node parent, float x, float y)
    {
        var jet = parent.Child("flames", x, y).AtDepth(Depths.HostileShots);
        jet.Add(new FireParticleController());

        // Harmless light fills the gaps between the few tongues that burn.
        jet.Emitter(Blaze, playing: false);
        var embers = Exhaust with { Life = (0.6f, 1.3f), Speed = (3, 4.6f), Angle = (167, 193), Drag = 0.3f };
        jet.Emitter(embers, playing: false);
        return jet.Add(new Particles(Fire) { PlaysOnEnable = false, Trigger = Layers.Ship });
    }

    /// <summary>Adds a flickering warning of where a beam will go. It points down, and is off.</summary>
    public static Node AimLine(Node parent, float x, float y)
    {
        var line = parent.Child("aim line", x, y, on: false).AtDepth(Depths.HostileShots - 2);
        line.Draws(Energy.AimLine).Size = new Vector2(0.2f, Reach);
        line.Loops(0.25f).Opacity(line, [0.55f, 1, 0.55f]);
        return line;
    }

    /// <summary>Adds a laser that burns the ship. It points down, and is off.</summary>
    /// <param name="tag">A boss's beam has a tag for which the ship charges it; any other does its own harm.</param>
    public static Node Beam(Node parent, float x, float y, float width, string? tag = null)
    {
        var beam = parent.Child("beam", x, y, on: false).AtDepth(Depths.HostileShots - 1);
        var ray = beam.Child("ray");
        ray.Draws(Energy.Beam).Size = new Vector2(width, Reach);
        var flare = beam.Child("source").Scaled(width * 2).Part(Energy.Flare);
        beam.Emitter(Exhaust with { Angle = (130, 230), Speed = (1, 3) });

        var animator = beam.Add(new Animator());
        animator.State("ignite", 0.12f).Default().Then("burn")
            .ScaleX(ray, [0.2f, 1.35f, 1]).Scale(flare, [0.5f, 1.7f, 1]);
        animator.State("burn", 0.14f).Loop().ScaleX(ray, [1, 0.84f, 1]).Scale(flare, [1, 1.2f, 1]).Spin(flare, 90);

        // Only the bright core hurts.
        beam.Add(new BoxCollider(Layers.Hostile, width * 0.35f, Reach) { Offset = new Vector2(0, -Reach / 2) });
        if (tag is null)
            beam.Add(new LaserChildBunker());
        else
            beam.Tagged(tag);
        return beam;
    }
}

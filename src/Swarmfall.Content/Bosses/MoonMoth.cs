/*
 * Builds the moth with beating wings, a core behind doors and three weapon parts: a beam lance and
 * two fan guns. The parts and the body each get a health pool of their own. Armoured leaves the
 * body's hit area disabled and takes the object that opens the core.
 */
using Moth = Swarmfall.Content.Art.Bosses.Moth;

namespace Swarmfall.Content;

/// <summary>Boss 2: a moth with a beam lance for a tongue and a fan gun under each wing.</summary>
internal static class MoonMoth
{
    private const int Mint = 0x50f0c8;

    private static readonly ParticleStyle WingDust = new(Art.Fx.Light.Star)
    {
        Rate = 12,
        Life = (0.8f, 1.5f),
        Size = (0.05f, 0.14f),
        Box = new Vector2(3.2f, 1.4f),
        Acceleration = new Vector2(0, -0.5f),
        Fade = [0, 0.8f, 0],
        Color = Color.Hex(0xd8c8ff),
    };

    public static void Build(Node boss)
    {
        var rig = new BossRig(boss);
        Wings(Moth.Hindwing, 36, 10, lag: 0.12f);
        Wings(Moth.Forewing, 40, -40, lag: 0);
        rig.Figure.Emitter(WingDust);
        rig.Swings(rig.Piece(Moth.Abdomen, 0, -80), new Swing(0, 7, Beats: 2));
        var hull = rig.Piece(Moth.Body);
        rig.Limbs(Moth.Feeler, 28, 104, new Swing(-42, 9, Beats: 3));
        rig.Light(0, 84, 80, Mint);
        var opened = rig.Core(Moth.Core, Moth.Lid, -18, Mint);

        // The pivot is where the beam leaves. The heart of -71 moves the collider, bar, stump and
        // hit point up to the lance's middle, at sheet height 220 - 71 = 149.
        var lance = rig.Part(Moth.Lance, 0, 220, heart: -71, pool: 4200, weapon: (part, _) => new BOSS_2_weapon1
        {
            particle_accumulate = HostileLight.Charge(part, 0, 0),
            particle_laser = BeamSparks.On(part, 0),
            AimLine = HostileLight.AimLine(part, 0, 0),
            _damage = HostileLight.Beam(part, 0, 0, width: 0.6f, Tags.laser_boss),
        });
        // The delays differ by 2, so the fans do not start together.
        var body = new BOSS_2_Controller { fire_points = [lance, Fan(-172, delay: 1.5f), Fan(172, delay: 3.5f)] };
        rig.Armoured(body, hull, opened, new CapsuleCollider(Layers.Target, 2, 1.3f), pool: 6400);

        Node Fan(float x, float delay) => rig.Part(Moth.Fan, x, 104, pool: 3200, weapon: (_, _) =>
            new BOSS_2_weapon2 { Bullet = BossShots.Orb, delayTime = delay });

        // A beat foreshortens the wing as well as turning it.
        void Wings(Sprite sprite, float x, float y, float lag)
        {
            var (right, left) = rig.Limbs(sprite, x, y, new Swing(0, 5, Beats: 4, lag));
            // Swings 0.11 about 0.89, so the width runs from 0.78 to 1 and never exceeds the drawn
            // size. The extra lag keeps it just behind the turn.
            var span = new Swing(0.89f, -0.11f, Beats: 4, lag + 0.1f);
            rig.Idle.Track(time => right.LocalScale = left.LocalScale = new Vector2(span.At(time), 1));
        }
    }
}

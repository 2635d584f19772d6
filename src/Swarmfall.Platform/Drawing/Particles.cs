/*
 * Simulates and draws particles as a ParticleStyle describes them. OnAnimate moves the living
 * ones, emits new ones and then reports those that entered a trigger collider; Draw only reads the
 * result. Play and Stop walk the tree from the object down and set each system's emission state,
 * which Emit acts on at the next animation. Switching the component off empties the live list.
 */
using System.Runtime.InteropServices;

namespace Swarmfall.Platform;

/// <summary>Told by the <see cref="Particles"/> on its object when some of them enter a collider.</summary>
public interface IParticleListener
{
    void OnParticlesEntered(int count);
}

/// <summary>A particle system. Playing or stopping it does the same to the other systems on and below its object.</summary>
public sealed class Particles(ParticleStyle style) : Renderer
{
    private readonly List<Particle> live = [];
    private float age, owed;
    private bool isEmitting, hasBurst;

    public ParticleStyle Style { get; set; } = style;

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Degrees added to the rotation of each new particle.</summary>
    public float StartRotation { get; set; }

    /// <summary>If set, particles that enter a collider of this layer are reported to the <see cref="IParticleListener"/>.</summary>
    public Layer? Trigger { get; init; }

    /// <summary>It, or a system on or below its object, is emitting or still has particles.</summary>
    public bool IsPlaying => AnyPlaying(Node);

    public int Count => live.Count;

    /// <summary>Particles that can touch something are part of the rules.</summary>
    private Chance Chance => Trigger is null ? Chance.Looks : Chance.Rules;

    /// <summary>Where a live particle is in the world.</summary>
    public Vector2 PositionOf(int index) => Style.Attached ? Node.ToWorld(live[index].Position) : live[index].Position;

    public void Play() => SetEmitting(Node, true);

    /// <summary>Ends the emission. The particles that there are live on.</summary>
    public void Stop() => SetEmitting(Node, false);

    internal override void Draw(DrawList list, in Brush brush)
    {
        var sprite = Style.Sprite;
        // The rectangle is in units of the picture's width, so that scaling by a particle's size
        // makes that size its width: a 2 by 1 picture with a centred pivot spans (-0.5, -0.25) to
        // (0.5, 0.25).
        var shape = new Area(
            new Vector2(-sprite.Pivot.X, sprite.Pivot.Y - sprite.Size.Y) / sprite.Size.X,
            new Vector2(sprite.Size.X - sprite.Pivot.X, sprite.Pivot.Y) / sprite.Size.X);
        var space = Style.Attached ? brush.ToView : Matrix3x2.CreateTranslation(brush.WorldToView);
        var unlit = brush with { Glow = 0 };
        foreach (ref var particle in CollectionsMarshal.AsSpan(live))
        {
            var t = particle.Age / particle.Life;
            var right = Style.Aligned ? -particle.Velocity.Unit().Perpendicular() : Geometry.Direction(particle.Rotation);
            right *= particle.Size * Style.Growth.At(t);
            var place = new Matrix3x2(right.X, right.Y, -right.Y, right.X, particle.Position.X, particle.Position.Y);
            var color = Color.Lerp(Style.Color, Style.EndColor ?? Style.Color, t) * Color;
            unlit.Fill(list, sprite, Area.Unit, shape, place * space, color.WithAlpha(color.A * Style.Fade.At(t)), Style.Additive);
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
            SetEmitting(true);
    }

    protected override void OnDisabled()
    {
        live.Clear();
        isEmitting = false;
    }

    protected override void OnAnimate()
    {
        // Moving comes before emitting, so a new particle is first drawn at age 0, where it was
        // born.
        if (live.Count > 0)
            Move(DeltaTime);
        if (isEmitting)
            Emit(DeltaTime);
        if (Trigger is { } layer)
            ReportEntries(layer);
    }

    /// <summary>
    /// A system that is waiting out its delay counts as playing, and so does a stopped one until
    /// its last particle is gone.
    /// </summary>
    private static bool AnyPlaying(Node node)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is Particles { isEmitting: true } or Particles { live.Count: > 0 })
                return true;
        }
        foreach (var child in node.ChildSpan)
        {
            if (AnyPlaying(child))
                return true;
        }
        return false;
    }

    private static void SetEmitting(Node node, bool on)
    {
        foreach (var component in node.ComponentSpan)
            (component as Particles)?.SetEmitting(on);
        foreach (var child in node.ChildSpan)
            SetEmitting(child, on);
    }

    /// <summary>
    /// A new start runs the delay and the burst afresh but keeps the living particles. On an object
    /// that is off, nothing starts.
    /// </summary>
    private void SetEmitting(bool on) => (isEmitting, hasBurst, age, owed) = (on && Node.IsOn, false, 0, 0);

    private void Move(float seconds)
    {
        // The exponential makes drag independent of the frame length: at a drag of 1, about 37% of
        // the speed is left after a second, however it is divided.
        var (drag, gain, kept) = (MathF.Exp(-Style.Drag * seconds), Style.Acceleration * seconds, 0);
        var all = CollectionsMarshal.AsSpan(live);
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * drag + gain;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            // Survivors move to the front in their old order. The writing place never passes the
            // reading place, so no unread particle is overwritten.
            if (particle.Age < particle.Life)
                all[kept++] = particle;
        }
        CollectionsMarshal.SetCount(live, kept);
    }

    private void Emit(float seconds)
    {
        age += seconds;
        if (age < Style.Delay)
            return;
        // Fractions carry over to the next frame: a rate of 90 owes 1.5 in a sixtieth of a second,
        // so one particle is emitted now and two in the next frame.
        owed += Style.Rate * seconds + (hasBurst ? 0 : Style.Burst);
        hasBurst = true;
        // Without a duration the comparison with null is false, so emission goes on until it is
        // stopped. With a rate of 0 it ends here, after the burst, which is still emitted below.
        isEmitting = Style.Rate > 0 && !(age >= Style.Delay + Style.Duration);
        if (owed < 1)
            return;

        var chance = Chance;
        var (origin, turn) = Style.Attached ? default : (Node.DrawnPosition, Rotation);
        for (; owed >= 1; owed--)
        {
            // Adding 90 degrees turns the direction from the right axis to the up axis, from which
            // the style's angles are measured.
            var direction = Geometry.Direction(turn + 90 + Style.Angle.Draw(chance));
            var inBox = Style.Box == default ? default : Style.Box * new Vector2(chance.Real(-0.5f, 0.5f), chance.Real(-0.5f, 0.5f));
            live.Add(new Particle
            {
                Position = origin + inBox.Rotated(turn) + direction * Style.Radius.Draw(chance),
                Velocity = direction * Style.Speed.Draw(chance),
                Life = Style.Life.Draw(chance),
                Size = Style.Size.Draw(chance),
                Rotation = StartRotation + Style.Rotation.Draw(chance),
                Spin = Style.Spin.Draw(chance),
            });
        }
    }

    private void ReportEntries(Layer layer)
    {
        var entered = 0;
        var all = CollectionsMarshal.AsSpan(live);
        for (var i = 0; i < all.Length; i++)
        {
            // Only the heart of a particle counts: its picture is mostly glow.
            var reach = all[i].Size * Style.Growth.At(all[i].Age / all[i].Life) / 4;
            var isInside = Physics.At(PositionOf(i), layer, reach) is not null;
            // Only the change from outside to inside counts, so a particle that stays in a
            // collider is reported once, and again if it leaves and returns. One born inside
            // counts at its first check.
            entered += isInside && !all[i].IsInside ? 1 : 0;
            all[i].IsInside = isInside;
        }
        if (entered > 0)
            Find<IParticleListener>()?.OnParticlesEntered(entered);
    }

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Rotation, Spin;
        public bool IsInside;
    }
}

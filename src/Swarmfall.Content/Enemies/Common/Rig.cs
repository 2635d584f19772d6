namespace Swarmfall.Content;

/// <summary>Puts a creature together from its sheet, back to front, and sets its limbs swinging.</summary>
/// <remarks>Places are those of the drawing: pixels, with the head at the bottom and y growing toward it.</remarks>
internal sealed class Rig
{
    /// <summary>Every limb makes a whole number of beats in this time.</summary>
    private const float LoopSeconds = 2.4f;

    private const float Magnification = 1.1f;

    /// <param name="head">The local direction of the creature's head, which must point down when it rests.</param>
    public Rig(Node creature, Vector2 head)
    {
        creature.Head = head;
        Frame = creature.Child("rig").Turned(head.Angle() + 90).Scaled(Magnification);
        Clip = Frame.Loops(LoopSeconds);
    }

    /// <summary>The space in which the creature stands as it is drawn.</summary>
    public Node Frame { get; }

    public Clip Clip { get; }

    public static Node Attach(Node parent, Sprite sprite, float x = 0, float y = 0) =>
        parent.Part(sprite, x / View.PixelsPerUnit, -y / View.PixelsPerUnit);

    public Node Part(Sprite sprite, float x = 0, float y = 0) => Attach(Frame, sprite, x, y);

    /// <summary>A limb on both sides that swings about its hinge.</summary>
    /// <param name="lag">The share of a beat by which it follows other limbs.</param>
    /// <param name="walks">The left one swings against the right one.</param>
    public void Pair(
        Sprite sprite, float x, float y, float swing, int beats, float angle = 0, float lag = 0, bool walks = false)
    {
        var (right, left) = Frame.Mirrored(side => Attach(side, sprite, x, y));
        Swing(right, swing, beats, angle, lag);
        Swing(left, swing, beats, angle, walks ? lag + 0.5f : lag);
    }

    /// <summary>Wings that beat up and down, which from above makes them shorter and longer.</summary>
    public void Wings(
        Sprite sprite, float x, float y, float swing, int beats, float fold, float angle = 0, float lag = 0) =>
        Frame.Mirrored(side =>
        {
            var wing = Swing(Attach(side, sprite, x, y), swing, beats, angle, lag);
            return Clip.Track(t => wing.LocalScale = new Vector2(1 - fold * (1 + Beat(t, beats, lag)) / 2, 1));
        });

    public Node Swing(Node part, float swing, int beats, float angle = 0, float lag = 0)
    {
        Clip.Track(t => part.LocalRotation = angle + swing * Beat(t, beats, lag));
        return part;
    }

    /// <summary>Makes a part breathe: wider and shorter, then narrower and longer.</summary>
    public Node Pulse(Node part, float amount, int beats)
    {
        Clip.Track(t => part.LocalScale = Vector2.One + new Vector2(amount, -amount) * Beat(t, beats, 0));
        return part;
    }

    /// <summary>Keeps the creature upright, rocking a little, whichever way its flight turns it.</summary>
    public void StayUpright(float rocking) => Clip.Track(t => Frame.Rotation = rocking * Beat(t, 2, 0));

    private static float Beat(float time, int beats, float lag) => float.SinPi(2 * (time * beats - lag));
}

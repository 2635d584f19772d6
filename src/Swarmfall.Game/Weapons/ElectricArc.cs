namespace Swarmfall.Game;

/// <summary>Draws crackling lines from its object to another: a lightning bolt's stroke, or a plasma ray.</summary>
public sealed class ElectricArc : Component
{
    private const int Joints = 32;
    private const float SecondsPerShape = 0.045f;

    /// <summary>How far each joint lies to the side, as a share of the greatest swing.</summary>
    private readonly float[] swing = new float[Joints + 1];
    private float[] widths = [];
    private float shapeLeft;

    public required Node End { get; init; }

    /// <summary>The lines on this object that all follow the arc, such as its glow and its core.</summary>
    public required Line[] Lines { get; init; }

    /// <summary>The greatest swing to the side of an arc one unit long. Longer arcs swing wider.</summary>
    public float Wildness { get; init; } = 0.2f;

    /// <summary>How thick the lines are drawn, as a share of their own widths; read every frame.</summary>
    public Func<float>? Thickness { get; init; }

    protected override void OnCreated() => widths = Array.ConvertAll(Lines, line => line.Width);

    protected override void OnEnabled()
    {
        shapeLeft = 0;
        foreach (var line in Lines)
            line.Points.Clear();
    }

    protected override void OnAnimate()
    {
        if ((shapeLeft -= DeltaTime) <= 0)
        {
            shapeLeft = SecondsPerShape;
            Roughen(0, Joints, 1);
        }

        var span = Node.ToLocal(End.Position);
        var length = span.Length();
        var side = span.Unit().Perpendicular() * (Wildness * MathF.Sqrt(length));
        var stride = length < 1.2f ? 4 : length < 3 ? 2 : 1;
        var thickness = Thickness?.Invoke() ?? 1;
        // Every frame, so a plain loop: an index iterator would be garbage each time.
        for (var index = 0; index < Lines.Length; index++)
        {
            var line = Lines[index];
            line.Width = widths[index] * thickness;
            line.Points.Clear();
            for (var joint = 0; joint <= Joints; joint += stride)
                line.Points.Add(span * joint / Joints + side * swing[joint]);
        }
    }

    /// <summary>Pushes the middle of a stretch aside, then the middles of its halves by less.</summary>
    private void Roughen(int from, int to, float most)
    {
        if (to - from < 2)
            return;
        var middle = (from + to) / 2;
        swing[middle] = (swing[from] + swing[to]) / 2 + Chance.Looks.Real(-most, most);
        Roughen(from, middle, most * 0.68f);
        Roughen(middle, to, most * 0.68f);
    }
}

namespace Swarmfall.Game;

/// <summary>A line through points that swing from side to side, the middle ones most.</summary>
public sealed class ThunderAnimation : Component
{
    private readonly List<Node> listMidPoint = [];

    /// <summary>From the line's start to its end.</summary>
    public required IReadOnlyList<Node> listAllPoint { get; init; }

    /// <summary>A line of world points.</summary>
    public required Line _linerenderer { get; init; }

    public required Node EndTranform { get; init; }

    /// <summary>The widest swing, in fifteenths of a unit.</summary>
    public int maxShake { get; init; } = 3;

    /// <summary>Shortens the line to the points that lie before its end.</summary>
    public void UpdateMidPoint()
    {
        listMidPoint.Clear();
        for (var i = 0; i < listAllPoint.Count; i++)
        {
            if (listAllPoint[i].LocalPosition.Y < EndTranform.LocalPosition.Y)
                listMidPoint.Add(listAllPoint[i]);
        }
        listMidPoint.Add(EndTranform);
        Shake();
    }

    protected override void OnStarted()
    {
        listMidPoint.Clear();
        listMidPoint.AddRange(listAllPoint);
        Shake();
    }

    protected override void OnFrame() => ConnectLinePoint();

    private void ConnectLinePoint()
    {
        listAllPoint[0].LocalPosition = Vector2.Zero;
        _linerenderer.Points.Clear();
        foreach (var point in listMidPoint)
            _linerenderer.Points.Add(point.Position);
    }

    private void Shake()
    {
        StopRoutines();
        var count = listMidPoint.Count;
        for (var i = 1; i < count - 1; i++)
            Run(MidPointAnimate(listMidPoint[i], Math.Clamp(count - count / 2 - Math.Abs(i - count / 2), 1, maxShake)));
    }

    private IEnumerator<Wait> MidPointAnimate(Node point, int shakeValue)
    {
        var speed = Chance.Looks.Whole(9, 19);
        for (var side = -1; ; side = -side)
        {
            var target = point.LocalPosition with { X = side * Chance.Looks.Whole(shakeValue, shakeValue + 1) / 15f };
            do
            {
                point.LocalPosition = point.LocalPosition.Toward(target, speed * DeltaTime);
                yield return Wait.Frame;
            }
            while (point.LocalPosition != target);
            speed = Chance.Looks.Whole(12, 24);
        }
    }
}

namespace Swarmfall.Content;

/// <summary>The crackling beam between two linked enemies.</summary>
public static class LinkBeam
{
    public static readonly Template Template = new("LinkBeam", node =>
    {
        node.Tagged(Tags.lineEnemy).AtDepth(Depths.Enemies - 10);

        // One unit long here; the rules stretch it between the two and squeeze it to a fifth of its height.
        var line = node.Child("line").Scaled(0, 0.2f);
        var beam = line.Part(Art.Level.Link.Beam);
        var arc = line.Part(Art.Level.Link.Arc, additive: true);
        var reach = node.Add(new BoxCollider(Layers.Hostile, 0, 0.1f));
        node.Loops(0.3f)
            .ScaleY(beam, [1, 0.8f, 1.1f, 0.9f, 1])
            .ScaleY(arc, [2, -1.5f, 1.2f, -2, 2])
            .ScaleX(arc, [(0, 1), (0.5f, -1, Easing.Jump), (1, 1, Easing.Jump)]);
        node.Add(
            new LineConnectEnemy { maskLine = line, maskgameobject = beam, spritegameobject = arc, Reach = reach });
    });
}

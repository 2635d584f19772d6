namespace Swarmfall.Game;

/// <summary>A shooting star: it grows as it darts off on a slant, then dims while its trail runs out.</summary>
public sealed class Meteorite : Component
{
    private static readonly Color _transparent = Color.Bytes(255, 255, 255, 128);
    private SpriteRenderer _sprite = null!;
    private float timetrail;

    protected override void OnCreated() => (timetrail, _sprite) = (Get<Trail>().Seconds, Get<SpriteRenderer>());

    protected override void OnEnabled() => Run(StarFly());

    protected override void OnDisabled() => Node.KillTweens();

    /// <summary>From 1 to 3 units, either way.</summary>
    private static float DrawOffset()
    {
        var offset = Chance.Looks.Whole(-30, 29) / 10f;
        return offset > 0 ? Math.Clamp(offset, 1, 3) : Math.Clamp(offset, -3, -1);
    }

    private IEnumerator<Wait> StarFly()
    {
        // Before the wait, or a reused star would blink at the size that its last flight ended with.
        _sprite.Color = Color.White;
        Node.LocalScale = new Vector2(0.01f);
        yield return Wait.Seconds(0.07f);

        var maxscale = Chance.Looks.Real(0.1f, 0.15f);
        var timefly = Chance.Looks.Whole(7, 10) / 10f;
        Node.MoveTo(Position + new Vector2(DrawOffset(), DrawOffset()), timefly).OnComplete(DoTransparent);
        Node.ScaleTo(new Vector2(maxscale), timefly);
    }

    private void DoTransparent() => _sprite.ColorTo(_transparent, timetrail).OnComplete(DeSpawngameobject);

    private void DeSpawngameobject() => Pool.Despawn(Node);
}

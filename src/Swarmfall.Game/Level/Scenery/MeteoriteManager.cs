namespace Swarmfall.Game;

/// <summary>Lets shooting stars flash up all over the view, about one a second.</summary>
public sealed class MeteoriteManager : Component
{
    private const float Boundx = View.HalfWidth, Boundy = View.HalfHeight;

    public required Template Star { get; init; }

    protected override void OnCreated() => Run(MeteorShower());

    private IEnumerator<Wait> MeteorShower()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Looks.Whole(5, 14) / 10f);
            Pool.Spawn(Star, new Vector2(Chance.Looks.Real(-Boundx, Boundx), Chance.Looks.Real(-Boundy, Boundy)));
        }
    }
}

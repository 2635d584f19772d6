namespace Swarmfall.Game;

/// <summary>A spare gun that fires three to seven shots from one point.</summary>
public sealed class weapon4() : PatternWeapon([Shots(3), Shots(4), Shots(5), Shots(6), Shots(7)])
{
    public void Update1(Vector2 playerpostion) => Fire(1, playerpostion);
    public void Update2(Vector2 playerpostion) => Fire(2, playerpostion);
    public void Update3(Vector2 playerpostion) => Fire(3, playerpostion);
    public void Update4(Vector2 playerpostion) => Fire(4, playerpostion);

    private static PatternShot[] Shots(int count) => PatternShot.Stack(new int[count]);
}

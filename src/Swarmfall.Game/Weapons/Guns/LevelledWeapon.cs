/*
 * Exposes rows 1 to 9 of the pattern table as public calls, each passing its number to Fire, which
 * spawns nothing if the table has no such row. Row 0 is reached through Nomal, and PatternGun adds
 * row 10.
 */
namespace Swarmfall.Game;

/// <summary>A pattern weapon with a row for each of the levels up to 9.</summary>
public abstract class LevelledWeapon(PatternShot[][] patterns) : PatternWeapon(patterns)
{
    public void Update1(Vector2 playerpostion) => Fire(1, playerpostion);
    public void Update2(Vector2 playerpostion) => Fire(2, playerpostion);
    public void Update3(Vector2 playerpostion) => Fire(3, playerpostion);
    public void Update4(Vector2 playerpostion) => Fire(4, playerpostion);
    public void Update5(Vector2 playerpostion) => Fire(5, playerpostion);
    public void Update6(Vector2 playerpostion) => Fire(6, playerpostion);
    public void Update7(Vector2 playerpostion) => Fire(7, playerpostion);
    public void Update8(Vector2 playerpostion) => Fire(8, playerpostion);
    public void Update9(Vector2 playerpostion) => Fire(9, playerpostion);
}

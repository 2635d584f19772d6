namespace Swarmfall.Game;

/// <summary>A weapon whose shots are a table, with one row for each level.</summary>
public abstract class PatternWeapon(PatternShot[][] patterns) : Component
{
    /// <summary>The projectiles that the table names by index, weakest first.</summary>
    public required IReadOnlyList<Template> Templates { get; init; }

    public void Nomal(Vector2 playerpostion) => Fire(0, playerpostion);

    /// <summary>Spawns a level's row, as far as there are templates for it. Other levels fire nothing.</summary>
    protected void Fire(int level, Vector2 muzzle)
    {
        if (level < 0 || level >= patterns.Length)
            return;
        foreach (var shot in patterns[level])
        {
            var angle = shot.Angle + Chance.Rules.Whole(0, shot.Scatter);
            if (TemplateAt(shot.Template) is not { } template)
                return;
            Pool.Spawn(template, muzzle + new Vector2(shot.X, shot.Y), angle);
        }
    }

    protected virtual Template? TemplateAt(int index) => index < Templates.Count ? Templates[index] : null;
}

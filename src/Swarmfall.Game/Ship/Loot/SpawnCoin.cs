namespace Swarmfall.Game;

/// <summary>Scatters coins of random kinds.</summary>
public sealed class SpawnCoin : Component
{
    public required IReadOnlyList<Template> coins { get; init; }

    /// <param name="index">Has no effect: each coin's kind is drawn anew.</param>
    public void _spawnCoin(int index, int amount, Vector2 _position)
    {
        for (var coin = 0; coin < amount; coin++)
            Pool.Spawn(Chance.Rules.Pick(coins), _position);
    }
}

namespace Swarmfall.Game;

/// <summary>What the player reads during a level: health, score, coins, the weapon level and the hurt flash.</summary>
public sealed class Hud : Component
{
    public required Label txtHealth { get; init; }
    public required Slider healthBar { get; init; }
    public required Label txtScore { get; init; }

    /// <summary>The coin counter. Its animator pulses it.</summary>
    public required Label txtCoin { get; init; }

    /// <summary>The pip of each weapon level from 0. Each lies on a socket, which is its parent.</summary>
    public required IReadOnlyList<Node> LevelWeapons { get; init; }

    /// <summary>The hurt flash.</summary>
    public required Node warning { get; init; }

    /// <summary>A ship that is barely alive shows 1, not 0.</summary>
    public void ShowHealth(float health, string unit)
    {
        txtHealth.Text = $"{(health > 0 ? Math.Max((int)health, 1) : 0)}{unit}";
        healthBar.Value = health;
    }

    public void ShowCoins(int coins)
    {
        txtCoin.Text = $"{coins}";
        txtCoin.Get<Animator>().Enabled = true;
        After(2, StopAnim);
    }

    /// <summary>Shows a socket for every weapon level that the ship can reach.</summary>
    public void ShowWeaponCap(int highest)
    {
        for (var level = 0; level < LevelWeapons.Count; level++)
            LevelWeapons[level].Parent!.SetOn(level <= highest);
    }

    public void SetStatusUpdate(int index)
    {
        for (var level = 0; level <= index && level < LevelWeapons.Count; level++)
            LevelWeapons[level].Show();
    }

    public void FlashWarning()
    {
        warning.Show();
        After(0.1f, ReturnWarning);
    }

    private void ReturnWarning() => warning.Hide();

    private void StopAnim()
    {
        txtCoin.Get<Animator>().Enabled = false;
        txtCoin.Node.LocalScale = Vector2.One;
    }
}

namespace Swarmfall.Game;

/// <summary>The item panel, which opens beside the ship while the finger is lifted.</summary>
public sealed class CanvasPlayerController : Component
{
    /// <summary>How far from the view's middle the panel may go and still be wholly in sight.</summary>
    private static readonly Vector2 Range = new(1, 3.7f);

    /// <summary>How far under or over the ship the panel opens; under it, a finger fits in between.</summary>
    private const float Under = -1.65f, Over = 1.35f;

    private const float HalfHeight = 0.65f;

    // A row of pips for each consumable, one child a charge.
    public required Node imgCountShieldUtil { get; init; }
    public required Node imgCountBomUtil { get; init; }
    public required Node imgCountDoubleCoinUtil { get; init; }
    public required Node imgCountMagnetUtil { get; init; }

    public required Sprite _energy { get; init; }
    public required Sprite _energy_emty { get; init; }

    /// <summary>Opens in sight and clear of the finger, so that touching there again spends nothing.</summary>
    public void Open(Vector2 ship, Vector2 finger)
    {
        var (under, over) = (ship.Y + Under, ship.Y + Over);
        var y = IsFree(under) ? under : IsFree(over) ? over : finger.Y - MathF.CopySign(Over, finger.Y);
        Position = Position with { Y = y };
        FollowShip(ship);
        ShowCharges();
        Node.Show();
        Get<Animator>().Play(Hashes.fadein);

        bool IsFree(float height) => Math.Abs(height) <= Range.Y && Math.Abs(height - finger.Y) > HalfHeight;
    }

    public void Close() => Get<Animator>().Play(Hashes.fadeout);

    public void FollowShip(Vector2 ship) => Position = Position with { X = Math.Clamp(ship.X, -Range.X, Range.X) };

    public void ShowCharges()
    {
        SetCountUtils(imgCountShieldUtil, ShopManager.countShield);
        SetCountUtils(imgCountDoubleCoinUtil, ShopManager.countDoubleCoin);
        SetCountUtils(imgCountBomUtil, ShopManager.countBom);
        SetCountUtils(imgCountMagnetUtil, ShopManager.countMagnet);
    }

    /// <summary>The end of the fade-out.</summary>
    public void InActive() => Node.Hide();

    private void SetCountUtils(Node imgCount, int count)
    {
        for (var pip = 0; pip < imgCount.Children.Count; pip++)
            imgCount.Children[pip].Get<Image>().Sprite = pip < count ? _energy : _energy_emty;

        // The pips lie on the item's card.
        imgCount.Parent!.Opacity = count > 0 ? 1 : 0.4f;
    }
}

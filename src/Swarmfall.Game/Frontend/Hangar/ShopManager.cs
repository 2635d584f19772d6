/*
 * Sells up to five charges of each of four consumables, and keeps the counts in per-run arrays
 * that outlive the component. Buying raises a count and adds the price to
 * ManagerGame.COIN_BUYITEM, so the coins are only set aside and Wallet.Spendable shrinks at once.
 * Wallet.PayForCharges later takes them from the balance and zeroes that sum. A sum still above
 * zero when the component is destroyed therefore means the charges were not paid for, and they are
 * dropped.
 */
namespace Swarmfall.Game;

/// <summary>The consumables shop, and the charges that are carried into a level.</summary>
public sealed class ShopManager : Component
{
    /// <summary>
    /// Each price table has one entry more than this, so NextPrice can still be read at a full
    /// count of 5, where it gives 0.
    /// </summary>
    private const int MostCharges = 5;

    // The price of the next charge, by the number already picked.
    private static readonly int[] pricesShieldValue = [100, 200, 300, 500, 1000, 0];
    private static readonly int[] pricesBombValue = [50, 100, 300, 500, 600, 0];
    private static readonly int[] prices = [50, 75, 150, 300, 500, 0];

    private static readonly Color Red = Color.Hex(0xff6154);
    /// <summary>
    /// Both arrays are indexed by Item, so their length must match the number of its members.
    /// </summary>
    private static readonly PerRun<int[]> Counts = new(() => new int[4]), Totals = new(() => new int[4]);
    private static readonly PerRun<ShopManager?> Live = new();

    /// <summary>
    /// The order fixes each item's slot in Counts and Totals.
    /// </summary>
    private enum Item { Shield, Bomb, DoubleCoin, Magnet }

    public static ShopManager? instance => Live.Value;

    /// <summary>
    /// Returned by reference, so a caller can change the stored count directly, without passing the
    /// checks in Buy.
    /// </summary>
    public static ref int countShield => ref Count(Item.Shield);
    public static ref int countBom => ref Count(Item.Bomb);
    public static ref int countDoubleCoin => ref Count(Item.DoubleCoin);
    public static ref int countMagnet => ref Count(Item.Magnet);

    // What the level began with.
    public static ref int totalShield => ref Totals.Value[(int)Item.Shield];
    public static ref int totalBom => ref Totals.Value[(int)Item.Bomb];
    public static ref int totalDoubleCoin => ref Totals.Value[(int)Item.DoubleCoin];
    public static ref int totalMagnet => ref Totals.Value[(int)Item.Magnet];

    // The items' badges: child 2 of each has its price, and child 3 its count.
    public Node imgCountShield { get; set; } = null!;
    public Node imgCountBom { get; set; } = null!;
    public Node imgCountDoubleCoin { get; set; } = null!;
    public Node imgCountMagnet { get; set; } = null!;

    public required Label txtTotalCoin { get; init; }

    /// <summary>The shop begins empty, whatever the last level left over.</summary>
    public bool Home { get; init; }

    public void BuyShield() => Buy(Item.Shield);

    public void BuyBom() => Buy(Item.Bomb);

    public void BuyDoubleCoin() => Buy(Item.DoubleCoin);

    public void BuyMagnet() => Buy(Item.Magnet);

    /// <summary>Gives back what the charges carried into a level cost, when that level can't be flown.</summary>
    public static void RefundCharges()
    {
        // Adds up the first prices of each table, one per charge held: 3 shields are worth 100 +
        // 200 + 300 = 600. The clamp keeps the slice inside the table if a count was set out of
        // range.
        var worth = Enum.GetValues<Item>().Sum(item => PricesOf(item)[..Math.Clamp(Count(item), 0, MostCharges)].Sum());
        // Cleared only after the worth is known, and so that a second call finds nothing to
        // refund.
        Array.Clear(Counts.Value);
        if (worth > 0)
            Wallet.Earn(worth);
    }

    /// <summary>Drops all charges, and frees the coins that were set aside for them.</summary>
    public void ResetItem()
    {
        // Comes first, so that the total and the price colours are drawn from the coins just
        // freed.
        DropCharges();
        ReloadUiItem();
    }

    public void ReloadUiItem()
    {
        DefineFunctions.SetTextFormat(Wallet.Spendable, txtTotalCoin);
        SetAllText();
    }

    protected override void OnCreated()
    {
        Live.Value = this;
        // Emptied before the badges are drawn, so that they start at zero. Without Home, the
        // counts carried in are kept and shown.
        if (Home)
            DropCharges();
        SetAllText();
    }

    protected override void OnDestroyed()
    {
        Live.Value = null;
        var wasLeftUnpaid = ManagerGame.COIN_BUYITEM > 0;
        if (wasLeftUnpaid)
            DropCharges();
    }

    private static ref int Count(Item item) => ref Counts.Value[(int)item];

    private static int[] PricesOf(Item item) =>
        item switch { Item.Shield => pricesShieldValue, Item.Bomb => pricesBombValue, _ => prices };

    /// <summary>
    /// Valid for counts from 0 to 5; with 2 bombs held it gives 300, the price of the third.
    /// </summary>
    private static int NextPrice(Item item) => PricesOf(item)[Count(item)];

    private static void DropCharges()
    {
        Array.Clear(Counts.Value);
        ManagerGame.COIN_BUYITEM = 0;
    }

    private static void SetCount(Node badge, int count) => badge.Children[3].Get<Label>().Text = $"{count}";

    private static void SetColorText(Label text, int price) =>
        (text.Text, text.Color) = ($"{price}", Wallet.Covers(price) ? Color.White : Red);

    private static void SetMaxText(Label text) => (text.Text, text.Color) = ("Max", Red);

    private void Buy(Item item)
    {
        // Covers compares with the coins not yet set aside, so picks made earlier already count
        // against this one.
        if (Count(item) >= MostCharges || !Wallet.Covers(NextPrice(item)))
            return;
        SoundManager.Play(Tags.audio_click);
        // The price must be read before the count goes up, or the following charge's price would
        // be set aside.
        ManagerGame.COIN_BUYITEM += NextPrice(item);
        Count(item)++;
        ReloadUiItem();
    }

    private void SetAllText()
    {
        Show(Item.Shield, imgCountShield);
        Show(Item.Bomb, imgCountBom);
        Show(Item.DoubleCoin, imgCountDoubleCoin);
        Show(Item.Magnet, imgCountMagnet);

        static void Show(Item item, Node badge)
        {
            SetCount(badge, Count(item));
            var price = badge.Children[2].Get<Label>();
            if (Count(item) < MostCharges)
                SetColorText(price, NextPrice(item));
            else
                SetMaxText(price);
        }
    }
}

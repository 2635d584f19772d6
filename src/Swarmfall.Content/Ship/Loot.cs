/*
 * Defines coins and pick-ups as templates, built by two helpers that differ in little but sprite,
 * colour and type. Each made node gets a body, a circle collider on the loot layer and the game
 * component that carries its type. AddCoinSpawner gives a node the three coin templates to spawn
 * from.
 */
using ItemType = Swarmfall.Game.ItemManager.ItemType;

namespace Swarmfall.Content;

/// <summary>Coins and pick-ups.</summary>
public static class Loot
{
    /// <summary>Half a turn of a gold coin.</summary>
    public static readonly Sprite[] CoinTurn =
    [
        Art.Items.Coins.Turn0, Art.Items.Coins.Turn1, Art.Items.Coins.Turn2,
        Art.Items.Coins.Turn3, Art.Items.Coins.Turn4, Art.Items.Coins.Turn5,
    ];

    /// <summary>
    /// Static fields are set in the order written, so this and CoinTurn are ready before the coin
    /// templates below that use them.
    /// </summary>
    private static readonly Template Chime = SoundHub.OneShot(Sounds.CoinPickup);

    public static readonly Template GoldCoin = Coin("GoldCoin", Coins.coin_type.gold, 1, 0.6f);
    public static readonly Template SilverCoin = Coin("SilverCoin", Coins.coin_type.silver, 0.92f, 0.5f);
    public static readonly Template CopperCoin = Coin("CopperCoin", Coins.coin_type.copper, 0.84f, 0.42f);

    public static readonly Template Gun1 = PickUp(ItemType.weapon1, Art.Items.Badges.DefaultGun, 0x4aa8ff);
    public static readonly Template Gun2 = PickUp(ItemType.weapon2, Art.Items.Badges.IceGun, 0xbfeaff);
    public static readonly Template Gun3 = PickUp(ItemType.weapon3, Art.Items.Badges.LaserGun, 0x7a88ff);
    public static readonly Template Gun4 = PickUp(ItemType.weapon4, Art.Items.Badges.GreenGun, 0x6cf060);
    public static readonly Template Gun5 = PickUp(ItemType.weapon5, Art.Items.Badges.CyanGun, 0x3df0e0);
    public static readonly Template Gun6 = PickUp(ItemType.weapomthunder, Art.Items.Badges.LightningGun, 0xa090ff);
    public static readonly Template Upgrade = PickUp(ItemType.upgrade, Art.Items.Badges.Upgrade, 0xffc94a);
    public static readonly Template SuperPower = PickUp(ItemType.supperpower, Art.Items.Badges.SuperPower, 0xffeb8a);
    public static readonly Template Health = PickUp(ItemType.health, Art.Items.Badges.Health, 0x55f0a0);

    /// <summary>
    /// Returns the new component, so that the caller can go on to set it up.
    /// </summary>
    public static SpawnCoin AddCoinSpawner(Node node) =>
        node.Add(new SpawnCoin { coins = [GoldCoin, SilverCoin, CopperCoin] });

    /// <summary>
    /// The size scales the face alone: the floor radius and the collider belong to the coin itself
    /// and are the same for gold, silver and copper.
    /// </summary>
    private static Template Coin(string name, Coins.coin_type type, float size, float turnSeconds) => new(name, coin =>
    {
        // The enum member's name picks the palette, so coin_type.silver draws the frames in
        // "silver". Renaming a member would ask for another palette.
        Sprite[] frames = [.. CoinTurn.Select(frame => frame.In($"{type}"))];
        coin.Tagged(Tags.coin).AtDepth(Depths.Loot);
        // The six frames are half a turn, so turnSeconds is the time for half a turn: a gold coin
        // takes 1.2 seconds to go round fully.
        coin.Loops(turnSeconds).Frames(coin.Child("face").Scaled(size).Draws(frames[0]), frames);
        coin.Add(new Body { FloorRadius = 0.12f, Bounciness = 0.45f });
        coin.Add(new CircleCollider(Layers.Loot, 0.14f));
        coin.Add(new Coins { type = type, _audioGetCoin = Chime });
    });

    /// <summary>
    /// The enum member's name becomes the template's name too, so renaming a member of ItemType
    /// renames its pick-up. The one colour tints glints, halo and orbit, while the badge keeps its
    /// own.
    /// </summary>
    private static Template PickUp(ItemType type, Sprite badge, int rgb) => new($"{type}", item =>
    {
        var colour = Color.Hex(rgb);
        item.Tagged(Tags.item).AtDepth(Depths.Loot + 1);
        item.Emits(Bursts.Glints(0, 0.1f, colour, 0.7f) with { Rate = 7, Radius = (0.1f, 0.35f), Size = 0.16f });
        var halo = item.Part(Art.Items.Badges.Halo, color: colour.WithAlpha(0.7f), additive: true);
        var orbit = item.Part(Art.Items.Badges.Orbit, color: colour, additive: true);
        var face = item.Part(badge);
        // Halo and badge swell together and end each loop at the size they began with, so the
        // pulse has no jump.
        item.Loops(1.1f).Scale(halo, [0.9f, 1.12f, 0.9f]).Scale(face, [0.92f, 1, 0.92f]).Spin(orbit, -120);
        item.Add(new Body());
        // Over three times a coin's radius, to suit the larger badge.
        item.Add(new CircleCollider(Layers.Loot, 0.48f));
        item.Add(new ItemManager { TypeOfItem = type });
    });
}

namespace Swarmfall.Content;

/// <summary>A kind of button: its plate, and the colour of what is written on it.</summary>
public sealed record ButtonLook(Sprite Plate, Color Lettering)
{
    /// <summary>The one thing that a screen is for.</summary>
    public static readonly ButtonLook Main = new(Art.Ui.Kit.ButtonMain, Color.Hex(0x04204d));

    public static readonly ButtonLook Plain = new(Art.Ui.Kit.ButtonPlain, Ink.Bright);

    /// <summary>Spends or earns coins.</summary>
    public static readonly ButtonLook Gold = new(Art.Ui.Kit.ButtonGold, Color.Hex(0x3d1f02));

    /// <summary>Gives something up.</summary>
    public static readonly ButtonLook Danger = new(Art.Ui.Kit.ButtonDanger, Color.White);
}

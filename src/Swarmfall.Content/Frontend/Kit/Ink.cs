namespace Swarmfall.Content;

/// <summary>The colours of the menus' texts and icons.</summary>
public static class Ink
{
    public static readonly Color Bright = Color.Hex(0xf2f8ff);
    public static readonly Color Soft = Color.Hex(0xa3b9de);
    public static readonly Color Cyan = Color.Hex(0x6fe0ff);
    public static readonly Color Gold = Color.Hex(0xffd75c);
    public static readonly Color Green = Color.Hex(0x8cf5a0);
    public static readonly Color Red = Color.Hex(0xff7a6b);

    /// <summary>For lettering on a light button, and for what dims the picture behind a dialog.</summary>
    public static readonly Color Night = Color.Hex(0x040a22);
}

namespace Swarmfall.Content;

/// <summary>The light of each family of guns. All are cool, so that none can be taken for a hostile shot.</summary>
internal static class GunColours
{
    public static readonly Color Blue = Color.Hex(0x4cc0ff);
    public static readonly Color Iris = Color.Hex(0x8298ff);
    public static readonly Color Frost = Color.Hex(0xb4e2ff);
    public static readonly Color Green = Color.Hex(0x3cf096);
    public static readonly Color Cyan = Color.Hex(0x2ff0e6);
    public static readonly Color Laser = Color.Hex(0x2f86ff);
    public static readonly Color Storm = Color.Hex(0x7f8cff);
}

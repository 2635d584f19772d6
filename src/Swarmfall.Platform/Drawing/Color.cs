namespace Swarmfall.Platform;

/// <summary>A colour with straight (not premultiplied) channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255).WithAlpha(alpha);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t),
        float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Packs the colour as premultiplied RGBA, red in the lowest byte. With no alpha it adds light.</summary>
    public uint Pack(bool additive = false)
    {
        var alpha = Math.Clamp(A, 0, 1);
        return Channel(R) | Channel(G) << 8 | Channel(B) << 16 | (additive ? 0 : Channel(1) << 24);

        uint Channel(float value) => (uint)(Math.Clamp(value, 0, 1) * alpha * 255 + 0.5f);
    }
}

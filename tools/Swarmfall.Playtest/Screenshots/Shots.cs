using Microsoft.Xna.Framework.Graphics;
using Swarmfall.Desktop;

namespace Swarmfall.Playtest;

/// <summary>Saves pictures of the run that was last stepped, and reports texts that shrink a lot.</summary>
internal sealed class Shots(
    ScreenRenderer renderer, (int Width, int Height) size, string folder, string prefix, string only)
{
    private const float LeastShrink = 0.8f;
    private const int StripWidth = 2200;
    private const int StripGap = 4;

    private readonly DrawList picture = new();
    private readonly HashSet<string> reported = [];

    /// <summary>Whether any picture whose name begins so is asked for; lets a chapter skip a long set-up.</summary>
    public bool Wants(string name) => (prefix + name).StartsWith(only) || only.StartsWith(prefix + name);

    /// <param name="area">The part of the view to keep, if not all of it.</param>
    public void Save(string name, Area? area = null) => Strip(name, session: null, frames: 1, area: area);

    /// <summary>Saves frames side by side, stepping the session between them, to show a motion.</summary>
    /// <param name="every">How many frames apart they are.</param>
    public void Strip(string name, Session? session, int frames = 4, int every = 1, Area? area = null)
    {
        if (!(prefix + name).StartsWith(only))
        {
            session?.Step((frames - 1) * every);
            return;
        }

        var crop = new Letterbox(size.Width, size.Height).ToPixels(area ?? View.Bounds);
        var (across, down) = (crop.Width + StripGap, crop.Height + StripGap);
        var columns = Math.Clamp(StripWidth / across, 1, frames);
        var rows = (frames + columns - 1) / columns;
        var pixels = new uint[crop.Width * crop.Height];
        using var sheet = Blank(columns * across - StripGap, rows * down - StripGap);
        for (var frame = 0; frame < frames; frame++)
        {
            session?.Step(frame > 0 ? every : 0);
            Draw(name).GetData(0, crop, pixels, 0, pixels.Length);
            var cell = crop with { X = frame % columns * across, Y = frame / columns * down };
            sheet.SetData(0, cell, pixels, 0, pixels.Length);
        }

        var path = Path.Combine(folder, $"{prefix}{name}.png");
        using var file = File.Create(path);
        sheet.SaveAsPng(file, sheet.Width, sheet.Height);
        Console.WriteLine(path);
    }

    /// <summary>The brightness, from 0 to 255, that half of the picture's pixels stay under.</summary>
    public int MedianBrightness()
    {
        var pixels = new Microsoft.Xna.Framework.Color[size.Width * size.Height];
        Draw("brightness").GetData(pixels);
        var levels = Array.ConvertAll(pixels, pixel => (299 * pixel.R + 587 * pixel.G + 114 * pixel.B) / 1000);
        Array.Sort(levels);
        return levels[levels.Length / 2];
    }

    private Texture2D Draw(string name)
    {
        App.Current.Draw(picture);
        foreach (var text in picture.Texts)
        {
            if (renderer.ShrinkOf(text) is < LeastShrink and var shrink && reported.Add(text.Text.ToString()))
                Console.WriteLine($"{prefix}{name}: \"{text.Text}\" shrinks to {shrink:P0} to fit");
        }
        return renderer.DrawToTexture(picture, size.Width, size.Height);
    }

    private Texture2D Blank(int width, int height)
    {
        var texture = new Texture2D(renderer.Device, width, height);
        texture.SetData(Enumerable.Repeat(Color.Hex(0x404040).Pack(), width * height).ToArray());
        return texture;
    }
}

using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

/// <summary>How both of the bare program's windows are set up: 540 by 960, no depth buffer, never waiting.</summary>
internal static class BareWindow
{
    public const int Width = 540, Height = 960;

    public static void SetUp(Game game)
    {
        _ = new GraphicsDeviceManager(game)
        {
            PreferredBackBufferWidth = Width,
            PreferredBackBufferHeight = Height,
            SynchronizeWithVerticalRetrace = false,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        game.IsFixedTimeStep = false;
        game.InactiveSleepTime = TimeSpan.Zero;
    }
}

namespace Lillyhop.Game.Widgets;

/// <summary>Everything that can be on screen, from back to front.</summary>
public static class Layers
{
    public const int Backdrop = -20;

    /// <summary>The board, the globe and the river.</summary>
    public const int World = 0;
    public const int BoardShade = 20;
    public const int Effects = 30;
    public const int Indicators = 100;

    /// <summary>What the open book lies on.</summary>
    public const int Desk = 150;

    public const int Hud = 200;
    public const int Book = 300;

    /// <summary>The dimming cover behind popups.</summary>
    public const int Cover = 350;
    public const int Popups = 400;
    public const int FloatingGems = 450;
    public const int Reward = 500;

    /// <summary>Icons on their way to a counter.</summary>
    public const int Flights = 550;
    public const int Viewer = 600;
    public const int Messages = 650;
    public const int Highlights = 700;
    public const int Bubble = 750;
    public const int Story = 800;
    public const int Transition = 900;
    public const int Intermission = 950;
    public const int Studio = 1000;
    public const int Debug = 1100;
}

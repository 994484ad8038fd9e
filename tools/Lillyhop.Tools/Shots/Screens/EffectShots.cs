namespace Lillyhop.Tools.Shots.Screens;

/// <summary>The effects, mostly as strips.</summary>
internal static class EffectShots
{
    public static Shot[] All =>
    [
    ];
}

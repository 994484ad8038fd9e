/*
 * Attaches an optional click handler and returns the control as its own type, so that set-up calls
 * chain.
 */
namespace Lillyhop.Game.Widgets;

/// <summary>Chainable set-up of controls.</summary>
public static class ControlBuilding
{
    public static T Calling<T>(this T control, Action? onClick)
        where T : Control
    {
        if (onClick is not null)
        {
            control.Clicked.Add(onClick);
        }

        return control;
    }
}

namespace Lillyhop.Engine.Tweening;

/// <summary>What of its target a tween changes, so that a fade can be killed and a move left running.</summary>
[Flags]
public enum TweenChannels
{
    /// <summary>Position, rotation, scale and size.</summary>
    Transform = 1,

    /// <summary>Colour, alpha and fill.</summary>
    Look = 2,

    /// <summary>Values, sequences and delayed calls that were given an owner.</summary>
    Other = 4,

    All = Transform | Look | Other,
}

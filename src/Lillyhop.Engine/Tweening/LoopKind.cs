namespace Lillyhop.Engine.Tweening;

public enum LoopKind
{
    /// <summary>Every round starts from the first round's start.</summary>
    Restart,

    /// <summary>Every other round runs backwards.</summary>
    Yoyo,

    /// <summary>Every round goes on from where the last one ended. A sequence restarts instead.</summary>
    Incremental,
}

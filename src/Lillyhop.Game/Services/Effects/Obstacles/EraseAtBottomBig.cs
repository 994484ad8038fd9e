namespace Lillyhop.Game.Services;

/// <summary>A big shell is collected; the effect is placed on its bottom-left cell.</summary>
public sealed class EraseAtBottomBig() : ShellCatch(ThreeMatchBlockType.EraseAtBottomBig);

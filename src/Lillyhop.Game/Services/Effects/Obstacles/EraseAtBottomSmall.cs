namespace Lillyhop.Game.Services;

/// <summary>A shell is collected.</summary>
public sealed class EraseAtBottomSmall() : ShellCatch(ThreeMatchBlockType.EraseAtBottomSmall);

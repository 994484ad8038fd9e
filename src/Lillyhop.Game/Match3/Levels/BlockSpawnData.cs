namespace Lillyhop.Game.Match3;

/// <summary>The block with which a cell starts; the default is no block.</summary>
public readonly record struct BlockSpawnData(ThreeMatchBlockType BlockType, ThreeMatchBlockColor BlockColor);

namespace Lillyhop.Engine.Resources;

/// <summary>The root of a drawing: its size, and the insets that stay unstretched when it is sliced, as written ("all" or "left top right bottom").</summary>
public readonly record struct SvgHeader(Vector2 Size, string? Slice);

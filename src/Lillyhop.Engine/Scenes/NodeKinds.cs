namespace Lillyhop.Engine.Scenes;

/// <summary>The classes of node that drawing treats apart.</summary>
[Flags]
internal enum NodeKinds
{
    None = 0,
    Visual = 1,
    Canvas = 2,
    Ui = 4,
}

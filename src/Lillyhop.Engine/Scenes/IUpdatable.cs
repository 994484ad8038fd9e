namespace Lillyhop.Engine.Scenes;

/// <summary>A node that is called every frame while it is active in the tree, before routines and tweens.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>A node that is called every frame after routines and tweens have moved things.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}

/// <summary>A node that is called before every physics step, 100 times a second of game time.</summary>
public interface IFixedUpdatable
{
    void FixedUpdate();
}

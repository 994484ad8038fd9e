/*
 * Joins two stops by a list of points that RouteLines draws, coloured by whether the route is
 * walked. InitRoute calls it walked only when both ends are unlocked; ChangeColor sets the state
 * directly.
 */
using static Lillyhop.Game.App.EquationManager.SphericalMathHelpers;

namespace Lillyhop.Game.Map;

/// <summary>The line between two neighbouring stops.</summary>
public sealed class Route(TravelNode node1, TravelNode node2, IReadOnlyList<Vector3> points)
{
    /// <summary>
    /// Points needs one entry more, 11 for 10 segments, as RouteLines reads points[index + 1] with
    /// index up to 9.
    /// </summary>
    public const int Segments = 10;

    public TravelNode TravelNode1 { get; private set; } = node1;

    public TravelNode TravelNode2 { get; private set; } = node2;

    public IReadOnlyList<Vector3> Points { get; private set; } = points;

    public bool IsWalked { get; private set; }

    public Color Color => IsWalked ? GameConstants.ItemColor.WalkedColor : GameConstants.ItemColor.UnWalkedColor;

    public void InitRoute(IReadOnlySet<int> unlockedNodeIds) =>
        ChangeColor(unlockedNodeIds.Contains(TravelNode1.TravelNodeId) && unlockedNodeIds.Contains(TravelNode2.TravelNodeId));

    public void ChangeColor(bool isUnlock) => IsWalked = isUnlock;

    /// <summary>Whether it joins these two, in either order.</summary>
    public bool IsRepeated(TravelNode first, TravelNode second) =>
        TravelNode1 == first && TravelNode2 == second || TravelNode1 == second && TravelNode2 == first;

    /// <summary>
    /// Ends and points change together; IsWalked keeps its value until InitRoute or ChangeColor
    /// sets it.
    /// </summary>
    public void SetRoute(TravelNode first, TravelNode second) =>
        (TravelNode1, TravelNode2, Points) = (first, second, RoutePoints(first.Position, second.Position, Segments));
}

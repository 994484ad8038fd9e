/*
 * Compares each figure with its target, prints the row at once and adds to one of two counts, from
 * which the bench takes its summary and exit code.
 */
namespace Lillyhop.Tools.Bench;

/// <summary>Prints figures beside their targets, a row each, and counts those that hold.</summary>
internal sealed class Scorecard
{
    public int Held { get; private set; }

    public int Missed { get; private set; }

    /// <summary>
    /// A figure equal to the target holds. The unrounded figure is compared, so 2.004 against 2
    /// prints as 2 and is missed.
    /// </summary>
    public void AtMost(string scene, string what, double figure, double target, string unit) =>
        Print(scene, what, $"{figure:0.##} {unit}", $"≤ {target} {unit}", figure <= target);

    public void AtLeast(string scene, string what, double figure, double target, string unit) =>
        Print(scene, what, $"{figure:0.##} {unit}", $"≥ {target} {unit}", figure >= target);

    private void Print(string scene, string what, string figure, string target, bool holds)
    {
        (Held, Missed) = holds ? (Held + 1, Missed) : (Held, Missed + 1);
        Console.WriteLine($"  {scene,-26}{what,-44}{figure,10}   {target,-10}{(holds ? "holds" : "MISSED")}");
    }
}

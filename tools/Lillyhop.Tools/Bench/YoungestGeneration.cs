using System.Globalization;

namespace Lillyhop.Tools.Bench;

/// <summary>How far the collector lets the youngest generation grow, by the collector's own figures.</summary>
public static class YoungestGeneration
{
    /// <summary>The most that it may hold at a collection, in MiB: the 24 MiB that the game lets it grow to, and the allocations
    /// that overran that, each under 85 KB. Without the setting the processor's cache decides, and the peak with it.</summary>
    public const double MostMebibytes = 25;

    private const double Mebibyte = 1 << 20;

    /// <summary>Its size when it was last collected, in MiB.</summary>
    public static double AtLastCollection => GC.GetGCMemoryInfo(GCKind.Ephemeral).GenerationInfo[0].SizeBeforeBytes / Mebibyte;

    /// <summary>Makes 512 MB of short-lived garbage and prints the most that the youngest generation held at a collection.</summary>
    public static void Tell()
    {
        var kept = new byte[64][];
        var (largest, collections) = (0.0, GC.CollectionCount(0));
        for (var made = 0; made < 65536; made++)
        {
            // Small enough to be born young, and kept a while, as a frame's garbage is.
            kept[made % kept.Length] = new byte[8000];
            if (GC.CollectionCount(0) != collections)
            {
                collections = GC.CollectionCount(0);
                largest = Math.Max(largest, AtLastCollection);
            }
        }

        Console.WriteLine(largest.ToString(CultureInfo.InvariantCulture));
    }
}

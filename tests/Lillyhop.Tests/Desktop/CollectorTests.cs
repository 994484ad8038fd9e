using System.Globalization;
using Lillyhop.Tools.Bench;
using Lillyhop.Tools.Windowed;

namespace Lillyhop.Tests.Desktop;

public class CollectorTests
{
    [Fact]
    public void The_game_keeps_the_youngest_generation_small_on_a_processor_with_a_big_cache()
    {
        // The first variable has the collector give the youngest generation 80 MiB, as a big cache would. The second, the cap's
        // own, would override the game's setting.
        var bigCache = new Dictionary<string, string?> { ["DOTNET_GCgen0size"] = "0x5000000", ["DOTNET_GCGen0MaxBudget"] = null };
        using var flight = RealProcess.Flight(bigCache, display: "", "youngest");

        var largest = double.Parse(flight.ReadToEnd()[^1], CultureInfo.InvariantCulture);

        Assert.InRange(largest, 1, YoungestGeneration.MostMebibytes);
    }
}

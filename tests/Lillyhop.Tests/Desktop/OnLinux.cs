namespace Lillyhop.Tests.Desktop;

/// <summary>Marks the tests that need a virtual screen, which other systems do not have.</summary>
internal static class OnLinux
{
    private static string? SkipReason => OperatingSystem.IsLinux() ? null : "Needs Xvfb.";

    public sealed class FactAttribute : Xunit.FactAttribute
    {
        public FactAttribute() => Skip = SkipReason;
    }

    public sealed class TheoryAttribute : Xunit.TheoryAttribute
    {
        public TheoryAttribute() => Skip = SkipReason;
    }
}

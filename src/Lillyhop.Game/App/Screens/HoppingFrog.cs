/*
 * Derives the whole animation from the seconds elapsed since a frog was shown. Show picks the
 * sprite and rewinds that clock; each update splits it into a hop number and a phase, and the
 * phase into a rest on the pad followed by a flight. Pad, ripple and frog are posed from these.
 */
namespace Lillyhop.Game.App;

/// <summary>A frog that hops to and fro over three lily pads, which dip and send out ripples as it lands.</summary>
public sealed class HoppingFrog : UiNode, IUpdatable
{
    private const float SecondsPerHop = 1.5f;
    private const float ShareOnThePad = 0.62f;
    private const float HopHeight = 230;
    private const float DipDepth = 16;

    private static readonly Vector2[] Places = [new(-310, 70), new(0, -60), new(310, 70)];
    private static readonly int[] Round = [1, 2, 1, 0];

    private readonly Image[] _pads = [.. Places.Select(place => new Image("Sprites/Title/LilyPad").Sized(360, 162).At(place.X, place.Y))];
    private readonly Image _ripple = new("Sprites/Title/Ripple");
    private readonly Image _frog = Kit.Slot(400);
    private float _seconds;

    public HoppingFrog()
    {
        _frog.Pivot = new Vector2(0.5f, 0.08f); // Its seat.
        this.With(_ripple).With(_pads).With(_frog);
    }

    public void Show(FrogId frog)
    {
        _frog.Sprite = Sprite.Load($"Sprites/Frog/Full/{frog}");
        _seconds = 0;
    }

    void IUpdatable.Update()
    {
        _seconds += Time.RealDelta;
        var (hop, phase) = ((int)(_seconds / SecondsPerHop), _seconds / SecondsPerHop % 1);
        // The third hop leaves the left pad for the middle one, because index 4 wraps to 0.
        var (from, to) = (Round[hop % Round.Length], Round[(hop + 1) % Round.Length]);
        var rest = Geometry.Clamp01(phase / ShareOnThePad);
        // Stays 0 for the first 0.93 of the 1.5 seconds, then climbs to 1 while rest holds at 1.
        var flight = Geometry.Clamp01((phase - ShareOnThePad) / (1 - ShareOnThePad));

        // The swing fades to zero by the end of the rest, so the pad is back in place for
        // take-off.
        var dip = MathF.Sin(rest * MathF.Tau * 1.5f) * (1 - rest) * (1 - rest);
        _pads[from].AnchoredPosition = Places[from] - Vector2.UnitY * DipDepth * dip;
        (_ripple.AnchoredPosition, _ripple.Scale, _ripple.Alpha) = (Places[from] - Vector2.UnitY * 10, 0.55f + 0.5f * phase, 1 - phase);

        var arc = 4 * flight * (1 - flight);
        // The eighth power delays the crouch until just before the jump: 0.43 at rest 0.9.
        var crouch = MathF.Pow(rest, 8) * MathF.Max(0, 1 - flight * 6);
        var squash = 0.2f * dip + 0.16f * crouch - 0.1f * arc;
        _frog.AnchoredPosition = Vector2.Lerp(_pads[from].AnchoredPosition, Places[to], flight) + Vector2.UnitY * HopHeight * arc;
        _frog.LocalScale = new Vector3(1 + squash, 1 - squash, 1);
        _frog.Angle = (from - to) * 12 * MathF.Sin(flight * MathF.Tau);
    }
}

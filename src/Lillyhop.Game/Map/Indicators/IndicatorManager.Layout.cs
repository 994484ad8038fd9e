namespace Lillyhop.Game.Map;

public sealed partial class IndicatorManager
{
    private readonly UiNode _playerIndicator = new();
    private readonly UiNode _playerPointer = new();
    private readonly Image _playerPortrait = Kit.Slot(132);
    private readonly Image _pin = new("Sprites/Map/PlayerPin");
    private readonly Image _passenger = Kit.Slot(170);

    /// <summary>Lies on the frog, or on its pin when the frog itself cannot be seen.</summary>
    public OverrideButton PlayerPortraitButton { get; } = new OverrideButton().Sized(190, 240);

    /// <summary>The pin with the frog's portrait.</summary>
    public UiNode PlayerPin => _pin;

    public UiNode Balloon { get; } = new() { Alpha = 0, Active = false };

    public NodePins AirportButtons { get; } = new();

    public NodePins TutorialMarkers { get; } = new();

    /// <summary>One for each fork arrow of the globe, in the same order.</summary>
    public IReadOnlyList<UiNode> Arrows { get; } = [.. Enumerable.Range(0, GlobeGraph.LargestFork).Select(_ => Arrow())];

    // Drawn at twice its size, since the close zoom halves it; set back so that it leaves the stop ahead in sight.
    private static UiNode Arrow() =>
        new UiNode().With(new Image("Sprites/Map/ForkArrow").Sized(ArrowSize, ArrowSize).At(0, -ArrowSetBack)).Hidden();

    private static OverrideButton AirportButton(Action onClick)
    {
        var button = OverrideButton.Of(116, 144, onClick, new Image("Sprites/Map/Pin").With(Kit.Item("Airport", 96).At(0, 14)));
        button.Pivot = Anchors.Bottom;
        return button;
    }

    private static Image TutorialMarker(Sprite? picture) =>
        new Image("Sprites/Map/Pin") { Pivot = Anchors.Bottom }.With(new Image(picture).Sized(84, 84).At(0, 14));

    private Canvas BuildLayout()
    {
        PlayerPortraitButton.Face.Add(_pin.With(_playerPortrait.At(0, 24)));
        _playerIndicator.Add(_playerPointer.With(PlayerPortraitButton.At(0, 112)));
        Balloon.With(new Image("Sprites/Map/Balloon").At(0, 290), _passenger.At(0, 130), new Image("Sprites/Map/Basket").At(0, 44));
        return new Canvas(Layers.Indicators) { PassesWheel = true }
            .With(TutorialMarkers, _playerIndicator, AirportButtons, Balloon)
            .With([.. Arrows]);
    }
}

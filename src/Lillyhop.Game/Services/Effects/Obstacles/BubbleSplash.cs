namespace Lillyhop.Game.Services;

/// <summary>A bubble pops into drops and smaller bubbles.</summary>
public sealed class BubbleSplash() : LingeringBurst(
    AudioId.threematch_bubble_pop,
    Emitters.Ring(2.4f, 0.3f).Tinted(Emitters.Frost),
    Emitters.Drops(12, 1.5f),
    Emitters.Debris(5, (0.25f, 0.55f), 0.95f, "Sprites/Board/BlockGrid_Attachment_Bubble")
        .Aimed((0, 360), (0.6f, 1.6f)).Falling(-3).Spinning(0));

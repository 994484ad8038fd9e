namespace Lillyhop.Game.Map;

/// <summary>The development scene that goes straight to the globe, past the story and the first level.</summary>
public static class TestMapPlay
{
    /// <param name="victory">Arrives as if from a level just won, so that a roll is due.</param>
    public static void Start(bool victory)
    {
        var saved = PlayerDataManager.Saved;
        (saved.TutorialStep, saved.LastExitGameplayData.Victory) = (TutorialStepId.TutorialEnd, victory);
        GameApplicationManager.Instance.StartMapPlay();
    }
}

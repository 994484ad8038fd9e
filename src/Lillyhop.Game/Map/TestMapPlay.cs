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

    /// <summary>Opens the globe with further popups under the HUD and a row of buttons that try them, and runs nothing of the queue.</summary>
    public static void StartWith(Node[] popups, Action onReady, params (string Key, Action OnClick)[] buttons)
    {
        PlayerDataManager.Saved.TutorialStep = TutorialStepId.TutorialEnd;
        GameLevelManager.Instance.TransitToLevel(
            GameConstants.GameLevelId.MainMenu, LevelTransitionType.None, GameConstants.WorldCoordinates.RefreshWorldCoordinates, SetUp, onReady);

        void SetUp()
        {
            var grid = new GridLayout(Math.Min(3, buttons.Length), new Vector2(330, 110), new Vector2(14))
                .With([.. buttons.Select(button => new Button(ButtonColor.Blue, button.Key, button.OnClick, 330, 110))]);
            MapLevelUI.Instance.With(
                new Canvas(Layers.Hud).With(grid.At(Anchors.Bottom, 0, 640)),
                new Canvas(Layers.Popups) { Order = -1 }.With(popups));
            MapManager.Instance.InitMapPlay();
            MapSectionRuntime.Instance.ShowTravelNodes();
        }
    }
}

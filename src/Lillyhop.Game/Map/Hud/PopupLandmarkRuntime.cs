/*
 * Fills a panel with a landmark's texts and picture, looked up by the number of its id, and then
 * opens it through MapPopup.
 */
namespace Lillyhop.Game.Map;

/// <summary>The name, picture and story of a landmark that the frog has visited.</summary>
public sealed class PopupLandmarkRuntime : MapPopup
{
    public PopupLandmarkRuntime() =>
        TitleText = AddPanel(null, Column(20, Box(740, 540, new Sunburst(680), LandmarkImage), DescriptionText)).Title;

    public Label TitleText { get; }

    public Label DescriptionText { get; } = Label.Body(height: 260);

    public Image LandmarkImage { get; } = Kit.Slot(520);

    public void LoadFromId(LandMarkId id)
    {
        TitleText.SetKey($"landmark_name_{(int)id}");
        DescriptionText.SetKey($"landmark_desc_{(int)id}");
        LandmarkImage.Sprite = SpriteAtlasManager.Instance.GetLandMarkSprite(id);
        OpenPopupRuntime();
    }

    /// <summary>
    /// Runs before this popup gains focus, so it closes the other dialogs and the book but not
    /// itself.
    /// </summary>
    protected override void OnOpening() => Hud.CloseAllPopupAndBook();
}

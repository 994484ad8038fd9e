/*
 * Takes the reward panel off the screen and sends its picture towards the matching button of the
 * map's HUD. ClosePopup swaps the picture for a free copy, shrinks the panel and animates the
 * copy; gems fly as separate icons instead. When the sequence in _closing ends, EndClose hides the
 * panel and runs the caller's completed action. Begin also reads _closing, to finish a close that
 * is still running.
 */
namespace Lillyhop.Game.Meta;

public sealed partial class RewardManager
{
    private const float FlightSeconds = 0.75f;
    private const int GemsPerIcon = 5;

    private Tween? _closing;

    /// <summary>Pops the panel out while the reward flies to the button under which it now lives.</summary>
    public void ClosePopup(RewardType type)
    {
        // The panel stays active until EndClose, so IsFocus alone would let a second tap start
        // another close.
        if (!IsFocus() || _closing is { IsRunning: true })
        {
            return;
        }

        var hud = Stage.Find<MapLevelUI>();
        // Must come before the panel is scaled to zero, as the copy takes its position from the
        // picture inside it.
        var copy = TakePicture();
        _background.KillTweens();
        _background.FadeTo(0, 0.25f).OnComplete(() => _background.Active = false);
        _confetti.Stop();
        EquationManager.UIHelper.ScaleToZero(PopupReward);

        var closing = Tween.Sequence();
        if (type == RewardType.Gem)
        {
            copy.Active = false;
            CountGemsUp(hud, copy.Position);
        }
        else
        {
            AudioManager.Instance.PlayAudioId(AudioId.add_collection);
            closing.Append(copy.ScaleTo(0, FlightSeconds, Ease.InBack));
            if (HomeOf(type, hud) is { } home)
            {
                closing.Join(copy.MoveTo(home.Position, FlightSeconds));
            }
        }

        // A gem close lasts just this 0.5 s fade, while the others take 0.75 + 0.5 = 1.25 s. The
        // click lock is held for that time.
        _closing = closing.Append(copy.FadeTo(0, 0.5f)).Holding(OverrideButton.ClickLock).OnComplete(() => EndClose(copy));
        if (type == RewardType.DiaryImage && CurrentId == (int)DiaryImageId.main_story_photo_0)
        {
            Stage.Find<MapManager>()?.CheckForAction();
        }

        // Raised as the close begins; the completed action follows only when the animation has
        // ended.
        EventManager.OnCloseRewardPopupEventHandler.Raise();
    }

    /// <summary>
    /// Null means there is nowhere to fly to, and the copy then shrinks where it stands.
    /// </summary>
    private static Node? HomeOf(RewardType type, MapLevelUI? hud) => type switch
    {
        RewardType.Food => hud?.FoodButton,
        RewardType.Frog => hud?.FrogsButton,
        RewardType.DiaryImage => hud?.DiaryButton,
        RewardType.Boat => hud?.BoatIcon,
        _ => null,
    };

    /// <summary>Replaces the picture on show by a copy that outlives the panel.</summary>
    private Image TakePicture()
    {
        Node shown = DiaryButton.Active ? DiaryButton : RewardImage;
        var copy = Add(DiaryButton.Active
            ? Kit.Photo(new Image(DiaryImage.Sprite), PhotoWidth)
            : new Image(RewardImage.Sprite) { Size = RewardImage.Size });
        (copy.Position, copy.Angle) = (shown.Position, shown.Angle);
        shown.KillTweens();
        shown.Active = false;
        return copy;
    }

    private void EndClose(Image copy)
    {
        copy.Destroy();
        PopupReward.KillTweens();
        PopupReward.Active = false;
        DoCompletedAction();
    }

    private void CountGemsUp(MapLevelUI? hud, Vector3 from)
    {
        if (hud is null)
        {
            return;
        }

        var count = Tween.Sequence();
        // For 12 gems, 12 / 5 gives 2 icons, launched at 0 and 1/12 s. Fewer than 5 gems launch
        // none, and with zero gems the division below is not reached.
        for (var icon = 0; icon < _gemRewardCount / GemsPerIcon; icon++)
        {
            count.InsertCallback(icon / (float)_gemRewardCount, FlyGem);
        }

        // The icons carry five gems each, so the remainder is put right at the end.
        count.AppendInterval(2).AppendCallback(() => hud.SetGemText(0)).OwnedBy(hud);

        void FlyGem() => VisualEffectManager.Instance.SpawnCanvasImageIcon(
            Sprites.GetMainMenuSprite("Gem"), new Vector2(200), from, hud.GemCountImagePosition, 1, Land);

        void Land()
        {
            AudioManager.Instance.PlayAudioId(AudioId.main_menu_add_money);
            hud.SetGemText(GemsPerIcon);
        }
    }
}

namespace Lillyhop.Game.App;

public static partial class EquationManager
{
    /// <summary>The small animations that the popups and menus of every mode share.</summary>
    public static partial class UIHelper
    {
        /// <summary>The id of the decorative loops that a level switch kills without completing.</summary>
        public const string Killable = "Killable";

        public static Tween ScaleToOne(Node element) => ScaleToOneWithoutLock(element).Holding(OverrideButton.ClickLock);

        public static Tween ScaleToOneWithoutLock(Node element)
        {
            CancelAnimation(element);
            (element.Scale, element.Active) = (0, true);
            return element.ScaleTo(1, 0.4f, Ease.OutBack).Unscaled();
        }

        /// <summary>Returns null when the element is hidden already.</summary>
        public static Tween? ScaleToZero(Node element) => ScaleToZeroWithOutLock(element)?.Holding(OverrideButton.ClickLock);

        public static Tween? ScaleToZeroWithOutLock(Node element)
        {
            if (!element.Active)
            {
                return null;
            }

            CancelAnimation(element);
            element.Scale = 1;
            return element.ScaleTo(0, 0.25f, Ease.InBack).Unscaled().OnComplete(() => element.Active = false);
        }

        public static void CancelAnimation(Node element) => element.KillTweens(TweenChannels.Transform);

        public static Tween PunchScale(Node element, float strength) => Throb(element, new Vector3(strength));

        public static void SqueezeScale(Node element) => Throb(element, new Vector3(-0.1f, 0.1f, 0));

        public static void SetLoopJumping(Node element, float amount, float strength)
        {
            element.PunchPosition(new Vector3(0, amount, 0), 1, vibrato: 1, elasticity: 0).Forever().WithId(Killable);
            Throb(element, new Vector3(-strength, strength, 0)).WithId(Killable);
        }

        /// <summary>Spins a newly won picture into view and leaves it hopping.</summary>
        public static void UnlockAnimation(Image image, Action? callback)
        {
            image.KillTweens();
            (image.Scale, image.Color, image.LocalEulerAngles) = (0, Color.White, default);
            Tween.Together(image.ScaleTo(1, 1, Ease.OutBack), image.SpinTo(new Vector3(0, 1080, 0), 1, Ease.Linear))
                .OwnedBy(image, TweenChannels.Transform)
                .Holding(OverrideButton.ClickLock)
                .OnComplete(() => SetLoopJumping(image, 50, 0.1f))
                .OnComplete(callback);
        }

        public static Tween FishSqueeze(Image image) => image.ScaleTo(new Vector3(0.9f, 1.1f, 0), 0.5f, Ease.InOutSine).Looped(4, LoopKind.Yoyo);

        public static Tween NewLightEffectRotate(Node element) => element.SpinTo(-360, 5, Ease.Linear).Forever();

        /// <summary>Types a text in, letter by letter.</summary>
        public static void PlayText(TextBox box, string text)
        {
            var letters = new System.Globalization.StringInfo(text);
            box.KillTweens(TweenChannels.Other);
            box.Text = "";
            Tween.Value(0, letters.LengthInTextElements, 0.5f, count => box.Text = count < 1 ? "" : letters.SubstringByTextElements(0, (int)count))
                .OwnedBy(box)
                .WithId(Killable);
        }

        /// <summary>How far the middle of an item's scroll view lies to the right of the item's, in the view's own units.</summary>
        public static float DifferenceBetweenCenter(UiNode item) =>
            item.Ancestor<ScrollView>() is { } view && view.ToLocal(item.ToWorld(item.LocalRect.Center.WithZ())) is { } center
                ? view.LocalRect.Center.X - center.X
                : 0;

        /// <summary>Scrolls an item's list so that the item is in the middle.</summary>
        public static void LerpTo(UiNode item)
        {
            if (item.Ancestor<ScrollView>() is { Range: > 0 } view)
            {
                Log.Info($"Mask Center Pos: {view.ScreenRect.Center}");
                Log.Info($"Item Center Pos: {item.ScreenRect.Center}");
                view.NormalizedPosition -= DifferenceBetweenCenter(item) / view.Range;
            }
        }

        public static IEnumerable<Wait> CenterToSelected(UiNode item)
        {
            yield return Wait.EndOfFrame;
            LerpTo(item);
        }

        public static List<T> FindObjectsOfTypeAll<T>() => [.. Stage.Current.Root.Descendants<T>()];

        private static Tween Throb(Node element, Vector3 punch) => element.PunchScale(punch, 1, vibrato: 1, elasticity: 0).Forever();
    }
}

/*
 * Flies pooled pictures to a target and gives the player feedback on landing. ShootPowerup and
 * ShootNewParticle both run in the same order: flight, then Arrive with its light vibration and
 * the caller's callback, then a half-second shrink and fade, and last HandBack to the object pool.
 * The image therefore belongs to the flight until the sequence ends, and to the pool afterwards.
 */
namespace Lillyhop.Game.App;

public static partial class EquationManager
{
    public static partial class UIHelper
    {
        /// <summary>Scatters a pooled picture, flies it to a counter and hands it back.</summary>
        public static Sequence ShootNewParticle(Vector3 from, Vector3 to, Image image, Action? callback, float interval) =>
            Tween.Sequence(Tween.Interval(interval), FoodBecomeShell(from, to, image, () => Arrive(callback))).AppendCallback(() => HandBack(image));

        public static Sequence ShootPowerup(Vector3 from, Vector3 to, Image image, Action? callback)
        {
            (image.Position, image.Alpha) = (from, 1);
            // X and Y are separate tweens so that only Y gets the InBack overshoot, which bends
            // the path into a curve.
            return Tween.Sequence(
                Tween.Together(image.ScaleTo(2, 1), image.MoveXTo(to.X, 2), image.MoveYTo(to.Y, 2).Eased(Ease.InBack, overshoot: 5)),
                Tween.Call(() => Arrive(callback)),
                Vanish(image),
                Tween.Call(() => HandBack(image)));
        }

        /// <summary>
        /// The start position and zero alpha are set at the call, not when the sequence starts, so
        /// a picture that ShootNewParticle delays waits unseen. The callback runs at 1.5 of the 2
        /// seconds. The image isn't returned to the pool here; that is left to the caller.
        /// </summary>
        public static Sequence FoodBecomeShell(Vector3 from, Vector3 to, Image image, Action callback)
        {
            (image.Position, image.Alpha) = (from, 0);
            return Tween.Sequence(
                Tween.Together(image.MoveTo(from + Chance.Looks.InsideSphere() * 50, 1, Ease.OutQuart), image.FadeTo(1, 1)),
                image.MoveTo(to, 0.5f, Ease.OutQuint).OnComplete(callback),
                Vanish(image));
        }

        private static Sequence Vanish(Image image) => Tween.Together(image.ScaleTo(0, 0.5f), image.FadeTo(0, 0.5f));

        private static void Arrive(Action? callback)
        {
            VibrationManager.Instance.VibrateLight();
            callback?.Invoke();
        }

        private static void HandBack(Image image) => ObjectPoolManager.Instance.DestroyObject(image);
    }
}

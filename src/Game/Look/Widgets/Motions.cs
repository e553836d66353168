namespace Teetotum.Game.Look;

/// <summary>
/// The interface's stock moves. Each starts whenever its element is shown and runs in real time, since panels also open while
/// the game is frozen.
/// </summary>
public static class Motions
{
    private const float PopSeconds = 0.32f;
    private const float FadeSeconds = 0.2f;

    extension<T>(T element) where T : Element
    {
        /// <summary>Grows from nothing with a small overshoot.</summary>
        public T PoppingIn(float delay = 0) =>
            element.WhenShown(self => self.Scaled(0).ScaleTo(1, PopSeconds).Eased(Ease.OutBack).Delayed(delay).InRealTime());

        public T FadingIn(float delay = 0) =>
            element.WhenShown(self => self.Faded(0).FadeTo(1, FadeSeconds).Delayed(delay).InRealTime());

        /// <summary>Arrives from an offset.</summary>
        public T SlidingIn(float fromX, float fromY, float delay = 0) =>
            element.WhenShown(
                self => self.Shifted(fromX, fromY).ShiftTo(0, 0, PopSeconds).Eased(Ease.OutBack).Delayed(delay).InRealTime());

        /// <summary>Breathes, to draw the eye.</summary>
        public T Pulsing(float scale = 1.08f, float seconds = 0.6f) =>
            element.WhenShown(self => self.Scaled(1).ScaleTo(scale, seconds).Eased(Ease.InOutSine).Yoyo().InRealTime());

        public T Bobbing(float height = 14, float seconds = 1.1f) =>
            element.WhenShown(self => self.Shifted(0, 0).ShiftTo(0, -height, seconds).Eased(Ease.InOutSine).Yoyo().InRealTime());

        public T Spinning(float secondsPerTurn) => element.Revolving(Vector3.UnitZ, secondsPerTurn);
    }

    /// <summary>Keeps anything turning about one of its own axes.</summary>
    public static T Revolving<T>(this T target, Vector3 axis, float secondsPerTurn) where T : SceneObject =>
        target.WhenShown(self => self.TurnBy(axis * 360, secondsPerTurn).Eased(Ease.Linear).Looped().InRealTime());
}

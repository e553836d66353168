namespace Teetotum.Engine.UI;

/// <summary>The tweens that only elements have.</summary>
public static class ElementTweens
{
    extension(Element element)
    {
        /// <summary>Moves it to an offset from where layout put it; (0, 0) brings it home.</summary>
        public Tween ShiftTo(float x, float y, float seconds) => element.MoveTo(new Vector3(x, y, 0), seconds);

        /// <summary>Moves its middle to a point of the canvas.</summary>
        public Tween FlyTo(Vector2 point, float seconds) =>
            element.Animate(
                () => new Vector3(element.Centre, 0), new Vector3(point, 0), seconds, at => element.Centre = at.AsVector2());

        public Tween TiltTo(float degrees, float seconds) =>
            element.Animate(() => element.Angle, degrees, seconds, value => element.Angle = value);

        public Tween FadeTo(float opacity, float seconds) =>
            element.Animate(() => element.Opacity, opacity, seconds, value => element.Opacity = value);
    }
}

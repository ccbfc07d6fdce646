namespace Stillshot.Game.Screens;

/// <summary>What screens do to the object of a control or a group all the time.</summary>
public static class ControlShorthand
{
    extension(Component part)
    {
        public void SetActive(bool active) => part.Owner.SetActive(active);

        public void SetScale(float scale) => part.Owner.LocalScale = new(scale);

        public Tween TweenScale(float to, float duration) => part.Owner.TweenScale(to, duration);

        /// <summary>Active at scale 1, or inactive at scale 0.</summary>
        public void SetPresent(bool isPresent)
        {
            part.SetActive(isPresent);
            part.SetScale(isPresent ? 1 : 0);
        }
    }
}

namespace Stillshot.Engine.Tweens;

/// <summary>Tweens of an object's pose, each bound to the object.</summary>
public static class PoseTweens
{
    extension(SceneObject target)
    {
        public Tween TweenPosition(Vector3 to, float duration) =>
            Tween.To(() => target.Position, value => target.Position = value, to, duration).BoundTo(target);

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            Tween.To(() => target.LocalPosition, value => target.LocalPosition = value, to, duration).BoundTo(target);

        public Tween TweenScale(Vector3 to, float duration) =>
            Tween.To(() => target.LocalScale, value => target.LocalScale = value, to, duration).BoundTo(target);

        public Tween TweenScale(float to, float duration) => target.TweenScale(new Vector3(to), duration);

        /// <summary>Turns the short way round.</summary>
        public Tween TweenRotation(Quaternion to, float duration) =>
            Tween.To(() => target.Rotation, value => target.Rotation = value, to, duration).BoundTo(target);

        /// <inheritdoc cref="TweenRotation"/>
        public Tween TweenLocalRotation(Quaternion to, float duration) =>
            Tween.To(() => target.LocalRotation, value => target.LocalRotation = value, to, duration).BoundTo(target);

        /// <summary>Turns by Euler angles about the object's own axes; they may go beyond a full turn.</summary>
        public Tween TweenTurnBy(Vector3 angles, float duration) =>
            Tween.From(() => target.LocalRotation, duration, (from, t) => target.LocalRotation = from * Rotations.Euler(angles * t))
                .BoundTo(target);

        /// <summary>One arc that rises <paramref name="height"/> above the straight way.</summary>
        public Tween TweenJump(Vector3 to, float height, float duration) =>
            Tween.From(() => target.Position, duration, (from, t) => target.Position = Arc(from, to, height, t)).BoundTo(target);

        /// <inheritdoc cref="TweenJump"/>
        public Tween TweenLocalJump(Vector3 to, float height, float duration) =>
            Tween.From(() => target.LocalPosition, duration, (from, t) => target.LocalPosition = Arc(from, to, height, t)).BoundTo(target);

        /// <summary>
        /// Swings about the local position <paramref name="vibrato"/> times a second, ever less, and ends where it began. Each swing
        /// goes back the way the last came, give or take <paramref name="randomness"/> degrees.
        /// </summary>
        public Tween TweenShake(float duration, float strength, int vibrato, float randomness)
        {
            var swings = Math.Max(2, (int)(vibrato * duration));
            var points = new Vector3[swings + 1];
            var direction = Rng.Decor.OnUnitSphere();
            for (var i = 1; i < swings; i++)
            {
                points[i] = direction * strength * (1 - (i - 1f) / swings);
                direction = Rotations.AngleAxis(Rng.Decor.Range(-randomness, randomness), Rng.Decor.OnUnitSphere()) * -direction;
            }
            return Tween.From(() => target.LocalPosition, duration, (from, t) =>
            {
                var swing = Math.Min((int)(t * swings), swings - 1);
                target.LocalPosition = from + Vector3.Lerp(points[swing], points[swing + 1], Ease.OutQuad.Evaluate(t * swings - swing));
            }).Eased(Ease.Linear).BoundTo(target);
        }
    }

    private static Vector3 Arc(Vector3 from, Vector3 to, float height, float t) =>
        Vector3.Lerp(from, to, t) + Vector3.Up * (4 * height * t * (1 - t));
}

namespace Stillshot.Engine.Tweens;

/// <summary>Settings that read as a chain. Callbacks add up: a second one does not replace the first.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease) => tween.Set(() => (tween.Ease, tween.EaseCurve) = (ease, null));

        /// <summary>The curve, from time 0 to its last key, is stretched over the duration.</summary>
        public T Eased(Curve curve) => tween.Set(() => tween.EaseCurve = curve);

        /// <summary>Unaffected by slow motion and pause.</summary>
        public T OnRealTime() => tween.Set(() => tween.IsRealTime = true);

        public T Delayed(float seconds) => tween.Set(() => tween.Delay = MathF.Max(0, seconds));

        /// <summary>Each loop starts where the first did; with <paramref name="accumulate"/>, from where the last ended.</summary>
        public T Looped(int loops = Tween.Forever, bool accumulate = false) =>
            tween.Set(() => (tween.Loops, tween.Accumulates) = (loops, accumulate));

        /// <summary>Ends quietly when the object is destroyed.</summary>
        public T BoundTo(SceneObject target) => tween.Set(() => tween.Target = target);

        public T OnStart(Action action) => tween.Set(() => tween.Started += action);

        public T OnUpdate(Action action) => tween.Set(() => tween.Updated += action);

        public T OnComplete(Action action) => tween.Set(() => tween.Completed += action);

        /// <summary>Also follows completion.</summary>
        public T OnKill(Action action) => tween.Set(() => tween.Killed += action);

        private T Set(Action change)
        {
            change();
            return tween;
        }
    }
}

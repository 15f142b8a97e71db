namespace Vessik.Engine;

/// <summary>The chained settings of a tween or a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Unless set, a tween eases out quadratically and a sequence runs evenly.</summary>
        public T Eased(Ease ease)
        {
            tween.Curve = ease;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Any number of tweens may share an id, a text or an object.</summary>
        public T WithId(object? id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Ends the tween silently when the target is destroyed, and lets it be killed by that target.</summary>
        public T Targeting(IDestroyable target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Ends the tween silently once the object is next deactivated, so it cannot touch a later use from the pool.</summary>
        public T DuringThisUseOf(GameObject user)
        {
            (tween.User, tween.Use) = (user, user.UseCount);
            return tween;
        }

        /// <summary>Ignores the time scale. Inside a sequence, the sequence's clock holds.</summary>
        public T InRealTime(bool realTime = true)
        {
            tween.UsesRealTime = realTime;
            return tween;
        }

        public T Looped(int laps = Tween.Forever, LoopKind kind = LoopKind.Restart)
        {
            (tween.Laps, tween.LoopKind) = (laps, kind);
            return tween;
        }

        /// <summary>After the delay, before the start value is read.</summary>
        public T OnStart(Action? action)
        {
            tween.Started = action;
            return tween;
        }

        public T OnComplete(Action? action)
        {
            tween.Completed = action;
            return tween;
        }
    }
}

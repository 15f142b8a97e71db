namespace Vessik.Engine;

/// <summary>Something with a colour to tween: a sprite, an image, a text, a skeleton.</summary>
public interface ITinted : IDestroyable
{
    Color Color { get; set; }
}

/// <summary>The everyday tweens. Each targets its object, so <c>Tween.Kill(thatObject)</c> ends it. A one-axis tween leaves the other alone.</summary>
public static class ObjectTweens
{
    extension(GameObject go)
    {
        public Tween TweenPosition(Vector2 end, float seconds) =>
            Tween.To(() => go.Position, value => go.Position = value, end, seconds).Targeting(go);

        public Tween TweenX(float end, float seconds) => Tween.To(() => go.X, value => go.X = value, end, seconds).Targeting(go);

        public Tween TweenY(float end, float seconds) => Tween.To(() => go.Y, value => go.Y = value, end, seconds).Targeting(go);

        public Tween TweenLocalPosition(Vector2 end, float seconds) =>
            Tween.To(() => go.LocalPosition, value => go.LocalPosition = value, end, seconds).Targeting(go);

        public Tween TweenLocalX(float end, float seconds) =>
            Tween.To(() => go.LocalPosition.X, x => go.LocalPosition = go.LocalPosition with { X = x }, end, seconds).Targeting(go);

        public Tween TweenLocalY(float end, float seconds) =>
            Tween.To(() => go.LocalPosition.Y, y => go.LocalPosition = go.LocalPosition with { Y = y }, end, seconds).Targeting(go);

        public Tween TweenScale(Vector2 end, float seconds) =>
            Tween.To(() => go.LocalScale, value => go.LocalScale = value, end, seconds).Targeting(go);

        public Tween TweenScale(float end, float seconds) => go.TweenScale(new Vector2(end), seconds);

        /// <summary>Turns the local angle to the given one without wrapping, so 720 is two full turns.</summary>
        public Tween TweenRotation(float end, float seconds) =>
            Tween.To(() => go.LocalRotation, value => go.LocalRotation = value, end, seconds).Targeting(go);

        /// <summary>Moves evenly to a point in parabolic hops that rise <paramref name="height"/> above the straight line.</summary>
        public Tween TweenJump(Vector2 end, float height, int hops, float seconds) =>
            Tween.To(() => go.Position, value => go.Position = value, end, seconds, Hop(height, hops)).Eased(Ease.Linear).Targeting(go);

        public Tween TweenLocalJump(Vector2 end, float height, int hops, float seconds) =>
            Tween.To(() => go.LocalPosition, value => go.LocalPosition = value, end, seconds, Hop(height, hops)).Eased(Ease.Linear).Targeting(go);

        /// <summary>Follows a Catmull-Rom curve from where the object is through the points; a closed one returns to the start.</summary>
        public Tween TweenPath(IReadOnlyList<Vector2> points, float seconds, bool closed = false, bool local = false)
        {
            SmoothPath? path = null;
            return Tween.To(Begin, Place, 1f, seconds).Targeting(go);

            float Begin()
            {
                path = new SmoothPath(local ? go.LocalPosition : go.Position, points, closed);
                return 0;
            }

            void Place(float progress)
            {
                if (local)
                    go.LocalPosition = path!.At(progress);
                else
                    go.Position = path!.At(progress);
            }
        }
    }

    extension(ITinted tinted)
    {
        public Tween TweenColor(Color end, float seconds) =>
            Tween.To(() => tinted.Color, value => tinted.Color = value, end, seconds).Targeting(tinted);

        public Tween TweenAlpha(float end, float seconds) =>
            Tween.To(() => tinted.Color.A, alpha => tinted.Color = tinted.Color.WithAlpha(alpha), end, seconds).Targeting(tinted);
    }

    private static Func<Vector2, Vector2, float, Vector2> Hop(float height, int hops) => (from, to, t) =>
    {
        var phase = Maths.Repeat(t * Math.Max(hops, 1), 1);
        return Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * phase * (1 - phase));
    };
}

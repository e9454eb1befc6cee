/*
 * Builds tweens that move, scale and turn a scene object, and stops, pauses or resumes those it
 * has. The plain moves hand `Tween.To` a getter and a setter, so the start is read when the tween
 * begins, not when it is made. `Follow` uses `Tween.Run` instead and builds its `Route` at that
 * moment.
 */
namespace Voidlark.Engine;

/// <summary>Tweens of an object's pose. They work in world space unless their name says local.</summary>
public static class PoseTweens
{
    extension(SceneObject target)
    {
        public Tween MoveTo(Vector2 end, float duration) =>
            Tween.To(target, () => target.Position, value => target.Position = value, end, duration);

        // Each write keeps the Y of that moment, so a tween of Y can run alongside.
        public Tween MoveXTo(float end, float duration) =>
            Tween.To(target, () => target.Position.X, x => target.Position = target.Position with { X = x }, end, duration);

        public Tween MoveYTo(float end, float duration) =>
            Tween.To(target, () => target.Position.Y, y => target.Position = target.Position with { Y = y }, end, duration);

        public Tween MoveLocalTo(Vector2 end, float duration) =>
            Tween.To(target, () => target.LocalPosition, value => target.LocalPosition = value, end, duration);

        // Works on the local scale, unlike the moves above, which are in world space unless named
        // local.
        public Tween ScaleTo(Vector2 end, float duration) =>
            Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, end, duration);

        public Tween ScaleTo(float end, float duration) => target.ScaleTo(new Vector2(end), duration);

        /// <summary>Turns the shortest way.</summary>
        public Tween TurnLocalTo(float end, float duration) =>
            Tween.To(target, () => target.LocalAngle, value => target.LocalAngle = value, end, duration, ShortestWay);

        /// <summary>Moves at an even pace in arcs of the given height, which may be negative.</summary>
        public Tween JumpTo(Vector2 end, float height, int jumps, float duration) =>
            Tween.To(target, () => target.Position, value => target.Position = value, end, duration, (from, to, t) =>
            {
                // Progress within the current jump; a count below 1 is taken as one jump.
                var phase = t * Math.Max(1, jumps) % 1;
                // The parabola is 0 at both ends of a jump and peaks at `height` halfway: with 2
                // jumps, t = 0.25 gives phase 0.5 and 4 * 0.5 * 0.5 = 1.
                return Vector2.Lerp(from, to, t) + new Vector2(0, height * 4 * phase * (1 - phase));
            }).Eased(Ease.Linear);

        /// <summary>Travels from where the object is through the waypoints, evenly by length.</summary>
        public Tween Follow(IReadOnlyList<Vector2> waypoints, float duration, RouteShape shape, bool local = false, int samples = 10)
        {
            // Filled by the begin callback, which runs before the first `Place`. A restart runs it
            // again, so the route then starts from the object's new position.
            Route? route = null;
            return Tween.Run(
                target,
                duration,
                Place,
                () => route = new Route([local ? target.LocalPosition : target.Position, .. waypoints], shape, samples));

            void Place(float t)
            {
                // Must write the space the begin callback read, or the object would jump as it
                // sets off.
                if (local)
                    target.LocalPosition = route!.At(t);
                else
                    target.Position = route!.At(t);
            }
        }

        /// <summary>Stops every tween that belongs to this object.</summary>
        public void KillTweens(bool complete = false) =>
            target.App.Tweens.ForEachOn(target, complete ? static tween => tween.Complete() : static tween => tween.Kill());

        public void PauseTweens() => target.App.Tweens.ForEachOn(target, static tween => tween.Pause());

        // Also wakes tweens that were paused singly, as a tween has just one paused flag.
        public void ResumeTweens() => target.App.Tweens.ForEachOn(target, static tween => tween.Resume());
    }

    private static float ShortestWay(float from, float to, float t) => from + Geometry.Turn(from, to) * t;
}

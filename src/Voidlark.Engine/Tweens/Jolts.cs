namespace Voidlark.Engine;

/// <summary>Punches and shakes: tweens that swing a value about and leave it as they found it.</summary>
public static class Jolts
{
    /// <summary>Springs out by <paramref name="punch"/> and swings back.</summary>
    /// <param name="target">What the tween belongs to.</param>
    /// <param name="get">Reads the value.</param>
    /// <param name="set">Writes the value.</param>
    /// <param name="punch">The first and widest swing.</param>
    /// <param name="duration">Seconds.</param>
    /// <param name="vibrato">Swings a second; there is always at least one.</param>
    /// <param name="elasticity">How far the backward swings go, from 0 to 1.</param>
    public static Tween Punch(
        SceneObject target, Func<Vector2> get, Action<Vector2> set, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1)
    {
        var offsets = NewOffsets(vibrato, duration);
        for (var i = 1; i < offsets.Length - 1; i++)
            offsets[i] = punch * Remaining(i, offsets) * (i % 2 == 1 ? 1 : -elasticity);
        return Through(target, get, set, offsets, duration);
    }

    /// <summary>
    /// Rattles from side to side; each swing strays from straight back by up to <paramref name="randomness"/> degrees. The
    /// swings are drawn as each run begins, so a shake that is kept and restarted rattles anew.
    /// </summary>
    public static Tween Shake(
        SceneObject target, Func<Vector2> get, Action<Vector2> set, Vector2 strength, float duration,
        int vibrato = 10, float randomness = 90, bool fadeOut = true)
    {
        var offsets = NewOffsets(vibrato, duration);
        return Through(target, get, set, offsets, duration, Draw);

        void Draw()
        {
            var angle = Rng.Cosmetic.Range(0f, 360f);
            for (var i = 1; i < offsets.Length - 1; i++)
            {
                angle += 180 + Rng.Cosmetic.Range(-randomness, randomness);
                offsets[i] = Vector2.UnitX.Rotated(angle) * strength * (fadeOut ? Remaining(i, offsets) : 1);
            }
        }
    }

    public static Tween PunchPosition(this SceneObject target, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Punch(target, () => target.LocalPosition, value => target.LocalPosition = value, punch, duration, vibrato, elasticity);

    public static Tween PunchScale(this SceneObject target, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Punch(target, () => target.LocalScale, value => target.LocalScale = value, punch, duration, vibrato, elasticity);

    public static Tween ShakePosition(
        this SceneObject target, Vector2 strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Shake(target, () => target.LocalPosition, value => target.LocalPosition = value, strength, duration, vibrato, randomness, fadeOut);

    // The first and the last offset stay zero.
    private static Vector2[] NewOffsets(int vibrato, float duration) => new Vector2[Math.Max(2, (int)(vibrato * duration)) + 1];

    private static float Remaining(int swing, Vector2[] offsets) => 1 - (swing - 1f) / (offsets.Length - 1);

    /// <param name="draw">Fills the offsets as each run begins; without it they stay as given.</param>
    private static Tween Through(
        SceneObject target, Func<Vector2> get, Action<Vector2> set, Vector2[] offsets, float duration, Action? draw = null)
    {
        var rest = Vector2.Zero;
        return Tween.Run(target, duration, Swing, Begin).Eased(Ease.Linear);

        void Begin()
        {
            draw?.Invoke();
            rest = get();
        }

        void Swing(float t)
        {
            var place = t * (offsets.Length - 1);
            var leg = Math.Clamp((int)place, 0, offsets.Length - 2);
            set(rest + Vector2.Lerp(offsets[leg], offsets[leg + 1], Ease.OutQuad.At(place - leg)));
        }
    }
}

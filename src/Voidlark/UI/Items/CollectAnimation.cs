using Voidlark.Framework.Widgets;

namespace Voidlark.UI.Items;

/// <summary>
/// Flies a burst of item icons from a point to a counter whenever rewards are granted, on real time so that it plays
/// over a frozen game. The icons are made once and reused by every later burst; a new burst takes over icons still
/// in flight, whose old completions are then dropped.
/// </summary>
public sealed class CollectAnimation : Component
{
    /// <summary>A burst shows at most this many icons, whatever the amount granted.</summary>
    public const int MaxIcons = 20;

    /// <summary>The box, in reference pixels, that each icon is fitted into.</summary>
    public static readonly Vector2 IconSize = new(100, 100);

    private readonly List<SceneObject> instances = [];

    /// <summary>A rectangle with an image, copied for each icon.</summary>
    public required Template Icon { get; init; }

    /// <summary>Where icons are made; its position is the default start.</summary>
    public required SceneObject Layout { get; init; }

    public IReadOnlyList<SceneObject> Instances => instances;

    public void PlayAnimation(int capacity, Vector2 to, Sprite? icon, Action? onComplete) => PlayAnimation(capacity, Layout.Position, to, icon, onComplete);

    /// <param name="onComplete">Runs for every icon that arrives.</param>
    public void PlayAnimation(int capacity, Vector2 from, Vector2 to, Sprite? icon, Action? onComplete)
    {
        if (capacity <= 0)
            return;
        capacity = Math.Min(capacity, MaxIcons);
        for (var index = 0; index < capacity; index++)
        {
            if (index == instances.Count)
                instances.Add(Icon.Spawn(Layout));
            RunAnimation(instances[index], from, to, icon, capacity != 1, capacity != 1, onComplete);
        }

        for (var index = capacity; index < instances.Count; index++)
            instances[index].SetActive(false);
    }

    /// <summary>A lone icon starts exactly at the start point, upright; in a burst each is scattered and turned.</summary>
    public void RunAnimation(SceneObject target, Vector2 from, Vector2 to, Sprite? icon, bool randomPos, bool randomAngle, Action? onComplete)
    {
        var random = Rng.Cosmetic;
        target.SetActive(true);
        if (target.Get<Image>() is { } image)
        {
            image.OverrideSprite = icon;
            UIHelper.SetPerfectSize(image, IconSize);
        }

        target.Position = from + (randomPos ? new Vector2(random.Range(-1f, 1f), random.Range(-1f, 1f)) : Vector2.Zero);
        target.LocalAngle = randomAngle ? random.Range(-70, 70) : 0;
        target.KillTweens();
        target.LocalScale = Vector2.Zero;
        target.ScaleTo(random.Range(1f, 1.5f), 0.25f).Delayed(random.Range(0f, 0.25f)).InRealTime().OnComplete(() =>
        {
            var delay = random.Range(0f, 0.25f);
            target.MoveTo(to, 1).Eased(Ease.InBack).Delayed(delay).InRealTime().OnComplete(() =>
            {
                target.SetActive(false);
                onComplete?.Invoke();
            });
            target.ScaleTo(0.5f, 0.5f).Delayed(delay + 0.5f).InRealTime();
        });
    }
}

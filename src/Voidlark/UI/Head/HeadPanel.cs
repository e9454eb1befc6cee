namespace Voidlark;

/// <summary>
/// The top bar: the player's coins, gems and energy, kept current by their counters, and the target of the icons
/// that fly in whenever a screen hands out items.
/// </summary>
public sealed class HeadPanel : TweenFrame
{
    /// <summary>A flight shows at least one icon and at most this many, whatever the amount.</summary>
    public const int MaxIconsPerItem = 10;

    private readonly List<CollectAnimation> instances = [];

    /// <summary>The counter icon that an item's flight ends on.</summary>
    public sealed record ItemPosition(int Item, SceneObject Target);

    public required ITemplate<CollectAnimation> Template { get; init; }

    /// <summary>Where the flights are made.</summary>
    public required SceneObject Layout { get; init; }

    /// <summary>The first is also the target of items that have no counter.</summary>
    public required IReadOnlyList<ItemPosition> Positions { get; init; }

    public override string GetCurrentNameFrame() => "head";

    public ItemPosition GetItemPosition(int item) => Positions.FirstOrDefault(position => position.Item == item) ?? Positions[0];

    /// <summary>One flight for each item, from the start position when one is given, else from the middle of the screen.</summary>
    public void PlayCollectItemAnimation(IItemInstance[]? items, Vector2 startPosition, bool setPosition)
    {
        if (items is not { Length: > 0 })
            return;
        for (var index = 0; index < items.Length; index++)
        {
            if (index == instances.Count)
                instances.Add(Template.Spawn(Layout));
            var flight = instances[index];
            var item = items[index];
            var target = GetItemPosition(IdOf(item)).Target;
            flight.Owner.SetActive(true);
            if (setPosition)
                flight.Layout.Position = startPosition;
            var icon = (item as IItem ?? item.Item)?.Icon is { Length: > 0 } name ? Sprite.Load(name) : null;
            flight.PlayAnimation(Math.Clamp(item.Amount, 1, MaxIconsPerItem), target.Position, icon, () => Pulse(target));
        }

        for (var index = items.Length; index < instances.Count; index++)
            instances[index].Owner.SetActive(false);
    }

    protected override void OnStart() => EventDispatcher.Instance.AddListener<EventKey.CollectItemAnimation>(OnCollect);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventDispatcher.Instance.RemoveListener<EventKey.CollectItemAnimation>(OnCollect);
    }

    private void OnCollect(EventKey.CollectItemAnimation collect) =>
        PlayCollectItemAnimation(collect.items, new Vector2(collect.touchPosition.X, collect.touchPosition.Y), collect.setPosition);

    private static void Pulse(SceneObject target)
    {
        target.KillTweens();
        target.ScaleTo(1.25f, 0.25f).InRealTime().OnComplete(() => target.ScaleTo(1, 0.25f).InRealTime());
    }

    private static int IdOf(IItemInstance item) => item is IItem own ? own.Id : item.Item?.Id ?? 0;
}

using Voidlark.Framework.Singletons;

namespace Voidlark.Framework.Screens;

/// <summary>
/// Keeps every enabled layer, lowest order first, and offers the back key to them once a frame from the highest order
/// down until one takes it.
/// </summary>
public sealed class HUDManager : SingletonFreeAlive<HUDManager>
{
    private static readonly HUDComparer comparer = new();

    private readonly List<HUD> huds = [];

    // Apart from Enabled, which IgnoreUserInput switches for others meanwhile: a reveal that ends under a card must
    // not hand the layers a back key that the card takes too.
    private readonly HashSet<Component> backKeyHolders = [];

    public static void Add(HUD hud)
    {
        var manager = Instance;
        if (manager.huds.Contains(hud))
            return;
        manager.huds.Add(hud);
        manager.huds.Sort(comparer);
    }

    public static bool Remove(HUD hud) => Instance.huds.Remove(hud);

    public static int GetHudCount() => Instance.huds.Count;

    public static IReadOnlyList<HUD> GetHuds() => Instance.huds;

    /// <summary>
    /// While ignored, no widget gets the pointer and no layer the back key. The switch of the pointer is the
    /// interface's own and outlives scenes, so it still holds in a scene loaded meanwhile.
    /// </summary>
    public static void IgnoreUserInput(bool ignore)
    {
        UIInput.Enabled = !ignore;
        Instance.Enabled = !ignore;
    }

    /// <summary>
    /// While any holder keeps it, and whatever <see cref="IgnoreUserInput"/> says meanwhile, no layer gets the back key:
    /// a card drawn over every layer takes the key itself.
    /// </summary>
    public static void HoldBackKey(Component holder, bool held)
    {
        if (held)
            Instance.backKeyHolders.Add(holder);
        else
            Instance.backKeyHolders.Remove(holder);
    }

    /// <summary>Lowest order first; layers of one order keep no particular order among themselves.</summary>
    public sealed class HUDComparer : IComparer<HUD>
    {
        public int Compare(HUD? x, HUD? y) => (x?.Order ?? 0).CompareTo(y?.Order ?? 0);
    }

    protected override void OnUpdate()
    {
        if (backKeyHolders.Count > 0)
            return;
        for (var index = huds.Count - 1; index >= 0; index--)
        {
            if (index < huds.Count && huds[index].OnUpdate())
                break;
        }
    }
}

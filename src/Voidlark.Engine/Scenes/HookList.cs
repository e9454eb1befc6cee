using System.Runtime.CompilerServices;

namespace Voidlark.Engine;

/// <summary>
/// The components that get one per-frame hook, in the order in which they joined. Joining and leaving take constant
/// time and are safe during a pass; a component that joins during one waits for the next.
/// </summary>
/// <param name="hook">The hook to call.</param>
/// <param name="slot">Where each member notes its place in this list.</param>
internal sealed class HookList(Hook hook, int slot)
{
    private readonly List<Component?> members = [];

    // Leavers leave gaps, closed only once they are a good share of the list: closing them touches every member.
    private int gaps;

    public void Set(Component component, bool isMember)
    {
        if ((component.Hooks & hook) == 0)
            return;

        if (isMember)
        {
            component.Slots[slot] = members.Count;
            members.Add(component);
        }
        else
        {
            members[component.Slots[slot]] = null;
            gaps++;
        }
    }

    public void Run()
    {
        if (gaps > members.Count / 4)
            CloseGaps();
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (i + 2 * CacheHint.Ahead < count)
                CacheHint.Fetch(members[i + 2 * CacheHint.Ahead]);
            if (i + CacheHint.Ahead < count)
                CacheHint.Fetch(members[i + CacheHint.Ahead]?.OwnerOrNull);
            members[i]?.Call(hook);
        }
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is not { } member)
                continue;
            member.Slots[slot] = kept;
            members[kept++] = member;
        }

        members.RemoveRange(kept, members.Count - kept);
        gaps = 0;
    }

    [InlineArray(3)]
    public struct Slots
    {
        private int first;
    }
}

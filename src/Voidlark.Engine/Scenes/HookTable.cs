using System.Collections.Concurrent;
using System.Reflection;

namespace Voidlark.Engine;

/// <summary>Learns once for each component class which hooks it overrides, so the frame loop never calls an empty one.</summary>
internal static class HookTable
{
    private static readonly ConcurrentDictionary<Type, Hook> known = new();

    public static Hook OverriddenBy(Type type) => known.GetOrAdd(type, Inspect);

    private static Hook Inspect(Type type)
    {
        Hook hooks = 0;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var isOverride = method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component);
            if (isOverride && Enum.TryParse<Hook>(method.Name.AsSpan("On".Length), out var hook))
                hooks |= hook == Hook.AppPause ? Hook.AppPause | Hook.AppResume : hook;
        }

        return hooks;
    }
}

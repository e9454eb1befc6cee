using System.Diagnostics.CodeAnalysis;

namespace Voidlark.Engine;

public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>A reference to something destroyed is as good as none, which C#'s own null tests do not know.</summary>
public static class Destroyable
{
    public static bool IsSet([NotNullWhen(true)] this IDestroyable? target) => target is { IsDestroyed: false };

    /// <summary>For use before <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? target) where T : class, IDestroyable => target.IsSet() ? target : null;
}

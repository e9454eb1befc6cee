namespace Voidlark.Framework.Events;

/// <summary>Listeners of the <see cref="EventKey"/> numbers.</summary>
public sealed class IntEventObserver : EventObserver<IntEventObserver, int, object?>;

namespace Voidlark.Framework.Events;

/// <summary>Listeners of the keys that data chooses.</summary>
public sealed class StringEventObserver : EventObserver<StringEventObserver, string, object?>;

namespace Voidlark.Framework.Events;

/// <summary>Marks the typed records of the event bus, so that a listener can take any of them and test for its own.</summary>
public interface EventParams;

namespace Voidlark.Framework.Screens;

/// <summary>
/// An event that carries one frame. Listeners authored with the screen run before those that code adds; code removes
/// a listener by naming the same method of the same object. Listeners changed while the event is raised count from the
/// next time.
/// </summary>
public sealed class FrameEvent
{
    private readonly List<Action<Frame>> authored = [];
    private readonly List<Action<Frame>> code = [];

    public int Count => code.Count;

    public void AddAuthored(Action<Frame> listener) => authored.Add(listener);

    public void AddListener(Action<Frame> listener) => code.Add(listener);

    public void RemoveListener(Action<Frame> listener) => code.Remove(listener);

    public void Invoke(Frame frame)
    {
        foreach (var listener in authored.Count == 0 ? [.. code] : (Action<Frame>[])[.. authored, .. code])
            listener(frame);
    }
}

/*
 * Keeps a row of life views, rebuilt at full count on each enable, and switches them on or off by
 * the number each revive event carries.
 */
using System.Globalization;
using Voidlark.Framework.Events;

namespace Voidlark.InGame.Hud;

/// <summary>The spare lives of an endless run: three at first, then as many as the last revive left.</summary>
public sealed class LifeEndlessDisplayer : Component
{
    private const int Lives = 3;

    public required Template lifeViewTemplate { get; init; }
    public required SceneObject container { get; init; }
    public List<SceneObject> lifeViews { get; } = [];

    public void Initialize()
    {
        // Enabling again comes through here, so without this the row would grow by three each
        // time.
        foreach (var view in lifeViews)
            view.Destroy();
        lifeViews.Clear();
        for (var i = 0; i < Lives; i++)
        {
            var view = lifeViewTemplate.Spawn(container);
            view.SetActive(true);
            lifeViews.Add(view);
        }
    }

    public void OnPlayerLifeChanged(object? lives)
    {
        // A null payload converts to 0, which turns the whole row off.
        var left = Convert.ToInt32(lives, CultureInfo.InvariantCulture);
        // With 2 left, views 0 and 1 stay on and view 2 goes off.
        for (var i = 0; i < lifeViews.Count; i++)
            lifeViews[i].SetActive(i < left);
    }

    protected override void OnEnable()
    {
        EventDispatcher.Instance.AddListener(EventKey.OnPlayerRevive, OnPlayerLifeChanged);
        Initialize();
    }

    protected override void OnDisable() => EventDispatcher.Instance.RemoveListener(EventKey.OnPlayerRevive, OnPlayerLifeChanged);
}

using Voidlark.Framework.Widgets;

namespace Voidlark.Content;

/// <summary>The slow gold shine that turns behind a prize.</summary>
public static class Shines
{
    /// <summary>
    /// A turning flare centred on <paramref name="centre"/>. It is pinned by its middle, since a rectangle turns about
    /// its pivot: one pinned by an edge would swing its rays round that edge, out over the buttons beside it.
    /// </summary>
    /// <param name="centre">From the middle of the parent, in reference pixels.</param>
    /// <param name="speed">Degrees a second, anticlockwise.</param>
    public static SceneObject Shine(this SceneObject parent, float size, Vector2 centre, float alpha, float speed)
    {
        var shine = parent.Box("Shine", new Vector2(size), Alignment.Center, centre).Owner;
        shine.Add(new Image(Sprite.Load(EffectLooks.Flare))
        {
            Color = Theme.Reward with { A = alpha }, Blend = Blend.Additive, RaycastTarget = false,
        });
        shine.Add(new AutoRotater { RotateSpeed = speed });
        return shine;
    }
}

namespace Voidlark.Meta.Packs;

/// <summary>A daily pack's card and what shows in its place once it is taken.</summary>
public readonly record struct TakenMark(Component Card, SceneObject Mark);

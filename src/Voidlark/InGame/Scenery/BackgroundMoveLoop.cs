namespace Voidlark.InGame.Scenery;

/// <summary>
/// One tile of an endless strip. It slides along its axis, makes one successor just behind it once its trailing edge is
/// on the screen, and goes once it has wholly left the screen, so the strip renews itself for ever.
/// </summary>
public class BackgroundMoveLoop : Component
{
    public enum Type
    {
        Horizontal = 0,
        Vertical = 1,
    }

    /// <summary>Makes the successor: the same tile, which takes this one's settings.</summary>
    public required Template<BackgroundMoveLoop> tile { get; init; }

    public Type type { get; set; } = Type.Vertical;

    /// <summary>When unset, the picture on the tile's own object.</summary>
    public SpriteView? bg { get; set; }

    /// <summary>World units a second.</summary>
    public float speedMove { get; set; } = 5;

    /// <summary>Reverses the direction: an unflipped horizontal strip runs right, an unflipped vertical one down.</summary>
    public bool flip { get; set; }

    public SceneObject? joinObject { get; private set; }

    public virtual float Offset => Time.Delta * speedMove * flipValue;
    public float OffsetX => type == Type.Horizontal ? Offset : 0;
    public float OffsetY => type == Type.Vertical ? Offset : 0;
    public float flipValue => flip ? -1 : 1;
    public float SizeX => (bg?.Sprite?.Bounds.Width ?? 0) * bg!.Owner.Scale.X;
    public float SizeY => (bg?.Sprite?.Bounds.Height ?? 0) * bg!.Owner.Scale.Y;
    public static Vector2 BottomLeft => Camera.ViewportToWorld(Vector2.Zero);
    public static Vector2 UpRight => Camera.ViewportToWorld(Vector2.One);

    public void Generate(Vector2 position)
    {
        if (joinObject is not null)
            return;
        var next = tile.Spawn(Owner.Parent);
        next.Owner.SiblingIndex = Owner.SiblingIndex;
        next.Owner.Position = position;
        CopyTo(next);
        joinObject = next.Owner;
    }

    public bool CanGenerate()
    {
        var (x, y) = (Owner.Position.X, Owner.Position.Y);
        return type == Type.Vertical
            ? (!flip && y + SizeY / 2 < UpRight.Y) || (flip && y - SizeY / 2 > BottomLeft.Y)
            : (!flip && x - SizeX / 2 > BottomLeft.X) || (flip && x + SizeX / 2 < UpRight.X);
    }

    public bool CanDestroy()
    {
        var (x, y) = (Owner.Position.X, Owner.Position.Y);
        return type == Type.Vertical
            ? (!flip && y + SizeY / 2 < BottomLeft.Y) || (flip && y - SizeY / 2 > UpRight.Y)
            : (!flip && x - SizeX / 2 > UpRight.X) || (flip && x + SizeX / 2 < BottomLeft.X);
    }

    protected virtual void CopyTo(BackgroundMoveLoop next) => (next.type, next.speedMove, next.flip) = (type, speedMove, flip);

    protected override void OnStart() => bg ??= Owner.Get<SpriteView>();

    protected override void OnUpdate()
    {
        var offset = Offset;
        var at = Owner.Position;
        Owner.Position = type == Type.Horizontal ? at with { X = at.X + offset } : at with { Y = at.Y - offset };
        if (bg?.Sprite is null)
            return;
        if (CanGenerate())
        {
            var p = Owner.Position;
            Generate(type == Type.Vertical ? p with { Y = p.Y + SizeY * flipValue } : p with { X = p.X - SizeX * flipValue });
        }

        if (CanDestroy())
            Owner.Destroy();
    }
}

namespace Voidlark.Combat.Special;

/// <summary>
/// A bolt of lightning stretched between two points, flickering through its pictures. With <see cref="isCreateBox"/> it
/// hurts: a box along it, tagged like a shielded enemy, is a hit to the ship and absorbs the ship's shots.
/// </summary>
public sealed class ThunderBullet : Component
{
    /// <summary>The length of the bolt's picture at scale 1.</summary>
    public const float PictureLength = 3.5f;

    public const string ColliderName = "LineCollider";
    public const int Layer = 8;

    private const float Flicker = 0.05f;
    private const float Thickness = 0.5f;

    private float m_Timer;
    private int currentIndex;
    private BoxCollider? lineCollider;
    private float rotCollider = float.NaN;

    public bool isCreateBox { get; init; }
    public required SceneObject m_StartObject { get; init; }
    public required SceneObject m_EndObject { get; init; }

    /// <summary>Holds the stretched picture; it turns and scales with the bolt.</summary>
    public required SceneObject m_LineObject { get; init; }

    /// <summary>Drawn from end to end in world space; its object stays unscaled and unrotated.</summary>
    public required LineView m_LineRenderer { get; init; }

    /// <summary>At least one; two or more flicker.</summary>
    public required Sprite[] m_SpriteList { get; init; }

    public BoxCollider? LineCollider => lineCollider;

    public void Setup(Vector2 start, Vector2 end)
    {
        m_StartObject.Position = start;
        m_EndObject.Position = end;
        m_LineObject.Position = (start + end) / 2;
        var span = end - start;

        // The picture's x axis runs from start to end.
        m_LineObject.Angle = span == Vector2.Zero ? 0 : float.RadiansToDegrees(MathF.Atan2(span.Y, span.X));
        m_LineObject.LocalScale = new Vector2(span.Length() / PictureLength, 1);
        m_Timer = Flicker;
        currentIndex = Rng.Cosmetic.Range(0, m_SpriteList.Length);
        ShowPicture();
    }

    protected override void OnStart()
    {
        if (!isCreateBox)
            return;
        var holder = m_LineRenderer.Owner.Child(ColliderName);
        holder.Tag = "ShieldEnemy";
        holder.Layer = Layer;
        lineCollider = holder.Add(new BoxCollider(0, Thickness) { Enabled = false });
    }

    protected override void OnUpdate()
    {
        m_Timer -= Time.Delta;
        var (start, end) = (m_StartObject.Position, m_EndObject.Position);
        m_LineRenderer.Show(start, end);
        if (lineCollider is { } box)
        {
            box.Enabled = true;
            box.Size = new Vector2(Vector2.Distance(start, end), Thickness);
            box.Owner.Position = (start + end) / 2;
            var angle = float.RadiansToDegrees(MathF.Atan2(end.Y - start.Y, end.X - start.X));
            if (angle != rotCollider)
            {
                rotCollider = angle;
                box.Owner.LocalAngle = angle;
            }
        }

        if (m_Timer > 0)
            return;
        m_Timer = Flicker;
        if (m_SpriteList.Length > 1)
            currentIndex = (currentIndex + Rng.Cosmetic.Range(1, m_SpriteList.Length)) % m_SpriteList.Length;
        ShowPicture();
    }

    private void ShowPicture() => m_LineRenderer.Sprite = m_SpriteList[currentIndex];
}

namespace Voidlark.Combat.Special;

/// <summary>Slides a beam's picture along it, so that the beam seems to flow out of its source.</summary>
public sealed class LaserMaterialOffset : Component
{
    private float laserTextureOffset;

    public required LineView laser { get; init; }

    /// <summary>Repeats of the picture a second.</summary>
    public float offsetSpeed { get; set; } = 10;

    public bool use { get; set; }

    protected override void OnUpdate()
    {
        if (!use)
            return;
        laser.TextureOffset = laserTextureOffset;
        laserTextureOffset -= Time.Delta * offsetSpeed;
    }
}

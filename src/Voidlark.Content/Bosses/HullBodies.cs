namespace Voidlark.Content;

/// <summary>
/// Where each fighter's hull is solid. A ship that flies into it is hit, as by a part, while the player's shots pass
/// over it to the parts behind and beams and seekers look past it. The bands are measured off the hull pictures a few
/// pixels inside their rims, so that a rim, a glow or a spike tip never kills, and each is mirrored about the middle
/// line, as the hulls are drawn. A part keeps its own collider over its piece. <c>Voidlark.Tools hulls</c> measures the
/// table afresh from the pictures.
/// </summary>
public static class HullBodies
{
    /// <summary>The layer of the hulls' bodies, which the player's beams and target searches pass over.</summary>
    public const int Layer = 14;

    /// <summary>The solid bands of the hull drawn as <paramref name="hull"/>, top first.</summary>
    public static IReadOnlyList<HullBand> Of(string hull) => bands[hull];

    /// <summary>Keyed by the hull's picture; in world units from the fighter's origin, y up.</summary>
    private static readonly Dictionary<string, HullBand[]> bands = new()
    {
        ["bosses/boss01#hull"] =
        [
            new(1.55f, 1.40f, 0.45f, 0.80f),
            new(1.40f, 1.25f, 0, 1.10f),
            new(1.25f, 1.10f, 0, 1.40f),
            new(1.10f, 0.95f, 0, 1.65f),
            new(0.95f, 0.80f, 0, 1.88f),
            new(0.80f, 0.50f, 0, 2.11f),
            new(0.50f, 0.05f, 0, 2.37f),
            new(0.05f, -0.55f, 0, 2.51f),
            new(-0.55f, -0.85f, 0, 1.53f),
            new(-0.55f, -1.15f, 2.03f, 2.51f),
            new(-0.85f, -1.00f, 0, 1.30f),
            new(-1.00f, -1.15f, 0, 1.06f),
            new(-1.15f, -1.45f, 0, 0.64f),
            new(-1.15f, -1.75f, 2.34f, 2.64f),
            new(-1.45f, -1.90f, 0.34f, 0.56f),
            new(-1.75f, -2.05f, 2.42f, 2.62f),
        ],
        ["bosses/boss02#hull"] =
        [
            new(2.05f, 1.90f, 0, 0.21f),
            new(1.90f, 1.15f, 0, 0.48f),
            new(1.90f, 1.75f, 0.51f, 0.67f),
            new(1.15f, 0.55f, 0, 0.73f),
            new(1.00f, 0.85f, 2.54f, 2.71f),
            new(0.85f, 0.70f, 1.88f, 2.69f),
            new(0.70f, 0.55f, 1.17f, 2.65f),
            new(0.55f, 0.10f, 0, 2.47f),
            new(0.10f, -0.05f, 0, 1.80f),
            new(0.10f, -1.40f, 2.14f, 2.31f),
            new(-0.05f, -0.95f, 0, 0.71f),
            new(-0.95f, -1.40f, 0, 0.57f),
            new(-1.40f, -1.70f, 0, 0.28f),
        ],
        ["bosses/boss03#hull"] =
        [
            new(1.45f, 1.30f, 0, 0.40f),
            new(1.45f, 1.30f, 1.79f, 2.00f),
            new(1.30f, 0.85f, 0, 0.61f),
            new(1.30f, 1.15f, 1.46f, 2.44f),
            new(1.15f, 1.00f, 1.13f, 2.68f),
            new(1.00f, 0.85f, 0.79f, 2.62f),
            new(0.85f, -0.05f, 0, 2.52f),
            new(-0.05f, -0.80f, 0, 0.68f),
            new(-0.05f, -0.35f, 0.94f, 2.47f),
            new(-0.35f, -0.50f, 1.13f, 2.44f),
            new(-0.50f, -0.65f, 1.35f, 2.48f),
            new(-0.65f, -0.80f, 2.24f, 2.58f),
            new(-0.80f, -1.25f, 0, 0.45f),
            new(-1.25f, -1.40f, 0, 0.37f),
            new(-1.40f, -1.55f, 0, 0.16f),
            new(-1.55f, -1.70f, 0.30f, 0.45f),
        ],
        ["bosses/boss04#hull"] =
        [
            new(1.95f, 1.80f, 0, 0.22f),
            new(1.95f, 1.80f, 1.03f, 1.17f),
            new(1.80f, 1.50f, 0, 0.85f),
            new(1.50f, 1.20f, 0, 1.19f),
            new(1.20f, 0.45f, 0, 1.49f),
            new(0.45f, 0.30f, 0, 2.00f),
            new(0.30f, -0.15f, 0, 2.33f),
            new(-0.15f, -0.60f, 0, 1.20f),
            new(-0.15f, -0.30f, 1.76f, 2.51f),
            new(-0.30f, -0.45f, 2.06f, 2.46f),
            new(-0.60f, -0.75f, 0, 0.91f),
            new(-0.75f, -1.20f, 0.09f, 0.43f),
            new(-1.20f, -1.35f, 0.09f, 0.36f),
        ],
        ["bosses/boss05#hull"] =
        [
            new(2.05f, 1.60f, 0, 0.21f),
            new(1.75f, 1.60f, 0.91f, 1.07f),
            new(1.60f, 1.15f, 0, 1.08f),
            new(1.15f, 1.00f, 0, 1.45f),
            new(1.00f, 0.10f, 0, 1.70f),
            new(0.10f, -0.35f, 0, 1.77f),
            new(-0.35f, -1.10f, 0, 1.55f),
            new(-1.10f, -1.55f, 0, 1.10f),
            new(-1.55f, -1.70f, 0, 1.03f),
            new(-1.70f, -1.85f, 0, 0.24f),
        ],
        ["bosses/boss06#hull"] =
        [
            new(2.35f, 2.20f, 0, 0.34f),
            new(2.35f, 2.20f, 0.69f, 0.95f),
            new(2.20f, 0.40f, 0, 0.75f),
            new(0.40f, 0.25f, 0, 1.40f),
            new(0.25f, 0.10f, 0, 1.81f),
            new(0.10f, -0.20f, 0, 2.05f),
            new(-0.20f, -0.35f, 0, 2.29f),
            new(-0.35f, -1.40f, 0, 0.77f),
            new(-0.35f, -0.50f, 1.23f, 2.41f),
            new(-0.50f, -0.65f, 1.55f, 2.52f),
            new(-0.65f, -0.80f, 2.02f, 2.38f),
            new(-1.40f, -1.85f, 0, 0.68f),
            new(-1.85f, -2.15f, 0, 0.36f),
            new(-2.15f, -2.30f, 0, 0.23f),
        ],
        ["bosses/boss07#hull"] =
        [
            new(1.85f, 1.55f, 0.65f, 0.96f),
            new(1.85f, 1.55f, 1.55f, 1.86f),
            new(1.55f, 1.40f, 0, 2.37f),
            new(1.40f, -0.55f, 0, 2.58f),
            new(-0.55f, -0.85f, 0, 2.79f),
            new(-0.85f, -1.15f, 0, 2.09f),
            new(-1.15f, -1.30f, 0, 1.90f),
            new(-1.30f, -1.45f, 0, 0.83f),
        ],
        ["bosses/boss08#hull"] =
        [
            new(2.20f, 2.05f, 0, 0.28f),
            new(2.05f, 1.90f, 0, 0.78f),
            new(1.90f, 1.60f, 0, 1.04f),
            new(1.60f, 1.30f, 0, 1.28f),
            new(1.30f, 0.70f, 0, 1.51f),
            new(0.70f, 0.55f, 0, 1.92f),
            new(0.55f, 0.25f, 0, 2.48f),
            new(0.25f, 0.10f, 0, 1.92f),
            new(0.10f, -0.35f, 0, 1.47f),
            new(-0.35f, -0.65f, 0, 1.24f),
            new(-0.65f, -0.95f, 0, 1.01f),
            new(-0.95f, -1.10f, 0, 0.41f),
        ],
        ["bosses/boss09#hull"] =
        [
            new(2.05f, 1.30f, 0, 0.40f),
            new(1.45f, 1.30f, 1.84f, 2.90f),
            new(1.30f, 1.15f, 0, 2.89f),
            new(1.15f, -1.40f, 0, 0.44f),
            new(1.15f, -0.95f, 1.77f, 2.04f),
            new(-1.40f, -1.70f, 0, 0.23f),
        ],
        ["bosses/boss10#hull"] =
        [
            new(2.30f, 2.15f, 0, 0.14f),
            new(2.15f, 2.00f, 0, 0.77f),
            new(2.00f, 1.70f, 0, 1.26f),
            new(1.70f, 1.55f, 0, 1.51f),
            new(1.55f, 1.40f, 0.58f, 1.66f),
            new(1.40f, 1.10f, 1.05f, 1.79f),
            new(1.10f, 0.65f, 1.38f, 1.99f),
            new(0.80f, 0.05f, 0, 0.47f),
            new(0.65f, 0.20f, 1.49f, 2.18f),
            new(0.20f, 0.05f, 0.78f, 2.26f),
            new(0.05f, -0.10f, 0, 1.43f),
            new(0.05f, -0.85f, 1.52f, 2.11f),
            new(-0.10f, -0.85f, 0, 0.49f),
            new(-0.85f, -1.00f, 0, 0.31f),
            new(-0.85f, -1.15f, 1.26f, 1.97f),
            new(-1.15f, -1.30f, 1.00f, 1.86f),
            new(-1.30f, -1.45f, 0.79f, 1.76f),
            new(-1.45f, -1.60f, 0.43f, 1.61f),
            new(-1.60f, -1.75f, 0, 1.46f),
            new(-1.75f, -1.90f, 0, 1.25f),
            new(-1.90f, -2.05f, 0, 1.00f),
            new(-1.90f, -2.05f, 1.05f, 1.22f),
            new(-2.05f, -2.20f, 0, 0.58f),
        ],
        ["bosses/boss11#hull"] =
        [
            new(1.00f, 0.40f, 0, 0.57f),
            new(0.40f, 0.10f, 0, 0.81f),
            new(0.25f, 0.10f, 1.46f, 2.68f),
            new(0.10f, -0.05f, 0, 2.78f),
            new(-0.05f, -0.80f, 0, 0.68f),
            new(-0.05f, -0.20f, 0.89f, 2.68f),
            new(-0.20f, -0.35f, 0.93f, 2.11f),
            new(-0.80f, -0.95f, 0, 0.41f),
            new(-0.95f, -1.10f, 0, 0.14f),
        ],
        ["bosses/boss12#hull"] =
        [
            new(2.45f, 2.00f, 0.33f, 0.50f),
            new(2.30f, 1.85f, 1.15f, 1.30f),
            new(2.00f, 1.85f, 0, 0.73f),
            new(1.85f, 1.55f, 0, 1.00f),
            new(1.70f, 1.55f, 2.72f, 2.86f),
            new(1.55f, 1.10f, 0, 1.30f),
            new(1.55f, 1.40f, 2.34f, 2.84f),
            new(1.40f, 1.25f, 1.96f, 2.83f),
            new(1.25f, 1.10f, 1.58f, 2.82f),
            new(1.10f, 0.20f, 0, 2.62f),
            new(0.20f, -0.25f, 0, 2.44f),
            new(-0.25f, -0.85f, 0, 1.33f),
            new(-0.85f, -1.30f, 0, 1.05f),
            new(-1.30f, -1.45f, 0, 0.98f),
            new(-1.45f, -1.60f, 0, 0.68f),
            new(-1.60f, -1.75f, 0, 0.46f),
            new(-1.75f, -1.90f, 0, 0.17f),
        ],
        ["bosses/mini01#hull"] =
        [
            new(1.05f, 0.75f, 0, 0.27f),
            new(0.90f, 0.75f, 0.74f, 1.21f),
            new(0.75f, 0.15f, 0, 1.11f),
            new(0.15f, 0.00f, 0, 0.61f),
            new(0.00f, -0.75f, 0, 0.24f),
        ],
        ["bosses/mini02#hull"] =
        [
            new(0.45f, -0.45f, 0, 0.30f),
        ],
        ["bosses/mini03#hull"] =
        [
            new(1.10f, 0.95f, 1.07f, 1.35f),
            new(0.95f, 0.65f, 0, 0.21f),
            new(0.95f, 0.80f, 0.81f, 1.46f),
            new(0.80f, 0.65f, 0.54f, 1.60f),
            new(0.65f, 0.20f, 0, 1.48f),
            new(0.20f, -0.10f, 0, 0.29f),
            new(-0.10f, -0.25f, 0, 0.93f),
            new(-0.25f, -0.70f, 0, 0.17f),
            new(-0.25f, -0.55f, 0.44f, 1.32f),
            new(-0.55f, -0.85f, 0.84f, 1.15f),
        ],
        ["bosses/mini04#hull"] =
        [
            new(1.20f, 1.05f, 0.36f, 0.83f),
            new(1.05f, 0.90f, 0, 1.06f),
            new(0.90f, 0.30f, 0, 1.30f),
            new(0.30f, -0.60f, 0, 1.35f),
            new(-0.60f, -0.90f, 0, 1.19f),
            new(-0.90f, -1.05f, 0, 0.62f),
        ],
        ["bosses/mini05#hull"] =
        [
            new(1.25f, 1.10f, 0, 0.48f),
            new(1.10f, 0.65f, 0, 0.82f),
            new(0.65f, -1.00f, 0, 1.02f),
            new(-1.00f, -1.15f, 0, 0.42f),
            new(-1.00f, -1.15f, 0.74f, 1.32f),
            new(-1.15f, -1.30f, 0.95f, 1.18f),
            new(-1.15f, -1.30f, 1.20f, 1.49f),
        ],
        ["bosses/mini06#hull"] =
        [
            new(1.05f, 0.90f, 0, 0.14f),
            new(1.05f, 0.90f, 0.21f, 0.35f),
            new(0.90f, 0.75f, 0, 0.53f),
            new(0.75f, 0.60f, 0, 0.76f),
            new(0.60f, 0.45f, 0, 0.98f),
            new(0.45f, 0.30f, 0, 1.21f),
            new(0.30f, 0.00f, 0, 1.43f),
            new(0.00f, -0.15f, 0, 1.22f),
            new(0.00f, -0.15f, 1.32f, 1.48f),
            new(-0.15f, -0.75f, 0, 0.42f),
            new(-0.75f, -1.05f, 0, 0.31f),
        ],
        ["bosses/mini07#hull"] =
        [
            new(1.40f, 1.10f, 1.17f, 1.44f),
            new(1.10f, 0.80f, 0.89f, 1.11f),
            new(0.80f, 0.50f, 0.62f, 0.78f),
            new(0.50f, 0.35f, 0, 0.20f),
            new(0.50f, 0.35f, 0.34f, 0.62f),
            new(0.35f, -0.40f, 0, 0.49f),
            new(-0.40f, -0.70f, 0.52f, 0.67f),
            new(-0.70f, -1.00f, 0.80f, 1.00f),
            new(-1.00f, -1.30f, 1.08f, 1.33f),
        ],
    };
}

/// <summary>
/// A band of solid hull from <paramref name="Top"/> down to <paramref name="Bottom"/>, reaching from
/// <paramref name="Inner"/> to <paramref name="Outer"/> units either side of the middle line: one box across the middle
/// when it starts there, else one on each side.
/// </summary>
public readonly record struct HullBand(float Top, float Bottom, float Inner, float Outer);

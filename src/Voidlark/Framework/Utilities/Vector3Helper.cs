namespace Voidlark.Framework.Utilities;

/// <summary>Squared lengths of a vector within one plane.</summary>
public static class Vector3Helper
{
    public static float sqrMagnitudeXY(Vector3 v) => v.X * v.X + v.Y * v.Y;

    public static float sqrMagnitudeXZ(Vector3 v) => v.X * v.X + v.Z * v.Z;

    public static float sqrMagnitudeYZ(Vector3 v) => v.Y * v.Y + v.Z * v.Z;
}

using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>
/// Rotation helpers. Euler angles are degrees applied about z, then x, then y, so a rotation of
/// 180° about y mirrors an object left to right.
/// </summary>
public static class Pose
{
    private const float DegToRad = MathF.PI / 180f;
    private const float RadToDeg = 180f / MathF.PI;

    public static Quaternion FromEuler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * DegToRad, degrees.X * DegToRad, degrees.Z * DegToRad);

    public static Vector3 ToEuler(Quaternion q)
    {
        // Rotation matrix entries for column vectors, R = Ry * Rx * Rz.
        float m02 = 2f * (q.X * q.Z + q.W * q.Y);
        float m12 = 2f * (q.Y * q.Z - q.W * q.X);
        float m22 = 1f - 2f * (q.X * q.X + q.Y * q.Y);
        float m10 = 2f * (q.X * q.Y + q.W * q.Z);
        float m11 = 1f - 2f * (q.X * q.X + q.Z * q.Z);
        float x = MathF.Asin(Math.Clamp(-m12, -1f, 1f));
        float y = MathF.Atan2(m02, m22);
        float z = MathF.Atan2(m10, m11);
        return new Vector3(Wrap(x * RadToDeg), Wrap(y * RadToDeg), Wrap(z * RadToDeg));
    }

    /// <summary>An angle in degrees brought into [0, 360), with values within a hair of 360 read as 0.</summary>
    public static float Wrap(float degrees)
    {
        float d = degrees % 360f;
        if (d < 0f) d += 360f;
        if (d > 359.999f || d < 0.001f) d = 0f;
        return MathF.Abs(d - MathF.Round(d)) < 0.001f ? MathF.Round(d) : d;
    }
}

namespace Dovra.Engine;

/// <summary>
/// Rotations in degrees. The world is left-handed: x to the right, y up, z forward. Euler angles turn about z, then
/// x, then y.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    /// <summary>The rotation whose z axis is <paramref name="forward"/>.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3 up) =>
        Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));

    /// <summary>Each angle lies in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var (yaw, roll) =
            MathF.Abs(m.M32) < 0.99999f
                ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }
}

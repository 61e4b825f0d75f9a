namespace Tessik.Engine;

/// <summary>
/// Rotations in degrees. Euler angles apply z (roll), then x (pitch), then y (yaw); <c>a * b</c> applies b first.
/// </summary>
public static class Rotations
{
    extension(Quaternion)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.Deg2Rad, x * Maths.Deg2Rad, z * Maths.Deg2Rad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.Deg2Rad);

        /// <summary>Points +z along <paramref name="forward"/>, with +y as near to <paramref name="up"/> as can be.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized();
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized();
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized(), to.Normalized()).Normalized();
            if (axis == Vector3.Zero)
                axis = Vector3.UnitY.Across(from).Normalized() is var side && side != Vector3.Zero ? side : Vector3.UnitX;
            return Quaternion.AngleAxis(from.AngleTo(to), axis);
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);
    }

    /// <summary>The Euler angles, each in [0, 360). A pure roll reads back as (0, 0, z).</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        double x = q.X, y = q.Y, z = q.Z, w = q.W;
        var (xx, yy, zz, ww) = (x * x, y * y, z * z, w * w);
        var sinPitch = 2 * (w * x - y * z) / (xx + yy + zz + ww);
        // Looking straight up or down, yaw and roll turn about the same axis; all of the turn is reported as yaw.
        if (Math.Abs(sinPitch) > 0.9999999)
            return new Vector3(sinPitch > 0 ? 90 : 270, Degrees(Math.Atan2(2 * (w * y - x * z), ww + xx - yy - zz)), 0);
        return new Vector3(
            Degrees(Math.Asin(sinPitch)),
            Degrees(Math.Atan2(2 * (x * z + w * y), ww - xx - yy + zz)),
            Degrees(Math.Atan2(2 * (x * y + w * z), ww - xx + yy - zz)));
    }

    /// <summary>Rounded, so that an angle that was set reads back as it was and 0 never turns into 359.99998.</summary>
    private static float Degrees(double radians) => Maths.Repeat((float)Math.Round(double.RadiansToDegrees(radians), 4), 360);
}

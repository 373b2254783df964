namespace Dovra.Game;

/// <summary>Between an angle of view in degrees and the length that it spans at a distance of 1.</summary>
internal static class FieldOfView
{
    public static float span(float degrees) => 2 * MathF.Tan(float.DegreesToRadians(degrees) / 2);

    public static float degrees(float span) => float.RadiansToDegrees(2 * MathF.Atan(span / 2));

    /// <summary>The vertical angle at which a landscape picture's width shows the given one.</summary>
    public static float acrossWidth(float angle, float aspect) => degrees(span(angle) / aspect);
}

/*
 * Simulates one particle: its random traits are drawn once at birth, then Step moves and ages it
 * by Clock.Delta each frame. Particles removes it when Step returns false, and passes in its
 * current style, so gravity, drag and the curves follow a style changed in flight.
 */
namespace Dovra.Engine;

internal sealed class Particle(ParticleStyle style)
{
    private readonly float life = style.Life.Draw();
    private readonly float size = style.Size.Draw();
    private readonly float spin = float.DegreesToRadians(style.Spin.Draw());
    private readonly Color color = style.Colors[Dice.Range(0, style.Colors.Length)];
    private Vector3 velocity = style.Velocity + style.Scatter * Vector3.Normalize(Dice.InCube()) * Dice.Range(0.4f, 1);
    private float age;

    public Vector3 Position { get; private set; } = style.Box / 2 * Dice.InCube();
    public float Radians { get; private set; } = float.DegreesToRadians(style.Angle.Draw());

    /// <summary>
    /// Dividing by the width makes the drawn size the quad's width: a 64 by 32 texture at size 2
    /// gives 2 by 1.
    /// </summary>
    public Vector2 Size(ParticleStyle now) =>
        now.Texture.Size / now.Texture.Width * size * now.SizeOverLife.Evaluate(age / life);

    public Color Color(ParticleStyle now) => color.Faded(now.AlphaOverLife.Evaluate(age / life));

    /// <summary>False once the particle has died.</summary>
    public bool Step(ParticleStyle now)
    {
        velocity = (velocity + now.Gravity * Clock.Delta) * MathF.Exp(-now.Drag * Clock.Delta);
        Position += velocity * Clock.Delta;
        Radians += spin * Clock.Delta;
        return (age += Clock.Delta) < life;
    }
}

namespace Dovra.Engine;

/// <summary>A value drawn anew for each particle.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Dice.Range(Min, Max);
}

/// <summary>What an emitter emits. Lengths are in its node's units; on a widget y runs down and z is ignored.</summary>
public sealed record ParticleStyle
{
    public required Texture Texture { get; init; }

    /// <summary>Particles emitted at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>, which may be infinite.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; }
    public Spread Life { get; init; } = 1;
    public Spread Size { get; init; } = 1;

    /// <summary>Particles are born inside a box of this size.</summary>
    public Vector3 Box { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>Added to the velocity in a random direction, scaled per axis.</summary>
    public Vector3 Scatter { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>How fast the velocity dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees, and degrees a second.</summary>
    public Spread Angle { get; init; }

    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public bool Additive { get; init; }

    /// <summary>Factors over a particle's life, from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = new((0, 1));

    public Curve AlphaOverLife { get; init; } = new((0, 0), (0.1f, 1), (0.6f, 1), (1, 0));
}

/// <summary>Emits particles around its node: facing the camera in the world, or flat on a widget.</summary>
public sealed class Particles(ParticleStyle style) : Component, IMeshSource
{
    private readonly List<Particle> live = [];
    private Material? material;
    private float age;
    private float owed;

    public ParticleStyle Style
    {
        get;
        set => (field, material) = (value, null);
    } = style;

    public bool PlaysOnEnable { get; set; } = true;
    public bool IsEmitting { get; private set; }
    public bool IsAlive => IsEmitting || live.Count > 0;

    public void Play()
    {
        (age, owed, IsEmitting) = (0, 0, Style.Duration > 0);
        Emit(Style.Burst);
    }

    /// <summary>Stops emitting; what is in the air lives on.</summary>
    public void Stop() => IsEmitting = false;

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            live.Add(new(Style));
        Looks.Changed();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        live.Clear();
        Looks.Changed();
    }

    protected override void OnFrame()
    {
        if (live.Count > 0)
            Looks.Changed();
        live.RemoveAll(particle => !particle.Step(Style));
        if (!IsEmitting)
            return;
        owed += Style.Rate * Clock.Delta;
        Emit((int)owed);
        owed %= 1;
        IsEmitting = (age += Clock.Delta) < Style.Duration;
    }

    void IMeshSource.Collect(List<MeshDraw> draws, Camera camera)
    {
        material ??= new()
        {
            Texture = Style.Texture,
            Blend = Style.Additive ? Blend.Additive : Blend.Alpha,
            DepthTest = false,
            Order = 100,
        };
        var facing = Matrix4x4.CreateFromQuaternion(camera.Node.WorldRotation);
        var scale = Vector3.TransformNormal(Vector3.UnitX, Node.WorldMatrix).Length();
        foreach (var particle in live)
        {
            var world =
                Matrix4x4.CreateScale(new Vector3(particle.Size(Style) * scale, 1))
                * Matrix4x4.CreateRotationZ(particle.Radians)
                * facing;
            world.Translation = Node.ToWorld(particle.Position);
            draws.Add(new(Mesh.Quad, material, world, particle.Color(Style)));
        }
    }

    internal void Paint(Painter painter, Vector2 origin)
    {
        foreach (var particle in live)
        {
            var size = particle.Size(Style);
            var place =
                Matrix3x2.CreateRotation(particle.Radians)
                * Matrix3x2.CreateTranslation(origin + particle.Position.AsVector2());
            var local = painter with { Transform = place * painter.Transform };
            local.Add(
                local.Sprite(new(-size / 2, size), particle.Color(Style)) with
                {
                    Texture = Style.Texture,
                    Additive = Style.Additive,
                }
            );
        }
    }
}

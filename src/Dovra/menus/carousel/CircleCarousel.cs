namespace Dovra.Menus;

/// <summary>
/// Stands its node's children on a horizontal circle and turns it. Entry k is in front, on the +z side of the centre,
/// at a yaw of k times <see cref="distributionAngle"/>.
/// </summary>
/// <param name="keyPrefix">Begins the names of this carousel's settings and stored values.</param>
public abstract partial class CircleCarousel(string keyPrefix) : GestureListener
{
    // Polynomials in the number of entries, lowest power first, that keep the spacing and the front entry's place.
    private static readonly double[] AutoRadius =
    [
        1.396844033,
        -0.05155336857,
        0.02173092391,
        -0.0009322708866,
        1.873172357e-5,
        -1.403068737e-7,
    ];
    private static readonly double[] AutoDepth =
    [
        -1.887650728,
        0.2048814604,
        -0.03743654978,
        0.001679085668,
        -3.518582753e-5,
        2.736341385e-7,
    ];

    public float radius = 1;
    public bool evenDistribution = true;

    /// <summary>Degrees between neighbours.</summary>
    public float distributionAngle;
    public float initialRotation;

    /// <summary>The world z of the centre.</summary>
    public float depth;

    /// <summary>Degrees of turn for a drag across the screen.</summary>
    public float circleSpeed = 10;

    /// <summary>Every entry faces the way this node faces.</summary>
    public Node lookatTarget = null!;

    public int selectedItem { get; protected set; }

    /// <summary>Degrees, from 0 up to 360.</summary>
    public float yaw
    {
        get;
        protected set
        {
            field = (value % 360 + 360) % 360;
            Node.Euler = new(0, field, 0);
        }
    }

    /// <summary>Entries whose <see cref="frontness"/> is below this are switched off.</summary>
    public abstract float? leastFrontness { get; }

    /// <summary>The per-player key of the entry that was last in front.</summary>
    public static string selectionKey(string keyPrefix) => $"{keyPrefix}:last_selected_item";

    protected int count => Node.Children.Count;

    /// <summary>1 for the entry in front, 0 at the sides and -1 at the back.</summary>
    public float frontness(Node entry) => (entry.WorldPosition.Z - Node.WorldPosition.Z) / radius;

    public float GetEvenDistributionAngle() => 360f / Node.Children.Count(child => child.ActiveSelf);

    public void AddChild(Node child)
    {
        Node.Add(child);
        Distribute();
    }

    public virtual void Distribute() => DistributeChildrenInCircle();

    protected void DistributeChildrenInCircle()
    {
        if (evenDistribution && count > 0)
            distributionAngle = 360f / count;
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians((count - i) * distributionAngle));
            Node.Children[i].Position = new Vector3(sin, 0, cos) * radius;
        }
        Node.WorldPosition = Node.WorldPosition with { Z = depth };
        yaw = 180 + initialRotation;
        FaceForward();
    }

    public virtual void RotateToItem(int item)
    {
        if (count == 0)
            return;
        selectedItem = wrap(item);
        yaw = item * distributionAngle;
        AtSelectedItem();
    }

    protected void autoPosition() => (radius, depth) = (evaluate(AutoRadius), evaluate(AutoDepth));

    protected void applySizeSettings(bool autoByDefault)
    {
        if (PelmoPreferences.GetBoolSetting($"{keyPrefix}_auto_pos", autoByDefault))
        {
            autoPosition();
            return;
        }
        radius = PelmoPreferences.GetFloatSetting($"{keyPrefix}_radius", radius);
        depth = PelmoPreferences.GetFloatSetting($"{keyPrefix}_depth", depth);
    }

    protected int wrap(int item) => (item % count + count) % count;

    /// <summary>The child that <see cref="selectedItem"/> stands for; it may be none of them.</summary>
    protected virtual int selectedChild() => wrap(selectedItem);

    protected void AtSelectedItem()
    {
        ProcessAtItem();
        UpdateObjectsForRotation();
        unregisterFps();
    }

    protected void ProcessAtItem()
    {
        if (!startingUp && count > 0)
            Node.Children.ElementAtOrDefault(selectedChild())?.All<CarouselEntry>(true).First().Selected();
    }

    protected void UpdateObjectsForRotation()
    {
        FaceForward();
        if (leastFrontness is { } least)
            foreach (var child in Node.Children)
                child.SetActive(frontness(child) >= least);
    }

    private void FaceForward()
    {
        foreach (var child in Node.Children)
            child.WorldRotation = lookatTarget.WorldRotation;
    }

    private float evaluate(double[] polynomial) =>
        (float)polynomial.Select((coefficient, power) => coefficient * Math.Pow(count, power)).Sum();
}

namespace Dovra.Menus;

/// <summary>
/// Shows a carousel in perspective, between two step buttons. Entries always face the viewer,
/// so each is a flat card that is only moved and scaled, and that takes the pointer like any other control.
/// </summary>
public sealed class CarouselView : Widget
{
    private const float EyeDistance = 2.8f;
    private const float CardWorldSize = 1.35f;

    // The front card's greatest share of the window; in portrait the neighbours still peek in beside it.
    private const float HeightShare = 0.6f;
    private const float WidthShare = 0.68f;

    /// <summary>A card fades out over this many degrees before the carousel switches it off.</summary>
    private const float FadeDegrees = 14;

    // Cards darken as they leave the front.
    private const float DimmingDegrees = 56;
    private const float DimmestLight = 0.45f;

    private readonly CircleCarousel carousel;
    private readonly Node eye = new("eye") { Position = new(0, 0, EyeDistance), Euler = new(0, 180, 0) };
    private readonly Widget cards = new();
    private readonly List<CarouselEntry> byDepth = [];
    private readonly List<float> depths = [];

    public CarouselView(CircleCarousel carousel)
    {
        this.carousel = carousel;
        carousel.lookatTarget = eye;
        swipe = Attach(new SwipeGesture { gestureListners = [carousel], vectorDistanceForAiming3D = false });
        AddRange(
            cards,
            IconButton("back", carousel.onNextPressed)
                .Named("previous")
                .Aligned(Align.Start, Align.Center)
                .Margined(Theme.Gap),
            IconButton("next", carousel.onPrevPressed).Aligned(Align.End, Align.Center).Margined(Theme.Gap)
        );
        Attach(new Projector(this));
    }

    public SwipeGesture swipe { get; }

    /// <summary>The darkness out of which a carousel turns in. The pointer passes through it.</summary>
    public static Widget IntroCover() => new Picture { Color = Theme.Night }.Hidden();

    /// <summary>What the cards were last placed from.</summary>
    private (int Looks, Vector2 Room, float Radius, float? LeastFrontness)? projected;

    private void project()
    {
        if (projected == placedFrom())
            return;
        placeCards();
        projected = placedFrom();
    }

    // All else that the placing reads is counted in Looks, so while none of it changes the cards stay as they are.
    private (int, Vector2, float, float?) placedFrom() =>
        (Looks.Arrangement, Canvas!.Size, carousel.radius, carousel.leastFrontness);

    private void placeCards()
    {
        Canvas!.LayOut();
        var largest = MathF.Min(Canvas.Size.X * WidthShare, Canvas.Size.Y * HeightShare);
        var side = MathF.Min(cards.Size.Y, largest);
        if (carousel is Carousel { carouselType: Carousel.CarouselType.LINE } strip)
            projectLine(strip, MathF.Round(side));
        else
            projectCircle(unitsAtOrigin: side / CardWorldSize);
    }

    private void projectLine(Carousel strip, float side)
    {
        var units = (side + Theme.Gap) / strip.distributionDistance;
        strip.lineSpeed = Canvas!.Size.X / units;
        var entries = strip.Node.All<CarouselEntry>(true).ToList();
        order(entries);
        foreach (var entry in entries)
        {
            var x = entry.Node.WorldPosition.X * units;
            var card = entry.card.Sized(side).Shifted(x, 0);
            card.SetActive(entry.Node.IsActive);
            card.light = float.Lerp(1, DimmestLight, MathF.Min(MathF.Abs(x) / side, 1));
        }
    }

    private void projectCircle(float unitsAtOrigin)
    {
        var frontDistance = distanceTo(carousel.Node.WorldPosition + Vector3.UnitZ * carousel.radius);
        var units = unitsAtOrigin * MathF.Min(EyeDistance / frontDistance, 1);
        var side = MathF.Round(units * CardWorldSize);

        // The front card keeps up with the finger that drags it.
        carousel.circleSpeed = float.RadiansToDegrees(Canvas!.Size.X / units / carousel.radius);

        var entries = FromBackToFront();
        order(entries);
        foreach (var entry in entries)
        {
            var card = entry.card;
            card.SetActive(entry.Node.IsActive);
            var scale = frontDistance / distanceTo(entry.Node.WorldPosition);
            var degrees = degreesOf(carousel.frontness(entry.Node));
            card.Sized(side).Shifted(eye.ToLocal(entry.Node.WorldPosition).X * scale * units, 0);

            // Shrinking faster than true perspective makes the front card stand out, and lets the far ones show.
            card.Scale = new(scale * scale);
            card.Alpha = carousel.leastFrontness is { } least
                ? Math.Clamp((degreesOf(least) - degrees) / FadeDegrees, 0, 1)
                : 1;
            card.light = float.Lerp(1, DimmestLight, MathF.Min(degrees / DimmingDegrees, 1));
        }
    }

    /// <summary>The entries from the farthest to the nearest; of two as near, the one listed first.</summary>
    private List<CarouselEntry> FromBackToFront()
    {
        // A world position multiplies up the node's parents, so each is taken once.
        byDepth.Clear();
        depths.Clear();
        foreach (var entry in carousel.Node.All<CarouselEntry>(true))
        {
            var z = entry.Node.WorldPosition.Z;
            var at = depths.Count;
            while (at > 0 && depths[at - 1] > z)
                at--;
            depths.Insert(at, z);
            byDepth.Insert(at, entry);
        }
        return byDepth;
    }

    /// <summary>Lays the cards over one another in this order, leaving them be if they already lie so.</summary>
    private void order(List<CarouselEntry> entries)
    {
        var lying = cards.Children.Count == entries.Count;
        for (var i = 0; lying && i < entries.Count; i++)
            lying = cards.Children[i] == entries[i].card;
        if (!lying)
            foreach (var entry in entries)
                cards.Add(entry.card);
    }

    private float distanceTo(Vector3 point) => MathF.Max(eye.ToLocal(point).Z, 0.1f);

    private static float degreesOf(float frontness) => float.RadiansToDegrees(MathF.Acos(Math.Clamp(frontness, -1, 1)));

    private sealed class Projector(CarouselView view) : Component
    {
        protected override void OnLateFrame() => view.project();
    }
}

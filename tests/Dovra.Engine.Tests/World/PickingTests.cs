/*
 * Checks what a click in the 3D world hits and in which order a camera draws its meshes. The
 * camera stands ten units from the origin and is pitched down to look almost straight at it. Boxes
 * note their name when clicked. The drawing tests read the meshes back from the last frame, so a
 * frame must run before they look.
 */
using Dovra.Engine.Headless;

namespace Dovra.Engine.Tests;

public sealed class PickingTests : EngineTest
{
    private readonly Camera camera;

    public PickingTests() =>
        camera = Root.Add(new Node { Position = new(0, 6, -8), Euler = new(37, 0, 0) }).Attach(new Camera());

    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(0.5f, 0.1f, 0.5f, 0.6f)]
    public void What_is_under_the_pointer_is_picked_right_up_to_its_edge(float x, float y, float width, float height)
    {
        camera.Viewport = new(x, y, width, height);
        var box = Box("box", new(1, 0, 0));
        (box.Euler, box.Scale) = (new(0, 30, 0), new(2, 0.01f, 1));

        // In the box's own space the edge is at 0.5, so 0.52 just misses and 0.48 just hits. Going
        // through ToWorld and WorldToScreen brings the turn, the scale and the viewport into the
        // check.
        ClickAt(camera.WorldToScreen(box.ToWorld(new(0.52f, 0.5f, 0))));
        Expect("");
        ClickAt(camera.WorldToScreen(box.ToWorld(new(0.48f, 0.5f, 0))));
        Expect("box");
    }

    [Fact]
    public void The_nearest_active_collider_wins_unless_a_widget_covers_it()
    {
        Box("far", Vector3.Zero);
        // Halfway between the camera and the origin, so both boxes lie under one screen point.
        var near = Box("near", camera.Node.Position / 2);
        var point = camera.WorldToScreen(Vector3.Zero);

        ClickAt(point);
        near.SetActive(false);
        ClickAt(point);
        Show(new Widget().Sized(1280, 720).Blocking());
        ClickAt(point);

        Expect("near far");
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("shifted")]
    [InlineData("disabled")]
    [InlineData("unpicked")]
    public void A_still_pointer_stops_picking_a_collider_once_it_changes(string change)
    {
        var box = Box("box", Vector3.Zero);
        var point = camera.WorldToScreen(Vector3.Zero);
        Frames();
        Assert.NotNull(Sight.ColliderAt(point));

        switch (change)
        {
            case "moved":
                box.Position = new(3, 0, 0);
                break;
            case "shifted":
                box.Get<Collider>()!.Box = new(new(3, 0, 0), Vector3.One);
                break;
            case "disabled":
                box.Get<Collider>()!.Enabled = false;
                break;
            default:
                camera.Picks = false;
                break;
        }
        // No frame runs between the change and this check, so an answer kept from before the
        // change would show up here.
        Assert.Null(Sight.ColliderAt(point));
    }

    [Fact]
    public void A_camera_films_its_subject_only_with_blended_meshes_last_and_from_far_to_near()
    {
        var subject = camera.Subject = Root.Add(new Node());
        Root.Add(Quad(Vector3.Zero, Blend.Opaque));
        subject.AddRange(
            Quad(new(0, 0, 1), Blend.Alpha).As(out var nearGlass),
            Quad(new(0, 0, 2), Blend.Alpha),
            Quad(new(0, 0, 4), Blend.Opaque),
            Quad(new(0, 0, 3), Blend.Opaque).As(out var nearWall),
            Quad(new(0, 0, 5), Blend.DepthMask)
        );
        Frames();
        // Greater z is farther from the camera. The depth mask comes first, then the opaque quads
        // from near to far (3, 4), then the blended ones from far to near (2, 1). The opaque quad
        // at 0 is not under the subject and is missing.
        Assert.Equal([5f, 3, 4, 2, 1], FilmedPlaces().Select(place => place.Z));

        // A still picture keeps its order; what moves, comes, or goes, takes its place in the next frame.
        Frames();
        Assert.Equal([5f, 3, 4, 2, 1], FilmedPlaces().Select(place => place.Z));
        (nearGlass.Position, nearWall.Position) = (new(0, 0, 6), new(0, 0, 7));
        // The wall now stands behind the opaque quad at 4, and the glass behind the other blended
        // one.
        Frames();
        Assert.Equal([5f, 4, 7, 6, 2], FilmedPlaces().Select(place => place.Z));
        nearGlass.SetActive(false);
        subject.Add(Quad(new(0, 0, 3), Blend.Alpha));
        Frames();
        Assert.Equal([5f, 4, 7, 3, 2], FilmedPlaces().Select(place => place.Z));
    }

    [Fact]
    public void Meshes_at_the_same_distance_keep_the_order_of_the_tree()
    {
        camera.Subject = Root.Add(new Node());
        camera.Subject.AddRange(
            Quad(new(3, 0, 2), Blend.Alpha),
            Quad(new(1, 0, 2), Blend.Opaque),
            Quad(new(2, 0, 2), Blend.Opaque),
            Quad(new(4, 0, 2), Blend.Alpha)
        );
        Frames();

        // Depth counts along the view and is equal for these four. By straight-line distance the
        // blended quad at x = 4 would be drawn before the one at 3.
        Assert.Equal([1f, 2, 3, 4], FilmedPlaces().Select(place => place.X));
    }

    private static Node Quad(Vector3 at, Blend blend) =>
        new Node { Position = at }.With(new MeshRenderer(Mesh.Quad, new() { Blend = blend }));

    /// <summary>Where the meshes of the last frame stand, in the order they were drawn.</summary>
    private IEnumerable<Vector3> FilmedPlaces() =>
        Machine.Frame!.Passes.SelectMany(pass => pass.Meshes).Select(draw => draw.World.Translation);

    private Node Box(string name, Vector3 at)
    {
        // Centre and size: a unit cube around the node.
        var collider = new Collider(new(Vector3.Zero, Vector3.One));
        collider.Clicked += Noting(name);
        return Root.Add(new Node { Position = at }.With(collider));
    }
}

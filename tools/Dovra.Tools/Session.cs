using Dovra.Engine;
using Dovra.Engine.Headless;
using Dovra.Harness;
using Dovra.Scenes;
using Dovra.Tools.Gallery;

namespace Dovra.Tools;

/// <summary>The game on a manual clock with the real renderer. A frame is only drawn when somebody looks at it.</summary>
internal sealed class Session(Studio studio, Vector2 size) : HeadlessGame
{
    /// <summary>Where the picture of a name goes; null leaves it out.</summary>
    public Func<string, string?> PathOf { get; init; } = name => name;

    /// <summary>Starts the game at the session's size, or starts it again with what it has stored.</summary>
    public void Launch(FirstScene first = FirstScene.Main) => Launch(first, (int)size.X, (int)size.Y);

    /// <summary>Moves the pointer away, gives the screen some seconds to settle, and writes its picture.</summary>
    /// <param name="after">With 0, the screen is taken exactly as it is.</param>
    public void Shot(string name, float after = 0.5f) => Shot(name, after, () => true);

    /// <summary>Takes the picture at a moment of an animation that never ends, such as the height of a glow.</summary>
    public void Shot(string name, float after, Func<bool> moment)
    {
        if (after > 0 && !Input.IsHeld(PointerButton.Primary))
            MoveTo(-Vector2.One);
        Wait(after);
        Until(moment);
        if (PathOf(name) is not { } path)
            return;
        studio.Renderer.Save(path);
        Console.WriteLine(path);
    }

    /// <summary>A label of this text on screen glows at its brightest.</summary>
    public static Func<bool> Glows(string text) =>
        () => Sight.Widgets.Any(widget => widget is Label { Material.GlowPower: > 0.95f } label && label.Text == text);

    /// <summary>A widget of this name on screen has swollen most of the way.</summary>
    public static Func<bool> Swells(string name) =>
        () => Sight.Widgets.Any(widget => widget.Name == name && widget.Scale.X > 1.25f);

    protected override Host CreateHost() =>
        base.CreateHost() with
        {
            Graphics = studio.Renderer,
            Text = studio.Typesetter,
        };
}

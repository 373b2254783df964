using Dovra.Engine;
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
    public void Shot(string name, float after = 0.5f)
    {
        if (after > 0 && !Input.IsHeld(PointerButton.Primary))
            MoveTo(-Vector2.One);
        Wait(after);
        if (PathOf(name) is not { } path)
            return;
        studio.Renderer.Save(path);
        Console.WriteLine(path);
    }

    protected override Host CreateHost() =>
        base.CreateHost() with
        {
            Graphics = studio.Renderer,
            Text = studio.Typesetter,
        };
}

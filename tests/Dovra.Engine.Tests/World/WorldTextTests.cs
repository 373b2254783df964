/*
 * Checks that a text in the world is drawn with a texture of its current words, by reading the
 * texts back from the meshes of the last frame.
 */
namespace Dovra.Engine.Tests;

public sealed class WorldTextTests : EngineTest
{
    [Fact]
    public void World_text_is_drawn_with_the_texture_of_what_it_says_now()
    {
        Root.Add(new Node { Position = new(0, 0, -5) }).Attach(new Camera());
        var text = Root.Add(new Node()).Attach(new WorldText { Text = "ONE", Shadow = Color.Black });
        Frames();
        Assert.Equal(["ONE"], DrawnTexts());

        text.Text = "TWO";
        Frames();
        Assert.Equal(["TWO"], DrawnTexts());
    }

    /// <summary>
    /// Distinct folds repeated draws of one text; a mesh with another kind of texture would fail
    /// the cast.
    /// </summary>
    private IEnumerable<string> DrawnTexts() =>
        Machine
            .Frame!.Passes.SelectMany(pass => pass.Meshes)
            .Select(draw => ((TextTexture)draw.Material.Texture!).Run.Text)
            .Distinct();
}

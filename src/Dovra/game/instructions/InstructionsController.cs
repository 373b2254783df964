namespace Dovra.Game;

/// <summary>Loops the animated instructions. Once they have run through, there is nothing left to skip.</summary>
public sealed class InstructionsController : Component
{
    public ClipPlayer anim = null!;
    public Label skipText = null!;

    protected override void OnFrame()
    {
        if (anim.IsPlaying)
            return;
        anim.Play();
        skipText.Text = "GOT IT";
    }
}

/// <summary>Shows the form of the animated instructions that fits the window.</summary>
public sealed class InstructionAnimationManager : SimpleOrientationSwitcher;

namespace Dovra.Shell;

// What the events of a clip call.

public static class AnimationAudioTrigger
{
    /// <summary>A name that is not among the audio manager's keyed clips plays nothing.</summary>
    public static void playClip(string clipName)
    {
        var audio = AudioManager.instance;
        audio.PlayOneShot(audio.animationTriggeredAudioClips.FirstOrDefault(keyed => keyed.name == clipName).clip);
    }
}

public sealed class AnimationAudioTriggerWinLose(MatchResultController matchResultController)
{
    public void playWinLoseAudioClip() => matchResultController.playWinLoseAudioClip();
}

internal sealed class AnimationEndedTrigger(MatchedEffectAnimator target)
{
    public void animationEnded() => target.animationEnded();
}

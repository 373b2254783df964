namespace Dovra.Shell;

/// <summary>Lets a clip's event play a sound by name.</summary>
public static class AnimationAudioTrigger
{
    /// <summary>A name that is not among the audio manager's named clips plays nothing.</summary>
    public static void playClip(string clipName)
    {
        var audio = AudioManager.instance;
        audio.PlayOneShot(audio.animationTriggeredAudioClips.FirstOrDefault(clip => clip.Name == clipName));
    }
}

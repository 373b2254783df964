namespace Dovra.Online;

/// <summary>The player's own picture.</summary>
public sealed class AutoLiveSelfAvatar(float size = Theme.ControlHeight) : LiveAvatar(size);

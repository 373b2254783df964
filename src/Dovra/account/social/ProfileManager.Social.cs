namespace Dovra.Account;

public sealed partial class ProfileManager
{
    /// <summary>The player's picture from the social network, if there is one.</summary>
    public Texture? getAvatar() => null;
}

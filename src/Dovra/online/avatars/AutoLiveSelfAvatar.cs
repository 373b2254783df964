namespace Dovra.Online;

/// <summary>The player's own picture, looked up whenever it is shown.</summary>
public sealed class AutoLiveSelfAvatar : LiveAvatar
{
    public AutoLiveSelfAvatar(float size = Theme.ControlHeight)
        : base(size) => Attach(new Refresher(this));

    private sealed class Refresher(LiveAvatar avatar) : Component
    {
        protected override void OnEnable() =>
            ProfileManager.instance.doWhenLoggedIn(() =>
                avatar.set(InstanceManager.instance.facebookManager.getFbid())
            );
    }
}

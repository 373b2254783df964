namespace Dovra.Online;

/// <summary>A player's round picture: the social network's once it has arrived, until then the default one.</summary>
public class LiveAvatar : Picture
{
    private string? _fbid;

    public LiveAvatar(float size = Theme.ControlHeight)
    {
        (Width, Height, Radius, Fit) = (size, size, Theme.Round, PictureFit.Cover);
        clear();
    }

    public void set(string? fbid)
    {
        clear();
        if (string.IsNullOrEmpty(_fbid = fbid))
            return;
        InstanceManager.instance.facebookManager.getProfilePic(
            fbid,
            picture =>
            {
                // A pooled row may show someone else by now.
                if (_fbid == fbid)
                    show(picture);
            }
        );
    }

    /// <summary>Also drops a picture that is still on its way.</summary>
    public void clear()
    {
        _fbid = null;
        show(null);
    }

    /// <summary>Shows a picture that is already at hand; null is the default one.</summary>
    public void show(Texture? picture) => Texture = picture ?? Assets.Image("art/avatar");
}

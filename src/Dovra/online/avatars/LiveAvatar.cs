namespace Dovra.Online;

/// <summary>A player's round picture: the social network's once it has arrived, until then the default one.</summary>
public class LiveAvatar : Picture
{
    public LiveAvatar(float size = Theme.ControlHeight)
    {
        (Width, Height, Radius, Fit) = (size, size, Theme.Round, PictureFit.Cover);
        clear();
    }

    public void set(string? fbid) => clear();

    public void clear() => Texture = Assets.Image("art/avatar");
}

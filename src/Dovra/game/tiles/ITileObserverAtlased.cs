namespace Dovra.Game;

public interface ITileObserverAtlased
{
    /// <summary>The tile was tapped. It may be blocked: that is the observer's to judge.</summary>
    void OnClicked(TileAtlased tile);
}

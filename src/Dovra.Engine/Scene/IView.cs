namespace Dovra.Engine;

/// <summary>A camera or a canvas: something that draws and that the pointer can hit.</summary>
internal interface IView
{
    bool IsShown { get; }
    float Depth { get; }
    RenderTexture? Target { get; }

    void Draw(DrawList frame);

    IPointerTarget? Hit(Vector2 screenPoint);
}

internal static class ViewOrder
{
    /// <summary>Inserts a view behind every deeper one; views of equal depth keep the order in which they came.</summary>
    public static void InsertByDepth<T>(this List<T> views, T view)
        where T : IView
    {
        var place = views.Count;
        while (place > 0 && views[place - 1].Depth.CompareTo(view.Depth) > 0)
            place--;
        views.Insert(place, view);
    }
}

internal interface IPointerTarget
{
    void Press();

    /// <summary>The press that began here has ended; it is a click if it also ended here.</summary>
    void Release(bool isClick);
}

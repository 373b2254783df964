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

internal interface IPointerTarget
{
    void Press();

    /// <summary>The press that began here has ended; it is a click if it also ended here.</summary>
    void Release(bool isClick);
}

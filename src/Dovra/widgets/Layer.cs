namespace Dovra.Widgets;

/// <summary>What is drawn over what, as the depths of cameras and canvases.</summary>
public enum Layer
{
    Backdrop = -100,

    /// <summary>The game table's cloth, under the board.</summary>
    Felt = -10,

    /// <summary>Cameras take depths from here up to <see cref="Hud"/>.</summary>
    World = 0,

    /// <summary>The game table's edge, over the board.</summary>
    Rim = 90,

    /// <summary>Controls over the board or a carousel.</summary>
    Hud = 100,

    /// <summary>Announcements during a game.</summary>
    Overlay = 150,

    /// <summary>Screens that fill the window.</summary>
    Page = 200,

    /// <summary>The dialog shown last is in front.</summary>
    Dialog = 300,

    Fader = 400,

    /// <summary>Questions and messages, which must be readable while the fader is up.</summary>
    Prompt = 500,

    Advert = 600,

    /// <summary>Toasts and flying coins.</summary>
    Notice = 700,

    /// <summary>The offline and orientation covers.</summary>
    Cover = 800,
}

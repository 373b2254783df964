namespace Dovra.Engine;

public enum Cursor
{
    Arrow,
    Hand,
    Text,
}

public interface IDevice
{
    /// <summary>The same on every run on this machine, and different on others.</summary>
    string Id { get; }

    /// <summary>Dots per inch, or 0 if unknown.</summary>
    float Dpi { get; }

    bool AutoRotates { get; }

    string Clipboard { get; set; }

    /// <summary>Set every frame.</summary>
    Cursor Cursor { set; }

    /// <summary>True while a text field has the focus; set every frame.</summary>
    bool WantsText { set; }

    /// <summary>True keeps the screen from going to sleep.</summary>
    bool StaysAwake { set; }

    /// <summary>Opens an http or https address in the browser.</summary>
    void Open(Uri address);
}

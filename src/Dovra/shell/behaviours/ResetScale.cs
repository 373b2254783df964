namespace Dovra.Shell;

/// <summary>Gives its widget the natural size when it starts.</summary>
public sealed class ResetScale : Component
{
    protected override void OnStart()
    {
        if (Node is Widget)
            Node.Scale = Vector3.One;
    }
}

namespace Dovra.Menus;

/// <summary>Hears of swipes. Distances are in screen widths, velocities in widths a second and positive to the left.</summary>
public abstract class GestureListener : Component
{
    public abstract void OnTouchDown();

    /// <param name="distance">Since the press; positive to the left.</param>
    public abstract void OnTouchUp(float distance, float velocity);

    /// <param name="distance">Since the last move; positive to the right.</param>
    public abstract void OnTouchMove(float distance, float velocity);
}

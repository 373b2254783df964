/*
 * Events posted through Input wait in Queue until BeginFrame takes them in order, stopping after
 * the first that sets Edge. Take applies each one to the pointer, touches, buttons, keys or
 * screen. The scene's router runs last, because it reads the resulting pointer and edge back
 * through Input.
 */
using static Dovra.Engine.InputEvent;

namespace Dovra.Engine;

/// <summary>Turns the queue of events into the state of one frame.</summary>
internal sealed class InputState
{
    /// <summary>
    /// The touch that drives the pointer, or null when the mouse does. If it lifts while others
    /// remain, none of them takes over; a new leader needs a press with no other touch down.
    /// </summary>
    private int? leadingFinger;

    public Queue<InputEvent> Queue { get; } = [];
    public HashSet<PointerButton> Buttons { get; } = [];

    /// <summary>A key is listed twice while its left and its right copy are both held.</summary>
    public List<Key> Keys { get; } = [];

    public List<Touch> Touches { get; } = [];
    /// <summary>
    /// Starts outside the screen, so nothing is under the pointer before the first event.
    /// </summary>
    public Vector2 Pointer { get; private set; } = new(-1);
    public float Wheel { get; private set; }

    /// <summary>The one press or release of this frame.</summary>
    public InputEvent? Edge { get; private set; }

    public void BeginFrame(Scene scene)
    {
        (Edge, Wheel) = (null, 0);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Delta = default };

        // Events that set no edge are merged into the frame. With a move, a press and a release
        // queued, this frame takes the move and the press, and the next takes the release.
        while (Edge is null && Queue.TryDequeue(out var input))
            Take(input, scene);
        Log.Guard(scene.Router.Frame);
    }

    private void Take(InputEvent input, Scene scene)
    {
        switch (input)
        {
            case PointerMoved moved:
                Move(moved.Finger, moved.Position);
                break;
            case PointerDown down:
                Press(down);
                break;
            case PointerUp up:
                Release(up);
                break;
            // The router scrolls as part of this test, and only notches it refuses are added up
            // for the game.
            case InputEvent.Wheel wheel when !scene.Router.Scroll(wheel.Notches):
                Wheel += wheel.Notches;
                break;
            case KeyDown down:
                // A repeat adds nothing while its key is listed, but lists it again if losing the
                // focus had cleared it.
                if (!down.IsRepeat || !Keys.Contains(down.Key))
                    Keys.Add(down.Key);
                Edge = down;
                Log.Guard(() => Input.Focus?.Press(down.Key));
                break;
            case KeyUp up:
                // Removes one entry only, so the key still counts as held while its other copy is
                // down.
                Keys.Remove(up.Key);
                Edge = up;
                break;
            case Typed typed:
                Log.Guard(() => Input.Focus?.Insert(typed.Text));
                break;
            case Resized resized:
                // Keeps both sides at least 1, even if the host reports 0.
                Screen.Size = new(Math.Max(resized.Width, 1), Math.Max(resized.Height, 1));
                break;
            case FocusChanged focus:
                // Keys released while another window has the focus are never reported.
                Keys.Clear();
                Screen.HasFocus = focus.HasFocus;
                scene.Focus(focus.HasFocus);
                break;
        }
    }

    private void Move(int finger, Vector2 position)
    {
        // Adds up several moves in one frame: from x = 0 to 3 and then to 5 gives a delta of 5.
        if (Touches.FindIndex(touch => touch.Finger == finger) is >= 0 and var i)
            Touches[i] = new(finger, position, Touches[i].Delta + position - Touches[i].Position);
        if (finger == (leadingFinger ?? Mouse))
            Pointer = position;
    }

    private void Press(PointerDown down)
    {
        if (down.Finger != Mouse)
        {
            Touches.Add(new(down.Finger, down.Position, default));
            // Further fingers are touches only. They set no edge, so the frame goes on taking
            // events.
            if (Touches.Count > 1)
                return;
            leadingFinger = down.Finger;
        }
        (Pointer, Edge) = (down.Position, down);
        Buttons.Add(down.Button);
    }

    private void Release(PointerUp up)
    {
        Touches.RemoveAll(touch => touch.Finger == up.Finger);
        // Only the finger that drives the pointer may release its button.
        if (up.Finger != (leadingFinger ?? Mouse))
            return;
        (Pointer, Edge, leadingFinger) = (up.Position, up, null);
        Buttons.Remove(up.Button);
    }
}

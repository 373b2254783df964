/*
 * Runs iterators as one coroutine: the top of the stack is the one running, and the wait it last
 * yielded holds it back. Resume checks the frame, Advance the wait's condition, and RunToNextWait
 * moves on to the next plain wait.
 */
namespace Dovra.Engine;

/// <summary>Steps spread over frames. A routine ends when its host's node is deactivated.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> steps = new();
    private Wait wait = Wait.NextFrame;
    private long waitingSince;

    internal Routine(IEnumerator<Wait> first) => steps.Push(first);

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal void Resume(bool atEndOfFrame)
    {
        // An ordinary wait needs a later frame than the one it began in; EndOfFrame may end within
        // the same frame.
        var isDue = wait == Wait.EndOfFrame ? atEndOfFrame : !atEndOfFrame && waitingSince < Clock.Frame;
        if (isDue && !IsDone)
            Advance();
    }

    internal void Advance()
    {
        try
        {
            if (wait.IsOver?.Invoke() ?? true)
                RunToNextWait();
        }
        catch (Exception error)
        {
            IsDone = true;
            Log.Exception(error);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            var current = steps.Peek();
            if (!current.MoveNext())
            {
                steps.Pop();
                // Or-ing keeps a Stop that the step itself called during MoveNext.
                IsDone |= steps.Count == 0;
            }
            else if (current.Current.Nested is { } nested)
                steps.Push(nested);
            else
            {
                (wait, waitingSince) = (current.Current, Clock.Frame);
                return;
            }
        }
    }
}

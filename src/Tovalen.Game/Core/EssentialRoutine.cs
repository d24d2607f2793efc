using System.Collections;

namespace Tovalen.Game.Core;

/// <summary>
/// Runs a routine the game cannot go on without. A fault inside it would otherwise only reach the log while the
/// screen stays frozen; here it is handed to <c>onFault</c> (which tells the player) and the routine ends.
/// Only the routine's own steps are guarded; what it yields (waits) is passed through to the scheduler.
/// </summary>
internal static class EssentialRoutine
{
    public static IEnumerator Guard(IEnumerator body, Action<Exception> onFault)
    {
        while (true)
        {
            object? current;
            try
            {
                if (!body.MoveNext())
                {
                    yield break;
                }

                current = body.Current;
            }
            catch (Exception e)
            {
                onFault(e);
                yield break;
            }

            yield return current;
        }
    }
}

using System.Runtime.CompilerServices;
using Dovra.Engine;

namespace Dovra.Testing;

internal static class CheckedLooks
{
    /// <summary>Every frame that the engine would leave as it stands is drawn all the same and compared.</summary>
    [ModuleInitializer]
    public static void TurnOn() => Looks.Checked = true;
}

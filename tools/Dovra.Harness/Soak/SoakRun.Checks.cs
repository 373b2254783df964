using Dovra.Account;
using Dovra.Shell;
using Microsoft.Data.Sqlite;

namespace Dovra.Harness;

// What must hold once the network is good again.
public sealed partial class SoakRun
{
    private const float SecondsToRecover = 40;
    private const float SecondsToRest = 8;
    private const int MostTriesToLeave = 400;

    private static bool IsCovered =>
        Stage.Active.Root.All<OfflineCanvas>().Any() || Stage.Active.Root.All<BlackoutCanvas>().Any();

    private static bool IsHome =>
        IsInMainScene
        && ProfileManager.instance is { isLoggedIn: true, offline: false }
        && Sight.Find("STORY MODE") is not null
        && Sight.Find("profile") is not null;

    private void CheckRecovery()
    {
        weather.Clear();
        Until(() => !weather.HoldsAnswers, seconds: float.PositiveInfinity);

        // A cover may wait behind a question, but never alone.
        if (!HoldsWithin(SecondsToRecover, () => !IsCovered || Sight.Controls.Any()))
            Fail("A cover stays up although the service is back.");

        GoHome();
        if (App.TargetFrameRate != FpsManager.idleFps)
            Fail("A frame-rate request is still held at rest.");

        var (shown, stored) = (ProfileManager.instance.getCoins(), BalanceAtService());
        if (shown != stored || !Sight.Texts.Contains($"{stored}"))
            Fail($"The game holds {shown} coins and the service {stored}.");
    }

    /// <summary>Tries keys and controls until the start screen is reached and stays.</summary>
    private void GoHome()
    {
        for (var tries = 0; tries < MostTriesToLeave; tries++)
        {
            // The welcome screen, if it is up, must first be one the player asked for.
            Observe();
            if (IsHome)
            {
                Wait(SecondsToRest);
                HoldsWithin(SecondsToRest, () => App.TargetFrameRate == FpsManager.idleFps);
                if (IsHome)
                    return;
            }
            else if (Sight.Find("PLAY AS GUEST") is { } guest)
                ClickAt(Sight.PointOn(guest));
            else if (tries % 2 == 0)
                Press(Key.Escape);
            else
                monkey.UseAControl();
            Wait(1);
        }
        Fail("There is no way out of this screen.");
    }

    private bool HoldsWithin(float seconds, Func<bool> condition)
    {
        for (var end = Clock.Time + seconds; !condition(); Frames())
            if (Clock.Time > end)
                return false;
        return true;
    }

    // Asking the service would itself pay prizes and use up news meant for the game.
    private long BalanceAtService()
    {
        using var database = new SqliteConnection(
            $"Data Source={Path.Combine(Web.Folder, "service.db")};Pooling=false"
        );
        database.Open();
        using var query = new SqliteCommand("SELECT coins FROM players WHERE id = $id", database);
        query.Parameters.AddWithValue("$id", ProfileManager.instance.getUserId());
        return query.ExecuteScalar() as long? ?? -1;
    }
}

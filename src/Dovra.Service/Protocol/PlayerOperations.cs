/*
 * Maps the "op" text of a request to the code that carries it out, gathering the account, coin,
 * inventory, match and invitation services behind one delegate type. Looking up and running are
 * separate steps: Find only returns an Operation, and nothing happens until the caller invokes it
 * with the player and the query. Methods that already have the delegate's shape are named
 * directly, while lambdas adapt those that need only the player, only the query, or an extra
 * argument.
 */
namespace Dovra.Service;

/// <summary>An operation of the main script. Returns the answer's own keys, or throws a <see cref="Refusal"/>.</summary>
internal delegate JsonObject Operation(Player player, Query query);

/// <summary>The table of every operation that needs a session.</summary>
internal sealed class PlayerOperations(
    AccountChanges account,
    Wallet wallet,
    Inventory inventory,
    Matchmaking matchmaking,
    MatchScoring scoring,
    MatchLists lists,
    MatchLeague league,
    Invitations invitations
)
{
    /// <summary>
    /// Returns null for an unknown name, so the caller must test the result before invoking it.
    /// Names match exactly, including case: "UseCoins" finds nothing. Accepting a challenge and a
    /// rematch share one method and differ only in the parameter name passed to it, so that text
    /// must match what the game sends.
    /// </summary>
    public Operation? Find(string op) =>
        op switch
        {
            "clearnew" => (player, _) => account.ClearNew(player),
            "changename" => account.ChangeName,
            "changepass" => account.ChangePassword,
            "addpasslogin" => account.AddPassword,
            "addfblogin" => account.AddSocialLogin,
            "updatepushid" => account.UpdatePushId,
            "userexists" => (_, query) => account.LookUp(query),

            "usecoins" => wallet.UseCoins,
            "addcoins" => wallet.AddCoins,
            "claimgift" => (player, _) => wallet.ClaimGift(player),
            "useinventory" => inventory.Use,
            "addinventory" => inventory.Add,
            "addinventoryx" => inventory.AddSeveral,
            "trackinvite" => invitations.TrackInvite,
            "trackinstall" => invitations.TrackInstall,

            "joinmatch" => matchmaking.JoinOnLayout,
            "anymatch" => (player, _) => matchmaking.JoinAny(player),
            "challenge" => matchmaking.Challenge,
            "challengefb" => matchmaking.ChallengeFriend,
            "rematch" => matchmaking.Rematch,
            "acceptchallenge" => (player, query) => matchmaking.Accept(player, query, "challenge_data"),
            "acceptrematch" => (player, query) => matchmaking.Accept(player, query, "rematch_data"),
            "declinechallenge" or "declinerematch" => matchmaking.Decline,
            "setmatchscore" => scoring.Report,

            "getmatches" => (player, _) => lists.FirstPage(player),
            "getmatchespage" => lists.Page,
            "getactivematches" => (player, _) => lists.ByCompletion(player, completed: false),
            "getcompletedmatches" => (player, _) => lists.ByCompletion(player, completed: true),
            "getmatchleaderboards" => (player, _) => league.Boards(player),
            "getleaderboardhistory" => (_, query) => league.History(query),
            _ => null,
        };
}

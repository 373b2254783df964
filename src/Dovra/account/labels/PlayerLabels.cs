namespace Dovra.Account;

// Each of these writes the label it is attached to, whenever that becomes active.

/// <summary>The player's name, kept up to date.</summary>
public sealed class RichAutoPlayerName : Component
{
    private ProfileManager? account;

    protected override void OnEnable()
    {
        account = ProfileManager.instance;
        account.nameObservers += show;
        show(account.getPlayerName());
    }

    protected override void OnDisable() => account?.nameObservers -= show;

    private void show(string? name) => ((Label)Node).Text = AutoPlayerName.orDash(name);
}

/// <summary>The player's name as it is when the label appears.</summary>
public sealed class AutoPlayerName : Component
{
    internal static string orDash(string? name) => string.IsNullOrEmpty(name) ? "-" : name;

    protected override void OnEnable() => ((Label)Node).Text = orDash(ProfileManager.instance.getPlayerName());
}

/// <summary>The id that other players can type to send a challenge.</summary>
public sealed class RichAutoPlayerId : Component
{
    protected override void OnEnable() =>
        ((Label)Node).Text = int.TryParse(IdentityManager.playerId, out var id) ? $"ID: {Utils.maskId(id)}" : "-";
}

public sealed class RichVersionText : Component
{
    protected override void OnEnable() => ((Label)Node).Text = $"Version: {BuildSettings.Current.Version}";
}

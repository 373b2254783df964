namespace Dovra.Account;

public static class InputValidatorName
{
    /// <summary>Whether a name may take one more character: no further space once it holds two in a row.</summary>
    public static bool Validate(string text, char added) => added != ' ' || !text.Contains("  ");
}

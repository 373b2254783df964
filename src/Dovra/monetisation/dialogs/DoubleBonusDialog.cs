namespace Dovra.Monetisation;

public sealed class DoubleBonusDialog : Component;

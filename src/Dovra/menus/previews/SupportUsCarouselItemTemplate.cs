namespace Dovra.Menus;

/// <summary>Lets the remote settings reword the support-us card.</summary>
internal sealed class SupportUsCarouselItemTemplate(Label title, Label body) : Component
{
    protected override void OnWake()
    {
        title.Markup = PelmoPreferences.GetStringSetting("support_us_title", title.Text);
        body.Markup = PelmoPreferences.GetStringSetting("support_us_body", body.Text);
    }
}

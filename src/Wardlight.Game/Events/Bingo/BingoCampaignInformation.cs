namespace Wardlight.Game.Events;

/// <summary>A campaign's logo, over the date on which it ends.</summary>
public sealed class BingoCampaignInformation : Component
{
    [Serialized]
    internal Image m_logoImage = null!;

    [Serialized]
    internal Label m_dateText = null!;

    [Serialized]
    internal string m_dateTextFormat = "{0:yyyy/MM/dd HH:mm}";

    public static BingoCampaignInformation Compose() =>
        Theme.Make<BingoCampaignInformation>(information =>
        {
            // The game writes a day and a time one way everywhere, and a term's end with まで against its date.
            information.m_dateTextFormat = $"{{0:{D.DATE_FORMAT_YMD_HM}}}まで";
            return Theme
                .Column(
                    information.m_logoImage = Theme.Picture(300, 100),
                    Theme.Plate(information.m_dateText = Theme.Text())
                )
                .Align(Anchor.Center);
        });

    public void Setup(DateTime endDateTime, string logoImagePath)
    {
        m_dateText.Text = string.Format(m_dateTextFormat, endDateTime);
        m_logoImage.LoadStockOfImageSprite(logoImagePath);
    }
}

namespace Wardlight.Game.Api;

/// <summary>The game's registration on the publisher platform, which is a setting of the build.</summary>
public sealed class oOlqConfig
{
    public string m_appId = "";
    public string m_consumerKey = "";
    public string m_consumerSecret = "";
    public int m_firstBootEventId;
    public int m_bootEventId;
    public int m_signUpEventId;
    public int m_spendEventId;
    public int m_loginEventId;
    public int m_upgradeEventId;
    public string m_clientId = "";
    public string m_clientSecret = "";
    public string m_secretKey = "";
    public string m_redirectUri = "";

    public string AppId => m_appId;
    public string ConsumerKey => m_consumerKey;
    public string ConsumerSecret => m_consumerSecret;
    public int FirstBootEventId => m_firstBootEventId;
    public int BootEventId => m_bootEventId;
    public int SignUpEventId => m_signUpEventId;
    public int SpendEventId => m_spendEventId;
    public int LoginEventId => m_loginEventId;
    public int UpgradeEventId => m_upgradeEventId;
    public string ClientId => m_clientId;
    public string ClientSecret => m_clientSecret;
    public string SecretKey => m_secretKey;
    public string RedirectUri => m_redirectUri;

    public static string GetPath() => "Olq/OlqConfig/R18/Prod";

    public static oOlqConfig? Load() => BuiltInResources.Load<oOlqConfig>(GetPath());
}

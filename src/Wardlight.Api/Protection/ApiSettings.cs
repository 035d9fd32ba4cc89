namespace Wardlight.Api;

/// <summary>What a client and its server must be given alike.</summary>
public static class ApiSettings
{
    public const string SignatureSecretVariable = "WARDLIGHT_SIGNATURE_SECRET";

    /// <summary>Mixed into every signed text. The default suits the local server; a hosted one sets its own.</summary>
    public static ISecretString SignatureSecret { get; } =
        new SecretString(Environment.GetEnvironmentVariable(SignatureSecretVariable) ?? "wardlight-local-dev");
}

namespace Wardlight.Game.Api;

public enum LoginState
{
    CanStart,
    Running,
    Success,
    Failure,
}

/// <summary>One attempt to log in.</summary>
public interface ILogin
{
    LoginState State { get; }

    /// <summary>Runs at most once, and ends in <see cref="LoginState.Success"/> or <see cref="LoginState.Failure"/>.</summary>
    IEnumerator Start();
}

public static class LoginCreator
{
    public static ILogin Create() => new OlqLogin();
}

/// <summary>Logs in through the publisher platform.</summary>
public sealed class OlqLogin : ILogin
{
    public LoginState State { get; private set; }

    public IEnumerator Start()
    {
        if (State != LoginState.CanStart)
            yield break;
        State = LoginState.Running;
        // Start-up and the title ask for the asset version, but a maintenance or a lost answer leaves the configured
        // one, with which the server refuses the login as out of date.
        if (!cConstData.IsAbVerFromServer)
        {
            var version = ServerAccessManager.Instance.GetAssetPackVersion(
                ignoreError: false,
                cConstData.SetServerAbVer
            );
            yield return version;
            if (!version.Succeeded)
            {
                State = LoginState.Failure;
                yield break;
            }
        }

        yield return ServerAccessManager.Instance.OlqLogin(
            _ => State = LoginState.Success,
            _ => State = LoginState.Failure
        );
        // A request that was dropped calls back neither way.
        if (State == LoginState.Running)
            State = LoginState.Failure;
    }
}

/// <summary>An id and password that the server issued for this installation.</summary>
public sealed record ClientCredential(string Id, string Password)
{
    public override string ToString() => Id;
}

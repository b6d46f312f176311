/*
 * Turns each account action into a form, posts it through Exchange and reduces the reply to a
 * status or flag with a message. Identity builds the form for sign-up and login, while the two
 * password requests put Credentials ahead of their own field. WordFailure words the failures for
 * all four. Only a login changes the stored identity.
 */
namespace Duskmarch.Game.Online.Client;

// Signing up, logging in and passwords. Every request calls back exactly once, with a message fit to show.
public sealed partial class ServerManager
{
    private const string UnreadableMessage = "error";

    /// <summary>Raised when a login has stored the player's name.</summary>
    public event Action? UserNameChanged;

    /// <summary>The message is the server's own.</summary>
    public void SendSignUp(
        string provider,
        string username,
        string email,
        string password,
        Action<int, string> callback,
        string idSocial = ""
    ) =>
        Exchange<DataResults>(
            provider == ServerConfig.FbProvider ? serverConfig.pathRegisterSocial : serverConfig.pathRegisterAccount,
            Identity(provider, username, email, password, idSocial),
            overlay: true,
            reply => callback(reply.Status, reply.Envelope?.message ?? WordFailure(reply))
        );

    /// <summary>Stores the identity that the server gives. Setting <see cref="IsLogin"/> is up to the caller.</summary>
    public void SendLogin(
        string provider,
        string username,
        string email,
        string password,
        Action<bool, string> callback,
        string idSocial = ""
    ) =>
        Exchange<DataResults>(
            serverConfig.pathLoginNormal,
            Identity(provider, username, email, password, idSocial),
            overlay: true,
            reply =>
            {
                // Data is null unless the status is success, so this one test catches failures as
                // well as a success without an id or key. Missing members read as empty text,
                // hence the length checks. The stored identity stays untouched on this path.
                if (reply.Data is not { user_id.Length: > 0, login_key.Length: > 0 } account)
                {
                    // A success that lands here lacks its identity, and its status has no failure
                    // to word.
                    callback(false, reply.IsSuccess ? UnreadableMessage : WordFailure(reply));
                    return;
                }
                (Login_Key, User_Id, User_Name) = (account.login_key, account.user_id, account.user_name);
                // Raised after all three values are stored, so handlers read the new name, but
                // before the callback, so a caller that sets IsLogin there has not done so yet.
                UserNameChanged?.Invoke();
                callback(true, "Login successfull");
            }
        );

    public void SendChangePass(string password, Action<int, string> callback) =>
        Exchange<DataResults>(
            serverConfig.pathChangePass,
            [.. Credentials, ("password", password)],
            overlay: true,
            reply =>
                callback(
                    reply.Status,
                    reply.IsSuccess ? "Change password successful" : WordFailure(reply, ChangingPassword)
                )
        );

    /// <summary>
    /// The address travels in the field named ForgotPassword.
    /// </summary>
    public void SendForgotPass(string email, Action<bool, string> callback) =>
        Exchange<DataResults>(
            serverConfig.pathForgotPass,
            [.. Credentials, ("ForgotPassword", email)],
            overlay: true,
            reply =>
                callback(
                    reply.IsSuccess,
                    reply.IsSuccess
                        ? "The password has been sent to your email"
                        : WordFailure(reply, RecoveringPassword)
                )
        );

    /// <summary>
    /// The Facebook form leaves out the password and the other form leaves out idSocial, so an
    /// argument for the wrong provider is dropped silently.
    /// </summary>
    private static (string, object)[] Identity(
        string provider,
        string username,
        string email,
        string password,
        string idSocial
    ) =>
        provider == ServerConfig.FbProvider
            ? [("email", email), ("username", username), ("provider", provider), ("facebook_id", idSocial)]
            : [("email", email), ("username", username), ("password", password), ("provider", provider)];

    /// <summary>
    /// An unreadable reply has the same NoReply status as an empty one, so it must be told apart
    /// before the status is looked up. The index goes on to GetErrorCode, where password requests
    /// pass their own.
    /// </summary>
    private string WordFailure(Reply<DataResults> reply, int index = 0) =>
        reply.IsUnreadable ? UnreadableMessage : GetErrorCode(reply.Status, index);
}

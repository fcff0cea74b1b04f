/*
 * Signs the player in by a chain of callbacks that ends in one report to the caller of Login.
 * Authenticate comes first; on success a freshly forced server code goes to Finish, which
 * initializes the services, signs in with that code and posts the result to the Dispatcher. Login
 * skips the chain when IsLoggedIn already holds, and a failed step reports false with an empty id.
 */
using Vellmor.Online;

namespace TorvakGym;

/// <summary>Signs in with the device's account.</summary>
public sealed class GamesLoginModule : LoginModule
{
    public override bool IsLoggedIn => SignIn is { IsInitialized: true, IsSignedIn: true };

    static DeviceSignIn SignIn => OnlineHost.Services.SignIn;

    public override void Initialize() =>
        SignIn.Authenticate(status =>
        {
            OweWordOfDamage();
            if (status == SignInStatus.Success)
                Note("Initialized!");
        });

    public override void Login(LoginModuleSuccessDelegate successCallback)
    {
        if (IsLoggedIn)
        {
            Note("Already Logged In.");
            successCallback(true, SignIn.LocalUserId);
            return;
        }
        SignIn.Authenticate(status =>
        {
            // Comes before the status check, so that a player whose authentication failed is still
            // owed the notice.
            OweWordOfDamage();
            if (status == SignInStatus.Success)
            {
                SignIn.RequestServerSideAccess(forceRefreshToken: true, code => _ = Finish(code, successCallback));
                return;
            }
            Note(status == SignInStatus.InternalError ? "Login Failed By Internal Error!" : "Login Failed!");
            successCallback(false, "");
        });
    }

    /// <summary>
    /// Login discards this task, so an exception that escaped would go unseen and the caller would
    /// wait forever; hence the catch around both awaits. The id is read when the posted report
    /// runs.
    /// </summary>
    static async Task Finish(string authCode, LoginModuleSuccessDelegate report)
    {
        Note("Authorization code received.");
        try
        {
            await SignIn.InitializeAsync();
            Note("Services initialized.");
            await SignIn.SignInAsync(authCode);
            Note("Sign-in succeeded.");
            Dispatcher.Post(() => report(true, SignIn.PlayerId));
        }
        catch (Exception exception)
        {
            Log.Warning($"[LoginModule_Games] Login Failed! {exception.Message}");
            Dispatcher.Post(() => report(false, ""));
        }
    }

    // A new account cannot reach the old one's cloud copy, and no account means no cloud: the player hears of either.
    static void OweWordOfDamage()
    {
        switch (SignIn.TakeAccountTrouble())
        {
            case AccountTrouble.Renewed:
                PlayData.OweNotice("QUEUETOAST_DEVICEACCOUNT_RENEWED");
                break;
            case AccountTrouble.Unopened:
                PlayData.OweNotice("QUEUETOAST_DEVICEACCOUNT_UNOPENED");
                break;
        }
    }

    static void Note(string line) => Log.Info($"[LoginModule_Games] {line}");
}

/*
 * Starts one sign-in shortly after the component starts and keeps its outcome in success and
 * UserId, which OnSignInSuccess sets together. Until that callback runs, success stays false and
 * UserId empty. Progress goes to the log and the label.
 */
namespace Griddle.Game.Services.SignIn;

/// <summary>Asks a third party to sign the player in, and shows how that stands in <paramref name="status"/>.</summary>
public sealed class AccountManager(Label? status) : ComponentSingleton<AccountManager>
{
    const float SignInDelaySeconds = .2f;

    /// <summary>
    /// Without a label, the null-conditional writes to status are skipped.
    /// </summary>
    public AccountManager() : this(null) { }

    public bool success { get; private set; }

    public string UserId { get; private set; } = "";

    public void OnSignInSuccess(string userId)
    {
        Log.Info("Sign-in successful! User ID: " + userId);
        (UserId, success) = (userId, true);
        status?.Text = "Sign-in successful! UserId:" + userId;
    }

    protected override void Started()
    {
        status?.Text = "Signing in with Apple...";
        After(Wait.Seconds(SignInDelaySeconds), () =>
        {
            GoogleSignInManger.Instance.SignInWithGoogle(OnSignInSuccess);
            Log.Info("Android sign-in not implemented yet.");
        });
    }
}

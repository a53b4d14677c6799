namespace Griddle.Game.Services.SignIn;

/// <summary>The manager of a sign-in that the game does not offer: the callback never comes.</summary>
public sealed class GoogleSignInManger : ComponentSingleton<GoogleSignInManger>
{
    public void SignInWithGoogle(Action<string> signedIn) { }
}

/// <inheritdoc cref="GoogleSignInManger"/>
public sealed class AppleSignInManager : ComponentSingleton<AppleSignInManager>
{
    public void SignInWithApple(Action<string> signedIn) { }
}

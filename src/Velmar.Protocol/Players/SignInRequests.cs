namespace Velmar.Protocol;

/// <summary>Asks where a player signs in with Google.</summary>
public sealed record GetGoogleProvider : IRequest<GoogleProvider>;

/// <param name="InSandbox">Whether it is the stand-in, whose accounts are chosen inside the game's window.</param>
public sealed record GoogleProvider(string AuthorizeAddress, string ClientId, bool InSandbox);

/// <summary>Has the server redeem the provider's one-time authorization code.</summary>
/// <param name="Verifier">The secret whose hash the game sent along when it asked for the code.</param>
public sealed record RedeemGoogleCode(string Code, string Verifier, string RedirectAddress) : IRequest<GoogleAccount>;

/// <param name="AuthCode">Proves the account to this server for a few minutes, to log in with or to link.</param>
public sealed record GoogleAccount(string Name, string Email, string PictureAddress, string AuthCode);

public sealed record LoginWithGoogle(string AuthCode, bool CreateAccount) : IRequest<LoginResult>;

public sealed record LoginWithFacebook(string AccessToken, bool CreateAccount) : IRequest<LoginResult>;

/// <param name="Force">Take the identity away from another account that has it, rather than be refused.</param>
public sealed record LinkGoogleAccount(string AuthCode, bool Force) : IRequest<bool>;

/// <inheritdoc cref="LinkGoogleAccount"/>
public sealed record LinkFacebookAccount(string AccessToken, bool Force) : IRequest<bool>;

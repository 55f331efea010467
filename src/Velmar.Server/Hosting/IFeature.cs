namespace Velmar.Server;

/// <summary>One of the things that the server does: its services and the requests that they answer.</summary>
internal interface IFeature
{
    /// <summary>Every feature of the server.</summary>
    static IFeature[] All =>
    [
        new PlayersFeature(),
        new SignInFeature(),
        new PlayerDataFeature(),
        new FunctionsFeature(),
        new ContentFeature(),
        new RewardsFeature(),
        new LobbiesFeature(),
        new RelayFeature(),
        new EarnFeature(),
        new QuestionnaireFeature(),
        new WalletFeature(),
    ];

    void AddServices(IServiceCollection services);

    void Map(IEndpointRouteBuilder routes);
}

using System.Text.Json;

namespace Velmar.Server;

/// <summary>The ways in which gold is earned: rewards, invitations and the store's packs.</summary>
internal sealed class RewardsFeature : IFeature
{
    public void AddServices(IServiceCollection services)
    {
        services.AddSingleton<GoldCredits>().AddSingleton<Invitations>().AddSingleton<StoreReceipts>();

        // An inviter's count is read off the invitations themselves, so there is nothing to set up.
        services.AddFunction(InvitationFunctions.Initialize, (Invitations _, string _, NoArguments _) =>
            Json(Task.FromResult(new InvitationsReady(success: true))));
        services.AddFunction(InvitationFunctions.Progress, (Invitations invitations, string player, NoArguments _) =>
            Json(invitations.ProgressOf(player)));
        services.AddFunction(InvitationFunctions.EnterCode, (Invitations invitations, string id, InvitationCode code) =>
            Json(invitations.Enter(id, code)));
    }

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.Answer((TimeProvider clock, string _, GetServerTime _) =>
            Task.FromResult(clock.GetUtcNow().UtcDateTime));
        routes.Answer((GoldCredits credits, string player, AddGold request) =>
            credits.Pay(player, request.Amount, request.OnceKey));
        routes.Answer((StoreReceipts receipts, string player, RedeemReceipt redeem) => receipts.Redeem(player, redeem));
    }

    private static async Task<string> Json<T>(Task<T> result) => JsonSerializer.Serialize(await result, Api.Json);
}

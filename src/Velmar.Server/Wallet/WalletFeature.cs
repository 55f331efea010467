/*
 * Wires the wallet's deposits and identity checks into the server. AddServices binds the settings
 * and registers the gateways, desks and a hosted watcher; Map then ties each request type to one
 * call on a desk or client. Each route lambda names the service first, the caller second and the
 * request last.
 */
namespace Velmar.Server;

/// <summary>Deposits through the payment gateways, and the identity checks.</summary>
internal sealed class WalletFeature : IFeature
{
    public void AddServices(IServiceCollection services)
    {
        services.AddOptions<PhonePeSettings>().BindConfiguration(PhonePeSettings.Section);
        services.AddOptions<AirpaySettings>().BindConfiguration(AirpaySettings.Section);
        services.AddOptions<DeepvueSettings>().BindConfiguration(DeepvueSettings.Section);
        // One instance of each serves the whole process, so whatever these classes keep in fields
        // is shared between simultaneous requests and the hosted DepositWatch.
        services.AddSingleton<ServiceCalls>().AddSingleton<PaymentAddresses>()
            .AddSingleton<PhonePeGateway>().AddSingleton<AirpayGateway>().AddSingleton<DepositDesk>()
            .AddSingleton<DeepvueClient>().AddSingleton<IdentityDesk>()
            .AddHostedService<DepositWatch>();
    }

    public void Map(IEndpointRouteBuilder routes)
    {
        // InSandbox needs neither the caller nor the request's content, yet both parameters stay,
        // as in the other routes.
        routes.AnswerHolder((DepositDesk desk, EarnCaller _, GetMoneyInSandbox _) => desk.InSandbox());
        routes.AnswerHolder((DepositDesk desk, EarnCaller who, StartDeposit ask) => desk.Start(who, ask));
        routes.AnswerHolder((DepositDesk desk, EarnCaller who, CheckDeposit ask) => desk.Check(who, ask.OrderId));
        routes.AnswerHolder((DepositDesk desk, EarnCaller who, DeclineDeposit ask) => desk.Decline(who, ask.OrderId));

        routes.AnswerHolder((DeepvueClient service, EarnCaller _, AuthorizeIdentityChecks _) => service.Authorize());
        // The type of the request picks the Verify overload: VerifyPan here, VerifyAadhaarCode and
        // VerifyBankAccount below.
        routes.AnswerHolder((IdentityDesk desk, EarnCaller who, VerifyPan ask) => desk.Verify(who, ask));
        routes.AnswerHolder((IdentityDesk desk, EarnCaller who, StartAadhaarCheck _) => desk.StartAadhaar(who));
        routes.AnswerHolder((IdentityDesk desk, EarnCaller who, ReloadAadhaarCaptcha _) => desk.ReloadCaptcha(who));
        routes.AnswerHolder((IdentityDesk desk, EarnCaller who, SendAadhaarCode ask) => desk.SendCode(who, ask));
        routes.AnswerHolder((IdentityDesk desk, EarnCaller who, VerifyAadhaarCode ask) => desk.Verify(who, ask));
        routes.AnswerHolder((IdentityDesk desk, EarnCaller who, VerifyBankAccount ask) => desk.Verify(who, ask));
    }
}

namespace Velmar.Sandbox;

/// <summary>Every stand-in for an outside service.</summary>
public static class SandboxRoutes
{
    /// <param name="folder">Where a stand-in keeps what must outlast a restart. It may not exist yet.</param>
    public static void Map(IEndpointRouteBuilder routes, string folder)
    {
        var clock = routes.ServiceProvider.GetRequiredService<TimeProvider>();
        var sms = new SmsGateway();
        var script = new Script();
        new SignInProviders().Map(routes);
        sms.Map(routes);
        script.Map(routes);
        new IdentityStandIn(script, sms, clock).Map(routes);
        routes.MapStore(new StoreLedger(new(Path.Combine(folder, "store.json"))));

        var bank = new Bank(new(Path.Combine(folder, "payments.json")), clock);
        new Checkout(bank).Map(routes);
        new AirpayStandIn(bank, script, clock).Map(routes);
        new PhonePeStandIn(bank, script, PhonePeMerchant.Production).Map(routes);
        new PhonePeStandIn(bank, script, PhonePeMerchant.Test).Map(routes);
    }
}

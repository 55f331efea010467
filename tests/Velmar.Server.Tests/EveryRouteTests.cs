/*
 * Sweeps the request types of the Api assembly to check that they demand a login and survive bad
 * input, and checks the size limit on saved data separately. Requests is gathered once by
 * reflection and shared by the two sweeps. They post raw JSON by type, since a typed request could
 * not carry a malformed body. Odd supplies bodies that have the right shape but extreme contents.
 */
using System.Text.Json;

namespace Velmar.Server.Tests;

/// <summary>What must hold for each request that the server knows, including those added later.</summary>
public sealed class EveryRouteTests
{
    /// <summary>
    /// Raised so that the login limit does not answer in place of the check under test.
    /// </summary>
    private static readonly (string, string) NoLoginLimit = ("LoginsPerMinute", "10000");

    /// <summary>
    /// Takes the concrete types that implement some IRequest&lt;T&gt;, so a new request joins the
    /// sweeps without being listed here.
    /// </summary>
    private static readonly Type[] Requests =
    [
        .. typeof(Api).Assembly.GetTypes().Where(type => type is { IsAbstract: false }
            && type.GetInterfaces()
                .Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IRequest<>))),
    ];

    [Fact]
    public async Task Only_the_steps_of_a_login_are_answered_without_a_token()
    {
        await using var server = await TestServer.Start(NoLoginLimit);
        var stranger = new TestClient(server);
        var open = Requests.Where(typeof(IRequest<LoginResult>).IsAssignableFrom)
            .Concat([typeof(GetGoogleProvider), typeof(RedeemGoogleCode)]);

        foreach (var request in Requests.Except(open))
        {
            var reply = await stranger.Post<JsonElement>(request, "{}");
            // The request type stands in both tuples only so that a failure shows which route
            // answered wrongly.
            Assert.Equal((request, ErrorCode.NotLoggedIn), (request, reply.Error?.Code));
        }
    }

    [Fact]
    public async Task Junk_is_refused_and_odd_values_never_break_a_handler()
    {
        await using var server = await TestServer.Start(NoLoginLimit);
        var player = await server.NewPlayer();
        string[] oddTexts = ["", "\0", "../' OR 1=1 --", new string('x', 20_000)];

        foreach (var request in Requests)
        {
            foreach (var junk in new[] { "", "null", "[]", "{\"a\":" })
            {
                var reply = await player.Post<JsonElement>(request, junk);
                Assert.False(reply.Succeeded, $"{request.Name} took '{junk}'.");
            }

            // Odd walks the constructor parameters of the request by recursion: LoginWithDevice
            // becomes Secret with this text and CreateAccount true. It tests for bool before the
            // primitive types, or a bool would become int.MinValue. The replies may be successes
            // or refusals, so they are not checked here.
            foreach (var text in oddTexts)
            {
                // The client fails the test on an internal error.
                await player.Post<JsonElement>(request, JsonSerializer.Serialize(Odd(request, text)));
            }
        }

        // After all those posts the player's token still works and no gold was won or lost.
        Assert.Equal(GoldBalances.Starting, await player.Ask(new GetGold()));
    }

    [Fact]
    public async Task An_oversized_save_is_refused_and_changes_nothing()
    {
        await using var server = await TestServer.Start();
        var player = await server.NewPlayer();
        // With this header the client waits for the server's go-ahead before it sends the body, so
        // an early refusal can arrive as a reply and not as a connection cut in mid-upload.
        player.Headers["Expect"] = "100-continue";
        await player.Ask(Save("kept", 1));

        foreach (var length in new[] { 1 << 20, 4 << 20 })
        {
            // Number 2 is newer than the 1 of the kept save, so a save that got through would
            // replace it and fail the last check.
            Assert.Equal(ErrorCode.InvalidRequest, (await player.Refusal(Save(new string('x', length), 2))).Code);
        }

        Assert.Equal("kept", (await player.Ask(new GetUserData(player.PlayerId, [])))["BotItems"]);

        static SetUserData Save(string value, long number) => new(new() { ["BotItems"] = value }, Guid.Empty, number);
    }

    /// <summary>A value of the right shape, with this text for every text and the lowest of every number.</summary>
    private static object? Odd(Type type, string text) => (Nullable.GetUnderlyingType(type) ?? type) switch
    {
        var kind when kind == typeof(string) => text,
        var kind when kind == typeof(bool) => true,
        var kind when kind == typeof(Guid) => Guid.Empty,
        { IsPrimitive: true } or { IsEnum: true } => int.MinValue,
        { IsArray: true } kind => new[] { Odd(kind.GetElementType()!, text), null },
        { GenericTypeArguments: [_, var value] } =>
            new Dictionary<string, object?> { [text] = Odd(value, text), ["k"] = null },
        { IsValueType: true } kind => Activator.CreateInstance(kind),
        var kind => kind.GetConstructors().FirstOrDefault()?.GetParameters()
            .ToDictionary(parameter => parameter.Name!, parameter => Odd(parameter.ParameterType, text)),
    };
}

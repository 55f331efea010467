/*
 * Checks attribution posts, event counters and gold for referring a user of the older data, each
 * test against its own TestServer. Players act through Ask, which yields the reply, or Refusal,
 * which yields the error. Races are made with AtOnce, and totals are read only after it has
 * finished.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using static Velmar.Server.Tests.EarnShortcuts;

namespace Velmar.Server.Tests;

public sealed class FunnelTests
{
    [Fact]
    public async Task Attribution_posts_carry_the_servers_key_and_the_callers_own_name_and_number()
    {
        var posts = new ConcurrentQueue<string>();
        var folder = Directory.CreateTempSubdirectory("velmar-attribution-");
        // This second server plays the receiving end. The inner block stops both before the folder
        // is deleted and the queue compared.
        await using (var service = await VelmarServer.Start(new(folder.FullName)
        {
            Sandbox = (routes, _) => routes.MapPost("/post", async http => posts.Enqueue(
                $"{http.Request.Headers["x-api-key"]} {await new StreamReader(http.Request.Body).ReadToEndAsync()}")),
        }))
        {
            await using var server = await TestServer.Start(
                ("Attribution:Endpoint", $"{service.Address}sandbox/post"),
                ("Attribution:ApiKey", "key"),
                ("Attribution:AppToken", "app"));
            var asha = await server.SignedUp(Asha);
            await asha.Ask(new SaveAccount("A\"", "Female"));

            Assert.True(await asha.Ask(new PostAttribution("pc", "won", "T1", Revenue: null)));
            Assert.True(await asha.Ask(new PostAttribution("pc", "won", "T1", Revenue: 37.5)));
        }

        folder.Delete(recursive: true);
        // TrimStart binds to the second literal alone; its leading space only keeps the JSON quote
        // apart from the opening delimiter.
        const string Head = """key {"app_token":"app","tr_id":"pc","event_id":"won","ip":"127.0.0.1","param1":"T1",""";
        Assert.Equal(
            [
                Head + """ "param2":"9000000001","customer_name":"A\u0022"}""".TrimStart(),
                Head + """ "customer_name":"A\u0022","param2":"9000000001","revenue":37.5}""".TrimStart(),
            ],
            posts);
    }

    [Fact]
    public async Task Counters_add_up_under_a_race_no_value_breaks_them_and_no_player_sets_them()
    {
        await using var server = await TestServer.Start();
        var counters = server.Get<EventCounters>();
        var asha = await server.SignedUp(Asha);

        await AtOnce(8, i => counters.Count(new CountEvent(i < 6 ? Event_Type.TicketBuy : (Event_Type)11, 5)));
        // Added to the 30 already counted, this would overflow an int, so it must be refused and
        // leave the total alone.
        await Assert.ThrowsAsync<RefusalException>(() => counters.Count(new(Event_Type.TicketBuy, int.MaxValue)));
        // Even a harmless 1 is refused to a player, so the sign is not what decides.
        await AtOnce(2, i => asha.Refusal(new CountEvent(Event_Type.TicketBuy, i == 0 ? -1_000_000 : 1)));

        Assert.Equal(30, (await asha.Ask(new GetEventCounts())).TicketBuy);
    }

    [Fact]
    public async Task A_user_of_the_older_data_brings_gold_to_the_first_who_names_them()
    {
        await using var server = await TestServer.Start();
        await server.Get<DocumentStore>().Transact(
            documents => documents.Create(FireStoreTest.OldUsers["old"], new User()));
        var players = await AtOnce(3, i => server.SignedUp($"900000000{i}"));

        await AtOnce(6, i => players[i % 3].Ask(new ReferUser("old")));

        // Six referrals, two from each player, add 10 gold once in all.
        Assert.Equal((3 * GoldBalances.Starting) + 10, (await AtOnce(3, i => players[i].Ask(new GetGold()))).Sum());
        Assert.Equal(Redemption.NoSuchCode, (await players[0].Ask(new ReferUser("nobody"))).Result);
    }
}

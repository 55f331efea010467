/*
 * Checks the document store's writes in one sequence on a single document, each step building on
 * the one before.
 */
namespace Velmar.Server.Tests;

public sealed class DocumentStoreTests
{
    [Fact]
    public async Task An_update_keeps_other_fields_fails_without_a_document_and_loses_no_increment()
    {
        await using var server = await TestServer.Start();
        var store = server.Get<DocumentStore>();
        // The slash belongs to the id and must not split the path.
        var path = CollectionPath.Root("THINGS")["a/b"];

        await Assert.ThrowsAsync<KeyNotFoundException>(() =>
            Write(documents => documents.Update(path, new { Score = 1 })));
        await Write(documents => documents.Set(path, new { Name = "Asha", Unknown = true }));
        await Write(documents => documents.Update(path, new { Tickets = 2 }));
        // Score is absent at first, so twenty increments of 5 reach 100 only if counting starts at
        // 0 and none overwrites another.
        await EarnShortcuts.AtOnce(20, _ => Write(documents => documents.Increment(path, "Score", 5)));

        var entry = await store.Read(documents => documents.Get<UserContest>(path));
        Assert.Equivalent(new UserContest("", "", 100, "Asha", 2), entry);

        Task<bool> Write(Func<DocumentSession, Task> write) => store.Transact(async documents =>
        {
            await write(documents);
            return true;
        });
    }
}

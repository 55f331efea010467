/*
 * Offers a few named operations that write sample accounts and contests or read them back, to show
 * that a database works. A caller picks one from ByName and passes it an instance, which holds the
 * session to use and the time to count from. The reads depend on earlier writes: LoadData finds
 * what SaveData stored, and GetUser what CreateUser stored.
 */
namespace Velmar.Server;

/// <summary>Small reads and writes for trying a new database out. Each answers with what it wrote or found.</summary>
internal sealed class DocumentSamples(DocumentSession documents, DateTime now)
{
    private const string TestUser = "TEst";
    private const string SamplePhone = "12345678";
    private const string SampleContest = "Silver_Summit_CONTEST_106720";

    /// <summary>
    /// The entries take the instance as an argument, so one static table serves every session.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<DocumentSamples, Task<IEnumerable<string>>>> ByName { get; } =
        new Dictionary<string, Func<DocumentSamples, Task<IEnumerable<string>>>>
        {
            ["SaveData"] = samples => samples.Write(new(TestUser, TestUser, TestUser, TestUser)),
            ["LoadData"] = samples => samples.Read(TestUser),
            ["CreateUser"] = samples => samples.Write(new("Meera", "TestMail", SamplePhone, "M")),
            ["GetUser"] = samples => samples.Read(SamplePhone),
            [nameof(CreateContestData)] = samples => samples.CreateContestData(),
            [nameof(GetContestData)] = samples => samples.GetContestData(),
            [nameof(GetContestantsData)] = samples => samples.GetContestantsData(),
        };

    private async Task<IEnumerable<string>> Write(User user)
    {
        // The phone number is the document's id, which is why Read is given TestUser or
        // SamplePhone.
        await documents.Set(Collections.Users[user.PhoneNumber], user);
        return ["Completed"];
    }

    private async Task<IEnumerable<string>> Read(string id) =>
        await documents.Get<User>(Collections.Users[id]) is { } user
            ? [user.Name, user.Email]
            : throw EarnRefusals.NoAccount;

    private async Task<IEnumerable<string>> CreateContestData()
    {
        var random = Random.Shared;
        var fee = ContestSeries.RoundUp(random.Next(50, 1000));
        var slots = ContestSeries.RoundUp(random.Next(10, 501));
        // The prize pool is worked out per slot and cut to a whole number before it is multiplied.
        // A fee of 100 leaves 78, then 54.6, then 46.41, so 46; with 50 slots the pool is 2300.
        var afterTax = fee * 0.78f;
        var afterShare = afterTax - (afterTax * 0.3f);
        var pool = slots * (int)(afterShare - (afterShare * 0.15f));
        // Ends 60 to 119 minutes from now, as the upper bound of Next is exclusive.
        var end = now.AddHours(1).AddMinutes(random.Next(60));
        // The exclusive bound keeps the draw below PracticeMatch.
        var kind = (MatchType)random.Next((int)MatchType.PracticeMatch);
        // Kind and pool alone form the id, so drawing the same pair again is refused below.
        var id = $"{kind}_CONTEST_{pool}";
        var start = ContestTime.Format(now);
        var shown = ContestSeries.PoolToShow(fee, slots);
        var contest = new ContestData(id, $"{kind}", pool, fee, slots, start, ContestTime.Format(end), shown, end, id);
        if (!await ContestBook.Add(documents, contest))
        {
            throw EarnRefusals.Invalid("The id has been used before.");
        }

        var city = new { Name = "Kochi", State = "Kerala", Country = "India", Capital = false, Population = 600_000 };
        // Tries a nested collection under the new contest, with text, a boolean and a number in
        // one document.
        await documents.Set(Collections.Contests[id].Child("Winner")["Name"], city);
        return [id];
    }

    private async Task<IEnumerable<string>> GetContestData() =>
        (await documents.Values<ContestData>(Collections.Contests))
            .Where(one => !one.ended).Select(one => one.ContestID);

    /// <summary>
    /// Reads the entries of the one fixed contest, not of the contest that CreateContestData has
    /// just made.
    /// </summary>
    private async Task<IEnumerable<string>> GetContestantsData() =>
        (await documents.Values<UserContest>(Collections.Contestants(SampleContest))).Select(entry => entry.Email);
}

using System.Globalization;

namespace Velmar.Server;

/// <summary>The one check of the content: every reference, and everything that the game assumes of it.</summary>
internal static class ContentCheck
{
    private const int LeastProjects = 24;
    private const int LeastQuestions = 40;
    private const int TextsPerNotice = 5;

    /// <summary>A low-risk project should earn, on average, about what the bonds pay.</summary>
    private const double MostLowRiskReturn = 0.13;

    private static readonly string[] NoticeLists =
    [
        "Contest Result", "Deposit Cash", "KYC", "KYC Complete", "Mid Journey", "Net Win Greater", "Net Win Lesser",
        "New Contest", "Performance", "Profile Update", "Rebuy", "Top Performer", "Transaction Failure",
        "Withdrawal Process", "Withdrawal Request",
    ];

    /// <summary>What is wrong, one line each; empty when the content is playable.</summary>
    public static IReadOnlyList<string> Run(ContentLibrary content)
    {
        var problems = new Problems();
        CatalogueCheck.Run(content.Catalogues, problems);
        new EventCheck(content.Catalogues, problems).Run(content);
        CheckProjects(content.Projects, problems);
        CheckProjectReturns(content.Projects, content.Catalogues.bondsAsset.bonds, problems);
        CheckQuestions(content.Questions, problems);
        CheckNotices(content.Notices, problems);
        problems.Require(content.Turn.turnTimer.totalTurnsPerTime > 0, "Turns", "a new account needs some");
        problems.Require(content.Opponent.MultiplierScale > 0, "Opponent", "its holdings must follow the market");
        return problems.Found;
    }

    private static void CheckProjects(List<ProjectPlan> plans, Problems problems)
    {
        problems.RequireAtLeast(LeastProjects, plans.Count, "Projects");
        problems.RequireUnique(plans.Select(plan => plan.Id), "Project ids");
        problems.RequireAtLeast(
            ProjectOffers.PerYear, plans.Count(plan => plan.Returns.Count <= 2), "Projects for the last two years");
        foreach (var plan in plans)
        {
            var subject = $"Project {plan.Id}";
            problems.Require(plan.Id is > 0 and < ProjectPlan.IdsPerYear, subject, "the id is out of range");
            problems.RequireText(subject, "needs a title and a story", plan.Title, plan.Story);
            problems.Require(plan.Returns.Count is > 0 and <= CFP.MaxYears, subject, "must run one to five years");
            problems.Require(plan.Price > 0 && plan.Returns.All(amount => amount > 0), subject, "amounts are positive");
            problems.Require(plan.Returns.Sum() > plan.Price, subject, "must pay back more than it costs");
            problems.Require(
                plan.FailureYear >= 1 && plan.FailureYear <= plan.Returns.Count && plan.ProbLoss is > 0 and < 100,
                subject,
                "needs a chance of failing in one of its years");
            problems.Require(
                plan.RecoveryMin >= 0 && plan.RecoveryMin <= plan.RecoveryMax && plan.RecoveryMax <= 100,
                subject,
                "the recovery must be a range of percentages");
        }
    }

    /// <summary>
    /// A project pays for its risk: counted with its chance of failure, it beats the safest bond, and a riskier band
    /// expects more than a safer one.
    /// </summary>
    private static void CheckProjectReturns(
        List<ProjectPlan> plans, List<BondAsset.Asset> bonds, Problems problems)
    {
        var safest = bonds.Select(bond => (double)bond.rateOfInterest).DefaultIfEmpty(0).Min();
        var expected = plans
            .Where(plan => plan.Price > 0 && plan.Returns.Count > 0)
            .Select(plan => (plan, rate: plan.ExpectedYearlyReturn()))
            .ToList();
        foreach (var (plan, rate) in expected)
        {
            var subject = $"Project {plan.Id}";
            problems.Require(
                rate * 100 > safest,
                subject,
                $"must expect more a year than the safest bond's {Percent(safest / 100)}, not {Percent(rate)}");
            problems.Require(
                plan.Risk != ProjectRisk.Low || rate <= MostLowRiskReturn,
                subject,
                $"at low risk it must expect {Percent(MostLowRiskReturn)} a year or less, not {Percent(rate)}");
        }

        var bands = expected
            .GroupBy(project => project.plan.Risk, project => project.rate)
            .OrderBy(band => band.Key)
            .ToList();
        foreach (var (safer, riskier) in bands.Zip(bands.Skip(1)))
        {
            problems.Require(
                safer.Max() < riskier.Min(),
                $"Projects at {Name(riskier.Key)} risk",
                $"each must expect more than every one at {Name(safer.Key)} risk");
        }
    }

    private static string Name(ProjectRisk risk) => risk.ToString().ToLowerInvariant();

    private static string Percent(double rate) => (rate * 100).ToString("0.#", CultureInfo.InvariantCulture) + "%";

    private static void CheckQuestions(List<Question> questions, Problems problems)
    {
        problems.RequireAtLeast(LeastQuestions, questions.Count, "Questions");
        problems.RequireUnique(questions.Select(question => question.id).Append(Question.NoId), "Question ids");
        problems.Require(
            Math.Abs(questions.Sum(question => question.IsRight(0) ? 1 : -1)) <= 1,
            "Questions",
            "the right answer must be first as often as second");
        foreach (var question in questions)
        {
            var subject = $"Question {question.id}";
            problems.RequireText(subject, "needs its texts", question.statement, question.option1, question.option2);
            problems.Require(question.option1 != question.option2, subject, "the answers must differ");
            problems.Require(question.IsRight(0) || question.IsRight(1), subject, "one answer must be right");
        }
    }

    private static void CheckNotices(Dictionary<string, List<string>> notices, Problems problems)
    {
        foreach (var key in NoticeLists.Select(name => $"Notify {name}"))
        {
            var texts = notices.GetValueOrDefault(key, []);
            problems.RequireAtLeast(TextsPerNotice, texts.Count, key);
            problems.RequireText(key, "a text is blank", [.. texts]);
            problems.Require(
                !texts.Any(text => text.Contains(TitleDataWriter.NoticeSeparator)),
                key,
                $"a {TitleDataWriter.NoticeSeparator} would split a text in two");
        }
    }
}

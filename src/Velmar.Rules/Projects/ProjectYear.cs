namespace Velmar.Rules;

/// <summary>What one more year does to a bought project.</summary>
/// <param name="Project">The project, one year older.</param>
/// <param name="Failed">It failed: it pays nothing now or later.</param>
/// <param name="Payment">The year's return.</param>
public readonly record struct ProjectYear(InvestedCFP Project, bool Failed, double Payment)
{
    /// <summary>The project has years left to pay.</summary>
    public bool GoesOn => !Failed && Project.ageOfCFP < Project.lengthOfCFP;

    public static ProjectYear Pass(InvestedCFP project, Random random)
    {
        var older = project with { ageOfCFP = project.ageOfCFP + 1 };
        var failed = older.ageOfCFP == older.failureYear && random.NextDouble() <= older.probLoss / 100.0;
        return new ProjectYear(older, failed, failed ? 0 : older.Returns.ElementAtOrDefault(older.ageOfCFP - 1));
    }
}

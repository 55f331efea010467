namespace Velmar.DevTools;

/// <summary>Through every retry and resume, a project has paid for each year since it was bought.</summary>
internal sealed class ProjectsAudit : IAudit
{
    public string? FindFault(Player player)
    {
        if (GameManager.Manager is not { Mode.IsSavedJourney: true } game)
        {
            return null;
        }

        var year = (int)game.yearsInSolo;
        var projects = player.Projects.investedCFPUpdatedList;
        return Array.Find(projects, project => project.startYear + project.ageOfCFP != year) is { } wrong
            ? $"In year {year}, project {wrong.id} of year {wrong.startYear} has paid {wrong.ageOfCFP} times."
            : null;
    }
}

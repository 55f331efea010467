namespace Velmar.Rules;

/// <summary>How likely a project is to fail, in the three bands that its page names.</summary>
public enum ProjectRisk
{
    Low,
    Medium,
    High,
}

/// <summary>Where the bands begin, by a project's chance of failure in per cent.</summary>
public static class ProjectRisks
{
    public const int Medium = 12;
    public const int High = 25;

    public static ProjectRisk Of(int probLoss) => probLoss switch
    {
        >= High => ProjectRisk.High,
        >= Medium => ProjectRisk.Medium,
        _ => ProjectRisk.Low,
    };
}

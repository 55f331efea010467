namespace Velmar.Engine;

/// <summary>Advances a game's jobs in the order they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Job> jobs = [];

    public TJob Start<TJob>(TJob job) where TJob : Job
    {
        jobs.Add(job);
        job.Begin();
        return job;
    }

    /// <summary>Stops the tween that is moving the same property, so that the two never fight over it.</summary>
    public void StopTweens(Node owner, string? property)
    {
        foreach (var job in jobs)
        {
            if (job is Tween tween && tween.Moves(owner, property))
            {
                tween.Stop();
            }
        }
    }

    public void Tick()
    {
        jobs.RemoveAll(static job => !job.IsRunning);
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            if (jobs[i].IsRunning)
            {
                jobs[i].Tick();
            }
        }
    }
}

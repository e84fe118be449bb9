/*
 * Runs delayed calls, repeating calls and routines against the world's time. Call and Run put jobs
 * into one list, and Step hands those that are due to Advance. Ending a job only marks it; Step
 * drops marked jobs after its walk, so a job may cancel itself or others while it runs.
 */
namespace Tarnaval.Engine;

/// <summary>A delayed call, a repeating call or a timed routine.</summary>
public sealed class Job
{
    internal Job(Behaviour owner) => Owner = owner;

    public bool Ended { get; private set; }

    internal Behaviour Owner { get; }

    internal Action? Call { get; init; }

    internal float? Period { get; init; }

    internal IEnumerator<Wait>? Routine { get; init; }

    internal Func<bool>? Condition { get; set; }

    internal double Due { get; set; }

    public void Cancel() => Ended = true;
}

/// <summary>Runs the jobs that are due, in the order in which they were started.</summary>
sealed class Scheduler(World world)
{
    // Single-precision delays such as 0.3 must not slip to the following step.
    const double Tolerance = 1e-4;

    readonly List<Job> jobs = [];

    public Job Call(Behaviour owner, Action call, float delay, float? period)
    {
        var job = new Job(owner) { Call = call, Period = period, Due = world.Time + delay };
        jobs.Add(job);
        return job;
    }

    public Job Run(Behaviour owner, IEnumerable<Wait> routine)
    {
        var job = new Job(owner) { Routine = routine.GetEnumerator() };
        jobs.Add(job);
        // The routine runs to its first yield before Run returns.
        Advance(job);
        return job;
    }

    /// <summary>
    /// Routines of the owner go on; only jobs with a Call are ended.
    /// </summary>
    public void CancelCalls(Behaviour owner)
    {
        foreach (var job in jobs)
        {
            if (job.Owner == owner && job.Call != null)
                job.Cancel();
        }
    }

    public void Step()
    {
        var now = world.Time + Tolerance;
        // The count is taken first, so a job started during this walk waits for the next step.
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            if (jobs[i].Due <= now)
                Advance(jobs[i]);
        }

        jobs.RemoveAll(static job => job.Ended || job.Owner.Destroyed);
    }

    void Advance(Job job)
    {
        if (job.Ended || job.Owner.Destroyed)
            return;
        if (job.Call is { } call)
        {
            // Counted from the old due time, not from now, so lateness does not add up: due at 1
            // with a period of .5, a call made at 1.01 is next due at 1.5.
            if (job.Period is { } period)
                job.Due += period;
            else
                job.Cancel();
            world.Guard(call);
            return;
        }

        try
        {
            Resume(job);
        }
        catch (Exception error)
        {
            // A routine that threw is not resumed.
            job.Cancel();
            world.OnError(error);
        }
    }

    void Resume(Job job)
    {
        // Due stays in the past, so the condition is asked again at the next step.
        if (job.Condition?.Invoke() == false)
            return;
        // A wait of 0 still lasts one step, which keeps Wait.Frame from resuming within the same
        // one.
        if (job.Routine!.MoveNext())
            (job.Due, job.Condition) = (world.Time + Math.Max(job.Routine.Current.Seconds, World.StepSeconds), job.Routine.Current.Condition);
        else
            job.Cancel();
    }
}

namespace SixHeroes.Platform;

public partial class Node
{
    List<Activity>? activities;

    /// <summary>The tweens, routines and animators that this node is playing.</summary>
    public int ActivityCount => activities?.Count(activity => !activity.IsOver) ?? 0;

    /// <summary>
    /// Starts a tween or an animator. One that names a channel ends what this node was playing on that channel.
    /// </summary>
    public T Play<T>(T activity, string? channel = null) where T : Activity
    {
        if (channel is not null)
            Stop(channel);
        activity.Channel = channel;
        (activities ??= []).Add(activity);
        activity.Step(0);
        return activity;
    }

    /// <summary>Runs a routine up to its first wait now, and resumes it on later steps.</summary>
    public Routine Run(IEnumerable<Wait> steps, string? channel = null) => Play(new Routine(steps), channel);

    public Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void Stop(string channel) =>
        activities?.FindAll(activity => activity.Channel == channel).ForEach(activity => activity.Stop());

    public void StopAll() => activities?.ForEach(activity => activity.Stop());

    void StepActivities(float dt)
    {
        if (activities is not { Count: > 0 and var count })
            return;
        // Those begun during this step wait for the next.
        for (var i = 0; i < count && IsShown; i++)
        {
            if (!activities[i].IsOver)
                activities[i].Step(dt);
        }
        activities.RemoveAll(activity => activity.IsOver);
    }
}

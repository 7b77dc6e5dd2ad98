namespace Mosswyn.Platform;

public sealed class Job<T> : Job
{
    T? _result;

    internal Job(Func<Task<T>> work)
    {
        Work = Task.Run(async () =>
        {
            try
            {
                _result = await work();
            }
            catch (Exception error)
            {
                Failure = error;
            }
        });
        Stage.Current.Track(this);
    }

    /// <summary>The default until the job is done, and when it failed.</summary>
    public T? Result => IsDone ? _result : default;
}

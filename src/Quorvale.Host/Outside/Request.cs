namespace Quorvale.Host;

/// <summary>Work in the outside world that the game polls. It never throws: a failure is its <see cref="Error"/>.</summary>
public sealed class Request<T> where T : class
{
    private readonly Task<(T? Result, string? Error)> work;

    internal Request(Task<(T?, string?)> work) => this.work = work;

    public bool IsDone => work.IsCompleted;

    /// <summary>Null until done, and after a failure.</summary>
    public T? Result => IsDone ? work.Result.Result : null;

    public string? Error => IsDone ? work.Result.Error : null;

    /// <summary>Blocks until done, which is at most the time-out away.</summary>
    public T? Wait() => work.GetAwaiter().GetResult().Result;

    internal static Request<T> Failed(string error) => new(Task.FromResult<(T?, string?)>((null, error)));
}

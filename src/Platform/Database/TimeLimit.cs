namespace HeartsVesk.Platform;

/// <summary>
/// The time limit of the database client's attempts, counted on its clock from each attempt's start. Every attempt has a
/// limit of its own, so that a step made inside another, as a renewal of the sign-in inside a request, is not cut short by
/// the limit of the request that it serves.
/// </summary>
internal sealed class TimeLimit(TimeProvider clock)
{
    public TimeSpan Length { get; set; } = TimeSpan.FromSeconds(20);

    public async Task<T> RunAsync<T>(Func<CancellationToken, Task<T>> attempt)
    {
        using var limit = new CancellationTokenSource(Length, clock);
        return await attempt(limit.Token);
    }

    public Task RunAsync(Func<CancellationToken, Task> attempt) => RunAsync(async cancel =>
    {
        await attempt(cancel);
        return true;
    });
}

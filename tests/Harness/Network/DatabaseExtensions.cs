using HeartsVesk.Platform;

namespace HeartsVesk.Harness;

public static class DatabaseExtensions
{
    /// <summary>Waits for the requests in flight and runs their completions.</summary>
    public static void Settle(this IDatabase database)
    {
        if (!database.Flush(TimeSpan.FromSeconds(60)))
            throw new TimeoutException("A database request never finished.");
        database.Pump();
    }

    /// <summary>Makes a request and returns what it is completed with.</summary>
    public static T Await<T>(this IDatabase database, Action<Action<T>> request)
    {
        List<T> results = [];
        request(results.Add);
        database.Settle();
        return results.Single();
    }
}

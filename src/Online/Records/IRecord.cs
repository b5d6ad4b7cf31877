namespace HeartsVesk.Online;

/// <summary>What a node of the database holds. The names and the order of its properties are those of its JSON keys.</summary>
public interface IRecord
{
    /// <summary>Anyone can write to the database, so a record is used only if its values make sense.</summary>
    bool IsWellFormed();
}

/// <summary>A record that lies under the key of its player's id.</summary>
public interface IUserRecord : IRecord
{
    int id { get; }
}

// The profile's classes as plain serialisable ones, for the class library's own serializer to read and write.
namespace Model.Enums
{
    /// <summary>
    /// The numbers behind the names are what a stream holds and what Leaves compares, so the order
    /// here has to match the game's own enum.
    /// </summary>
    internal enum StatusItem { NotPurchased, Available, Selected, Consumable }

    /// <summary>
    /// One name is enough, because an enum variable can hold any int. WithValuesOfTheirOwn turns a
    /// 0 into 1 here although no name stands for 1.
    /// </summary>
    internal enum Status { Waiting }

    internal enum VariantHearts { Classic, Vesk, Omnibus }

    internal enum StatusMatch { NotStarted, Playing, Ended }

    internal enum Suit { NotDefine }
}

namespace Model.Entities
{
    /// <summary>
    /// BinaryFormatter accepts only classes marked Serializable and stores their fields, which for
    /// automatic properties are the hidden backing fields named after them. Renaming or reordering
    /// a property therefore changes the stream, and the test that compares members by class would
    /// fail.
    /// </summary>
    [Serializable]
    internal sealed class User
    {
        public int Id { get; set; }
        public string? Name { get; set; }
        public string? Country { get; set; }
        public int WinSingle { get; set; }
        public int WinMultiplayer { get; set; }
        public int RankPoints { get; set; }
        public int RecoveryPassword { get; set; }
        public int GamesSingle { get; set; }
        public int GamesMultiplayer { get; set; }
        public int CoinsGold { get; set; }
        public int CoinsBlue { get; set; }
        public int Gems { get; set; }
        /// <summary>
        /// A stream keeps the Kind with the ticks, so UTC has to come back as UTC.
        /// </summary>
        public DateTime LastLogIn { get; set; }
        public int DaysPlayed { get; set; }
        public bool EnablePrizeDaily { get; set; }
        /// <summary>
        /// Declared with the abstract base, but each element is stored under its own class,
        /// Character or CustomDeck.
        /// </summary>
        public List<ItemStore>? Items { get; set; }
        public int ShootMoonSingle { get; set; }
        public int ShootMoonMultiplayer { get; set; }
        public int TotalPointsSingle { get; set; }
        public int TotalPointsMultiplayer { get; set; }
        public int MatchesSingle { get; set; }
        public int MatchesMultiplayer { get; set; }
        public int TotalChampionTournament { get; set; }
        public Tournaments.Tournament? CurrentTournament { get; set; }
        public List<Quest>? Quests { get; set; }
        public bool SawAllFreeAds { get; set; }
        public int CounterFreeAds { get; set; }
        public DateTime LastSawAllFreeAds { get; set; }
    }

    /// <summary>
    /// Never stored on its own. Its private backing fields are written with each derived object,
    /// their names prefixed by this class's name, so the class name is part of the format too.
    /// </summary>
    [Serializable]
    internal abstract class ItemStore
    {
        public int Id { get; set; }
        public string? Name { get; set; }
        public bool Premium { get; set; }
        public int Price { get; set; }
        public Enums.StatusItem Status { get; set; }
    }

    /// <summary>
    /// Has the same members as CustomDeck, so only the class name in the stream tells an avatar
    /// from a deck.
    /// </summary>
    [Serializable]
    internal sealed class Character : ItemStore
    {
        public string? Color { get; set; }
        public int Level { get; set; }
    }

    [Serializable]
    internal sealed class CustomDeck : ItemStore
    {
        public string? Color { get; set; }
        public int Level { get; set; }
    }

    /// <summary>
    /// Uses public fields where the other classes have properties, so the plain names go into the
    /// stream. MembersOf looks at fields as well as properties because of this class.
    /// </summary>
    [Serializable]
    public sealed class Quest
    {
        public int type;
        public bool done;
        public bool rewardPay;
        public int coinsGold;
        public int currentWins;
        public int targetWins;
        public int targetPts;
        public int currentGames;
        public int targetGames;
        public int currentMultGames;
        public int targetMultGames;
        public int currentShootMoons;
        public int targetShootMoons;
    }

    /// <summary>
    /// The common part of people and computer players. Like ItemStore it appears in a stream only
    /// through its derived classes.
    /// </summary>
    [Serializable]
    internal abstract class Player
    {
        public string? Name { get; set; }
        public int Points { get; set; }
        public int PointsInMatch { get; set; }
        public int NumCardInMatch { get; set; }
        public List<Card>? Hand { get; set; }
        public int PositionTable { get; set; }
    }

    /// <summary>
    /// Adds no members but is needed as a class of its own, since the stream records which players
    /// are human.
    /// </summary>
    [Serializable]
    internal sealed class Human : Player;

    /// <summary>
    /// Not sealed, because AIPartnership builds on it.
    /// </summary>
    [Serializable]
    internal class AI : Player
    {
        public bool TryShootMoon { get; set; }
        public int Behave { get; set; }
        public int ToWhoPassedQueen { get; set; }
        public bool AvoidShootMoon { get; set; }
        public int LimitCardsTryShootMoon { get; set; }
        public float LimitNotAvoidShootMoon { get; set; }
        public bool WantPursueQueen { get; set; }
        public float RiskPlayQueenSpade { get; set; }
        public int NextOpponent { get; set; }
        /// <summary>
        /// Lists of plain numbers. WithValuesOfTheirOwn replaces their elements one by one, as an
        /// int has no members to descend into.
        /// </summary>
        public List<int>? PtsPlayersMatch { get; set; }
        public List<int>? PtsPlayersGame { get; set; }
        public List<Card>? CardsOut { get; set; }
    }

    /// <summary>
    /// Three levels deep: its stream record holds its own field and those of AI and Player.
    /// </summary>
    [Serializable]
    internal sealed class AIPartnership : AI
    {
        public int Partner { get; set; }
    }

    /// <summary>
    /// Also serialised alone, as a well-formed stream whose root is not a User, which loading has
    /// to refuse.
    /// </summary>
    [Serializable]
    internal sealed class Card
    {
        public int Id { get; set; }
        public Enums.Suit Suit { get; set; }
        public int ValueOfOrder { get; set; }
        public int Points { get; set; }
        public int Owner { get; set; }
    }
}

namespace Model.Entities.Tournaments
{
    /// <summary>
    /// A new one has null in all its references. A profile that holds such a tournament is loaded
    /// without it.
    /// </summary>
    [Serializable]
    internal sealed class Tournament
    {
        public int Id { get; set; }
        public Reward? Reward { get; set; }
        public List<int>? Bots { get; set; }
        public List<Team>? Teams { get; set; }
        /// <summary>
        /// An index into Stages, not a free number, so the tests leave it as the rules set it.
        /// </summary>
        public int CurrentStage { get; set; }
        public List<Stage>? Stages { get; set; }
        public Team? Champion { get; set; }
        public Enums.Status Status { get; set; }
        public int LosePointsMatch { get; set; }
        public Enums.VariantHearts Variant { get; set; }
        public bool TenOrJack { get; set; }
    }

    [Serializable]
    internal sealed class Reward
    {
        public int Gem { get; set; }
        public int BlueCoins { get; set; }
        public int GoldCoins { get; set; }
        public int RankPts { get; set; }
    }

    [Serializable]
    internal sealed class Stage
    {
        public int Number { get; set; }
        public List<Match>? Matches { get; set; }
        public List<Team>? WinnerTeams { get; set; }
    }

    /// <summary>
    /// Winner is one of the objects in Teams, not a copy, and the same object goes on into the next
    /// stage. The format keeps such sharing, and the tests check it by reference.
    /// </summary>
    [Serializable]
    internal sealed class Match
    {
        public int Number { get; set; }
        public Enums.StatusMatch Status { get; set; }
        public int ScoreTeam0 { get; set; }
        public int ScoreTeam1 { get; set; }
        /// <summary>
        /// Null until the match is decided.
        /// </summary>
        public Team? Winner { get; set; }
        public List<Team>? Teams { get; set; }
    }

    [Serializable]
    internal sealed class Team
    {
        public int Id { get; set; }
        /// <summary>
        /// Mixes humans and computer players, so the class of each element has to survive the round
        /// trip.
        /// </summary>
        public List<Player>? Players { get; set; }
    }
}

/*
 * Supplies the wording for the player's own pages: figures, name change, inventory, titles,
 * rewards and quests. Each method returns what Row gives for six literals in the order English,
 * Portuguese, Spanish, French, Italian, German. The quest texts are mostly fragments: a verb, a
 * number, a middle piece and sometimes an ending are joined in that order, and the spaces that
 * separate them are part of the literals. Trimming a literal would therefore run words together.
 */
namespace HeartsVesk.Texts;

// Statistics, inventory, achievements, rewards and quests.
public static partial class Translate
{
    public static string TitleStatistics() =>
        Row("STATISTICS", "ESTATÍSTICAS", "ESTADÍSTICAS", "STATISTIQUES", "STATISTICHE", "STATISTIK");

    /// <summary>
    /// In Hearts, shooting the moon means taking all the penalty cards in one deal. Each language
    /// uses its own idiom, such as "Cappotto" or "Durchmarsch", so a word-for-word translation
    /// would be wrong here.
    /// </summary>
    public static string ShootMoon() =>
        Row("Shoot Moon", "Acertar a Lua", "Alcanzar la Luna", "Décrocher la Lune", "Fare Cappotto", "Durchmarsch");

    /// <summary>
    /// A match and a game are two different units, and PtsPerMatches() and PtsPerGames() repeat
    /// these words. Changing the term here means changing it there as well.
    /// </summary>
    public static string Matches() => Row("Matches", "Partidas", "Partidos", "Partie", "Partite", "Matches");

    public static string Games() => Row("Games", "Jogos", "Juegos", "Jeux", "Giochi", "Spiele");

    public static string Wins() => Row("Wins", "Vitórias", "Victorias", "Victoires", "Vittorie", "Siege");

    /// <summary>
    /// Labels a rate, not a count: the German "Erfolgsquote" means success rate, and the Portuguese
    /// and Spanish words also speak of effectiveness. Wins() is the label for the plain number.
    /// </summary>
    public static string Successful() => Row("Successful", "Aproveitamento", "Efectividad", "Réussite", "Successo", "Erfolgsquote");

    public static string Points() => Row("Points", "Pontos", "Puntos", "Points", "Punti", "Punkte");

    /// <summary>
    /// The abbreviation for points varies, "Pts", "Pti" or "Pkt.", so it is written into each
    /// literal and not joined on as a common prefix.
    /// </summary>
    public static string PtsPerMatches() =>
        Row("Pts/Matches", "Pts/Partidas", "Pts/Partidos", "Pts/Parties", "Pti/Partite", "Pkt./Matches");

    public static string PtsPerGames() => Row("Pts/Games", "Pts/Jogos", "Pts/Juegos", "Pts/Jeux", "Pti/Giochi", "Pkt./Spiele");

    public static string PtsRank() =>
        Row("Rank points", "Pontos de ranking", "Puntos de rango", "Points de rang", "Punti classifica", "Rangpunkte");

    public static string TotalGames() =>
        Row("Total games", "Total de jogos", "Total de juegos", "Total des jeux", "Giochi totali", "Spiele gesamt");

    /// <summary>
    /// Says "all statistics", so it fits an action that clears everything, not the reset of a
    /// single figure.
    /// </summary>
    public static string WouldLikeReset() => Row(
        "Would you like to erase all statistics?",
        "Você gostaria de apagar todas as estatísticas?",
        "¿Le gustaría borrar todas las estadísticas?",
        "Souhaitez-vous effacer toutes les statistiques\u00A0?",
        "Vuoi cancellare tutte le statistiche?",
        "Möchten Sie alle Statistiken löschen?");

    /// <summary>
    /// A caption in capitals with no question mark, although the method name calls it a question.
    /// </summary>
    public static string QuestionChangeName() =>
        Row("CHANGE NAME", "MUDAR NOME", "CAMBIAR NOMBRE", "CHANGER DE NOM", "CAMBIA NOME", "NAMEN ÄNDERN");

    /// <summary>
    /// Ends in a space for the name that follows: "Current name: " and "Eva" give "Current name:
    /// Eva". NewName() is built the same way, so the two lines match.
    /// </summary>
    public static string CurrentName() =>
        Row("Current name: ", "Nome atual: ", "Nombre actual: ", "Nom actuel\u00A0: ", "Nome attuale: ", "Aktueller Name: ");

    public static string NewName() =>
        Row("New name: ", "Novo nome: ", "Nuevo nombre: ", "Nouveau nom\u00A0: ", "Nuovo nome: ", "Neuer Name: ");

    public static string TypeNewName() => Row(
        "Type your new name...",
        "Digite seu novo nome...",
        "Escribe tu nuevo nombre...",
        "Saisissez votre nouveau nom...",
        "Scrivi il tuo nuovo nome...",
        "Gib deinen neuen Namen ein...");

    /// <summary>
    /// "More than two letters" means at least three: "Al" is refused, "Eva" is accepted. The limit
    /// is spelled out as a word in every language, so a search for the digit won't find it.
    /// </summary>
    public static string InvalidName() => Row(
        "Invalid name: The name must have more than two letters.",
        "Nome inválido: o nome deve ter mais de duas letras.",
        "Nombre no válido: debe tener más de dos letras.",
        "Nom invalide\u00A0: il doit compter plus de deux lettres.",
        "Nome non valido: deve avere più di due lettere.",
        "Ungültiger Name: Er muss mehr als zwei Buchstaben haben.");

    /// <summary>
    /// Names golden coins, where NotBlueCoinsEnough() names blue ones. It also says what the coins
    /// were for, so it can't serve for other purchases.
    /// </summary>
    public static string NotCoinsToChangeName() => Row(
        "You don't have golden coins enough to change the name.",
        "Você não tem moedas de ouro suficientes para mudar o nome.",
        "No tienes suficientes monedas de oro para cambiar el nombre.",
        "Vous n'avez pas assez de pièces d'or pour changer de nom.",
        "Non hai abbastanza monete d'oro per cambiare nome.",
        "Du hast nicht genug Goldmünzen, um den Namen zu ändern.");

    public static string Inventory() => Row("Inventory", "Inventário", "Inventario", "Inventaire", "Inventario", "Inventar");

    public static string CurrentItems() =>
        Row("CURRENT ITEMS", "ITENS EM USO", "ARTÍCULOS EN USO", "OBJETS UTILISÉS", "OGGETTI IN USO", "IN VERWENDUNG");

    public static string Congratulations() =>
        Row("CONGRATULATIONS", "PARABÉNS", "FELICIDADES", "FÉLICITATIONS", "CONGRATULAZIONI", "GLÜCKWUNSCH");

    public static string TitleAchievements() => Row("ACHIEVEMENTS", "CONQUISTAS", "LOGROS", "SUCCÈS", "OBIETTIVI", "ERFOLGE");

    public static string Trophies() => Row("Trophies", "Troféus", "Trofeos", "Trophées", "Trofei", "Pokale");

    public static string Medals() => Row("Medals", "Medalhas", "Medallas", "Médailles", "Medaglie", "Medaillen");

    /// <summary>
    /// First of six titles in rising order, ending with GrandMaster(). The order lies only in the
    /// meaning of the words; the methods carry no number or threshold.
    /// </summary>
    public static string Beginner() => Row("Beginner", "Iniciante", "Principiante", "Débutant", "Principiante", "Anfänger");

    public static string Amateur() => Row("Amateur", "Amador", "Aficionado", "Amateur", "Dilettante", "Amateur");

    public static string Professional() => Row("Professional", "Profissional", "Profesional", "Professionnel", "Professionista", "Profi");

    public static string Expert() => Row("Expert", "Especialista", "Experto", "Expert", "Esperto", "Experte");

    public static string Master() => Row("Master", "Mestre", "Maestro", "Maître", "Maestro", "Meister");

    public static string GrandMaster() =>
        Row("Grand Master", "Grão-Mestre", "Gran Maestro", "Grand Maître", "Gran Maestro", "Großmeister");

    public static string TitleLeaderboards() =>
        Row("LEADERBOARDS", "RANKINGS", "CLASIFICACIONES", "CLASSEMENTS", "CLASSIFICHE", "BESTENLISTEN");

    /// <summary>
    /// Ends in a space for a number: "Day " and 3 give "Day 3", in German "Tag 3". The number comes
    /// last in all six languages.
    /// </summary>
    public static string Day() => Row("Day ", "Dia ", "Día ", "Jour ", "Giorno ", "Tag ");

    public static string TitleDailyRewards() =>
        Row("Daily Rewards", "Prêmios Diários", "Premios diarios", "Cadeaux du jour", "Premi giornalieri", "Tagesbonus");

    /// <summary>
    /// Opens a quest sentence. With 5 and TimesQuest() it becomes "Win 5 times", in German "Gewinne
    /// 5 Mal". PlayQuest() takes the same place when playing is enough.
    /// </summary>
    public static string WinQuest() => Row("Win ", "Vencer ", "Ganar ", "Gagner ", "Vincere ", "Gewinne ");

    public static string PlayQuest() => Row("Play ", "Jogar ", "Jugar ", "Jouer ", "Giocare ", "Spiele ");

    /// <summary>
    /// Has a space in front for the number before it, and none behind. It has no full stop, whereas
    /// TimesInRowQuest() closes the sentence itself.
    /// </summary>
    public static string TimesQuest() => Row(" times", " vezes", " veces", " fois", " volte", " Mal");

    public static string TimesInRowQuest() =>
        Row(" times in a row.", " vezes seguidas.", " veces seguidas.", " fois de suite.", " volte di fila.", " Mal in Folge.");

    /// <summary>
    /// Has a space at both ends because it stands between two values. "Win ", 2, " times with ", 10
    /// and " pts or less." give "Win 2 times with 10 pts or less."
    /// </summary>
    public static string TimesWithQuest() => Row(" times with ", " vezes com ", " veces con ", " fois avec ", " volte con ", " Mal mit ");

    /// <summary>
    /// Closes the sentence begun with TimesWithQuest(). German has the form "Punkten" because it
    /// follows "mit", so this piece isn't a free-standing label for points.
    /// </summary>
    public static string OrLessQuest() =>
        Row(" pts or less.", " pts ou menos.", " pts o menos.", " pts ou moins.", " punti o meno.", " Punkten oder weniger.");

    /// <summary>
    /// A complete sentence that needs no number or other piece. Its "or" means that either action
    /// meets the quest: creating a public room, or playing with others.
    /// </summary>
    public static string CreateRoomQuest() => Row(
        "Create a public room or play a multiplayer game with other players.",
        "Criar uma sala pública ou jogar online com outros jogadores.",
        "Crear una sala pública o jugar en línea con otros jugadores.",
        "Créer une salle publique ou jouer en ligne avec d'autres joueurs.",
        "Creare una stanza pubblica o giocare online con altri giocatori.",
        "Erstelle einen öffentlichen Raum oder spiele online mit anderen.");
}

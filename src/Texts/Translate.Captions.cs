/*
 * Holds short captions and a few longer messages, each in six languages. Every method hands its
 * texts to Row by position: English, Portuguese, Spanish, French, Italian, German. The compiler
 * cannot notice two swapped texts, so a new caption has to keep that order. Nothing is stored
 * here; each call asks Row again.
 */
namespace HeartsVesk.Texts;

// Short captions of buttons and dialogs.
public static partial class Translate
{
    /// <summary>
    /// Portuguese and Spanish are equal here, but both must be given, since leaving one out would
    /// shift the languages after it.
    /// </summary>
    public static string Confirm() => Row("Confirm", "Confirmar", "Confirmar", "Confirmer", "Conferma", "Bestätigen");

    public static string Cancel() => Row("Cancel", "Cancelar", "Cancelar", "Annuler", "Annulla", "Abbrechen");

    /// <summary>
    /// As a button verb this is an infinitive in Portuguese, Spanish, French and German but an
    /// imperative in Italian; Annulla and Conferma follow the same pattern.
    /// </summary>
    public static string Close() => Row("Close", "Fechar", "Cerrar", "Fermer", "Chiudi", "Schließen");

    public static string NewGame() => Row("New game", "Novo jogo", "Nuevo juego", "Rejouer", "Nuovo gioco", "Neues Spiel");

    public static string MainMenu() =>
        Row("Main menu", "Menu principal", "Menú principal", "Menu principal", "Menu principale", "Hauptmenü");

    /// <summary>
    /// The translations speak of tricks rather than of a match, which fits the log: it has one row
    /// per trick.
    /// </summary>
    public static string MatchLog() => Row("Match log", "Vazas", "Bazas", "Plis joués", "Prese", "Stichfolge");

    /// <summary>
    /// The title alone. The overload with parameters builds the full rules text, so the argument
    /// list decides which one is called.
    /// </summary>
    public static string HowToPlay() => Row("How to play", "Como jogar", "Cómo jugar", "Comment jouer", "Come si gioca", "Spielregeln");

    public static string Resume() => Row("Resume", "Continuar", "Continuar", "Reprendre", "Riprendi", "Weiter");

    /// <summary>
    /// French and German say only "pass" without naming the cards, so they need the pass dialog
    /// around them to be clear.
    /// </summary>
    public static string PassCards() => Row("Pass cards", "Passar cartas", "Pasar cartas", "Passer", "Passa le carte", "Weitergeben");

    public static string Play() => Row("Play", "Jogar", "Jugar", "Jouer", "Gioca", "Spielen");

    public static string Partner() => Row("Partner", "Parceiro", "Compañero", "Partenaire", "Compagno", "Partner");

    /// <summary>
    /// Italian leaves the word unchanged in the plural, so the missing ending is right.
    /// </summary>
    public static string Avatars() => Row("Avatars", "Avatares", "Avatares", "Avatars", "Avatar", "Avatare");

    public static string DailyQuests() =>
        Row("Daily Quests", "Missões Diárias", "Misiones diarias", "Défis du jour", "Missioni del giorno", "Tagesaufgaben");

    public static string FreeRewards() =>
        Row("Free Rewards", "Prêmios Grátis", "Premios gratis", "Bonus gratuits", "Premi gratuiti", "Gratis-Prämien");

    public static string QuestsComplete() => Row(
        "All daily quests complete!",
        "Todas as missões do dia concluídas!",
        "¡Misiones diarias completadas!",
        "Tous les défis du jour sont réussis\u00A0!",
        "Tutte le missioni del giorno completate!",
        "Alle Tagesaufgaben erledigt!");

    public static string Prize() => Row("Prize", "Prêmio", "Premio", "Récompense", "Premio", "Preis");

    public static string Buy() => Row("Buy", "Comprar", "Comprar", "Acheter", "Acquista", "Kaufen");

    public static string Join() => Row("Join", "Entrar", "Unirse", "Rejoindre", "Entra", "Beitreten");

    public static string Leave() => Row("Leave", "Sair", "Salir", "Quitter", "Esci", "Verlassen");

    /// <summary>
    /// Portuguese and Italian literally say "set to zero", so this caption suits clearing numbers
    /// better than restoring other settings.
    /// </summary>
    public static string Reset() => Row("Reset", "Zerar", "Reiniciar", "Réinitialiser", "Azzera", "Zurücksetzen");

    public static string Country() => Row("Country", "País", "País", "Pays", "Paese", "Land");

    public static string Players() => Row("Players", "Jogadores", "Jugadores", "Joueurs", "Giocatori", "Spieler");

    public static string NewMedal() =>
        Row("New medal!", "Nova medalha!", "¡Nueva medalla!", "Nouvelle médaille\u00A0!", "Nuova medaglia!", "Neue Medaille!");

    public static string Share() => Row("Share", "Compartilhar", "Compartir", "Partager", "Condividi", "Teilen");

    public static string CopyPicture() =>
        Row("Copy picture", "Copiar imagem", "Copiar imagen", "Copier l'image", "Copia l'immagine", "Bild kopieren");

    public static string OpenPicture() =>
        Row("Open picture", "Abrir imagem", "Abrir imagen", "Ouvrir l'image", "Apri l'immagine", "Bild öffnen");

    public static string CopyLink() => Row("Copy link", "Copiar link", "Copiar enlace", "Copier le lien", "Copia il link", "Link kopieren");

    /// <summary>
    /// The text says that the leaderboards are empty, so it is true only when there are no entries
    /// at all, not when the player alone is missing.
    /// </summary>
    public static string MsgNoEntries() => Row(
        "Nobody is on the leaderboards yet. Win a game to be the first!",
        "Ainda não há ninguém nos rankings. Vença um jogo para ser o primeiro!",
        "Aún no hay nadie en las clasificaciones. ¡Gana un juego para estrenarlas!",
        "Personne n'est encore classé. Gagnez un jeu pour ouvrir la marche\u00A0!",
        "Le classifiche sono ancora vuote. Vinci un gioco per inaugurarle!",
        "Die Bestenlisten sind noch leer. Gewinne ein Spiel und mach den Anfang!");

    /// <summary>
    /// Promises that the old file still exists, so the unreadable profile has to be kept before
    /// this is shown. English and Portuguese also say that it lies beside the new one; the other
    /// languages say only that it was kept.
    /// </summary>
    public static string MsgProfileReplaced() => Row(
        "Your saved profile could not be read, so a new one was started. The old file was kept beside it.",
        "Não foi possível ler seu perfil salvo, então um novo foi criado. O arquivo antigo foi guardado ao lado.",
        "No se pudo leer tu perfil guardado, así que se creó uno nuevo. El archivo antiguo se ha conservado.",
        "Votre profil est illisible\u00A0: un nouveau a été créé. L'ancien fichier a été conservé.",
        "Il profilo salvato è illeggibile, quindi ne è stato creato uno nuovo. Il vecchio file è stato conservato.",
        "Dein Profil war nicht lesbar, daher wurde ein neues angelegt. Die alte Datei wurde aufbewahrt.");

    /// <summary>Followed by the folder, on a line of its own.</summary>
    public static string MsgAlreadyRunning() => Row(
        "The game is already running with this data folder:",
        "O jogo já está aberto com esta pasta de dados:",
        "El juego ya está abierto con esta carpeta de datos:",
        "Le jeu est déjà ouvert avec ce dossier de données\u00A0:",
        "Il gioco è già aperto con questa cartella di dati:",
        "Das Spiel läuft bereits mit diesem Datenordner:");
}

/*
 * Supplies the wording for the menu, settings, store and warnings, again by passing six literals
 * to Row in the order English, Portuguese, Spanish, French, Italian, German. Most entries are
 * short labels without closing punctuation; the store question and the warnings are full
 * sentences. Capitals are typed into the literals and not produced by code, so a word used both as
 * a button and as a heading exists twice.
 */
namespace HeartsVesk.Texts;

// The main menu, the settings, the store and the alerts.
public static partial class Translate
{
    /// <summary>
    /// Carries a plus sign that HeartsVesk() doesn't have: this is the heading of the menu, the
    /// other the name of a set of rules.
    /// </summary>
    public static string TitleMainMenu() =>
        Row("HEARTS VESK+", "COPAS VESK+", "CORAZONES VESK+", "CŒURS VESK+", "CUORI VESK+", "HERZ VESK+");

    public static string SinglePlayer() =>
        Row("Single Match", "Partida Solo", "Partida individual", "Partie solo", "Partita singola", "Einzelspiel");

    /// <summary>
    /// Mixed-case partner of TitleStore(). To rename the store, change both, or the button and the
    /// heading will disagree.
    /// </summary>
    public static string Store() => Row("Store", "Loja", "Tienda", "Boutique", "Negozio", "Shop");

    /// <summary>
    /// TitleStatistics() holds the same words in capitals, in the part of the class about the
    /// player's profile.
    /// </summary>
    public static string Statistics() => Row("Statistics", "Estatísticas", "Estadísticas", "Statistiques", "Statistiche", "Statistik");

    public static string Exit() => Row("EXIT", "SAIR", "SALIDA", "SORTIRS", "USCITA", "AUSFARHT");

    public static string Tournament() => Row("Tournament", "Torneio", "Torneo", "Tournoi", "Torneo", "Turnier");

    public static string Back() => Row("Back", "Voltar", "Volver", "Retour", "Indietro", "Zurück");

    public static string TitleStore() => Row("STORE", "LOJA", "TIENDA", "BOUTIQUE", "NEGOZIO", "SHOP");

    /// <summary>
    /// French and German use their word for "cards" here, so the text is a label for a kind of item
    /// and not a literal translation of "deck".
    /// </summary>
    public static string Deck() => Row("Deck", "Baralho", "Baraja", "Cartes", "Mazzo", "Karten");

    public static string Gems() => Row("Gems", "Gemas", "Gemas", "Gemmes", "Gemme", "Juwelen");

    public static string Others() => Row("Others", "Outros", "Otros", "Autres", "Altro", "Sonstiges");

    /// <summary>
    /// Asks about "this item" without naming it or its price, so the item has to be recognisable
    /// from the screen around the question.
    /// </summary>
    public static string WouldLikeBuy() => Row(
        "Would you like to buy this item?",
        "Deseja comprar este item?",
        "¿Quieres comprar este artículo?",
        "Voulez-vous acheter cet article\u00A0?",
        "Vuoi acquistare questo articolo?",
        "Möchtest du diesen Artikel kaufen?");

    public static string TitleConfig() => Row("SETTINGS", "CONFIGURAÇÕES", "AJUSTES", "PARAMÈTRES", "IMPOSTAZIONI", "EINSTELLUNGEN");

    /// <summary>
    /// The method is called General, but the text reads "Game" in each language.
    /// </summary>
    public static string General() => Row("Game", "Jogo", "Juego", "Jeu", "Gioco", "Spiel");

    public static string Language() => Row("Language", "Idioma", "Idioma", "Langue", "Lingua", "Sprache");

    public static string Music() => Row("Music", "Música", "Música", "Musique", "Musica", "Musik");

    public static string Effects() => Row("Effects", "Efeitos", "Efectos", "Effets", "Effetti", "Effekte");

    /// <summary>
    /// The six language names, from here to German(), are translated like any other word: German()
    /// is "Alemão" in Portuguese and "Tedesco" in Italian. They follow the same order as the
    /// arguments of Row, which makes this block a handy reminder of which position belongs to which
    /// language.
    /// </summary>
    public static string English() => Row("English", "Inglês", "Inglés", "Anglais", "Inglese", "Englisch");

    public static string Portuguese() => Row("Portuguese", "Português", "Portugués", "Portuguese", "Portoghese", "Portugiesisch");

    public static string Spanish() => Row("Spanish", "Espanhol", "Español", "Espagnol", "Spagnolo", "Spanisch");

    public static string French() => Row("French", "Francês", "Francés", "Français", "Francese", "Französisch");

    public static string Italian() => Row("Italian", "Italiano", "Italiano", "Italien", "Italiano", "Italienisch");

    public static string German() => Row("German", "Alemão", "Alemán", "Allemand", "Tedesco", "Deutsche");

    /// <summary>
    /// Heading for the choice of rules; Classic(), HeartsVesk() and Omnibus() are the names to
    /// choose from. The text says "Rules", not "Variant".
    /// </summary>
    public static string Variant() => Row("Rules", "Regras", "Reglas", "Règles", "Regole", "Regeln");

    public static string Classic() => Row("HEARTS", "COPAS", "CORAZONES", "CœURS", "CUORI", "HERZEN");

    public static string HeartsVesk() => Row("HEARTS VESK", "COPAS VESK", "CORAZONES VESK", "CœURS VESK", "CUORI VESK", "HERZEN VESK");

    /// <summary>
    /// The name is the same in all six languages, but Row is still given six literals, one per
    /// position.
    /// </summary>
    public static string Omnibus() => Row("OMNIBUS", "OMNIBUS", "OMNIBUS", "OMNIBUS", "OMNIBUS", "OMNIBUS");

    /// <summary>
    /// Reads on into a value but has no space at the end, unlike Room(). Joined directly to 100 it
    /// would give "Lose with100", so the separator must come from elsewhere, or the value must sit
    /// in a field of its own.
    /// </summary>
    public static string LoseWith() => Row("Lose with", "Perde com", "Pierde con", "Défaite à", "Si perde a", "Verloren bei");

    public static string Pair() => Row("Partnership", "Duplas", "Parejas", "En équipe", "A coppie", "Im Team");

    public static string Yes() => Row("YES", "SIM", "SÍ", "OUI", "SÌ", "JAWOHL");

    public static string No() => Row("NO", "NÃO", "NO", "NE PAS", "NON", "NICHT");

    public static string On() => Row("ON", "LIGADO", "ACTIVADO", "ACTIVÉ", "ATTIVO", "AN");

    public static string Off() => Row("OFF", "DESLIGADO", "DESACTIVADO", "DÉSACTIVÉ", "DISATTIVO", "AUS");

    public static string DataSecurity() => Row(
        "Data Security", "Segurança de Dados", "Seguridad de datos", "Sécurité des données", "Sicurezza dei dati", "Datensicherheit");

    /// <summary>
    /// The method name speaks of leaderboards, the text only of storing user data. The wording
    /// tells the player what agreeing involves, so it must stay true to what switching on really
    /// does.
    /// </summary>
    public static string EnableLeaderboards() => Row(
        "Enable and store user data.",
        "Ativar e guardar os dados do usuário.",
        "Activar y guardar los datos del usuario.",
        "Activer et enregistrer les données.",
        "Attiva e salva i dati utente.",
        "Aktivieren und Nutzerdaten speichern.");

    /// <summary>
    /// Promises that user data is deleted, not just that the feature is turned off. Text and action
    /// have to be changed together.
    /// </summary>
    public static string DisableLeaderboards() => Row(
        "Disable and delete user data.",
        "Desativar e apagar os dados do usuário.",
        "Desactivar y borrar los datos del usuario.",
        "Désactiver et supprimer les données.",
        "Disattiva ed elimina i dati utente.",
        "Deaktivieren und Nutzerdaten löschen.");

    /// <summary>
    /// Despite the Title in its name, this is in mixed case, unlike TitleStore() and TitleConfig().
    /// </summary>
    public static string TitleAlertPanel() => Row("Warning", "Aviso", "Aviso", "Attention", "Avviso", "Hinweis");

    /// <summary>
    /// About the device having no internet at all. MsgFBServerLost() is for a connection to the
    /// server that was there and dropped.
    /// </summary>
    public static string MsgAlertNotNet() => Row(
        "Without internet. Check your internet connection.",
        "Sem internet. Verifique sua conexão.",
        "Sin internet. Comprueba tu conexión.",
        "Pas d'accès à Internet. Vérifiez votre connexion.",
        "Internet assente. Controlla la connessione.",
        "Kein Internet. Prüfe deine Verbindung.");

    /// <summary>
    /// Reports a state and doesn't ask for anything to be disabled, as the name might suggest. It
    /// sends the player to the settings, so the switch has to remain there for the advice to work.
    /// </summary>
    public static string MsgAlertDisableLeaderboard() => Row(
        "Leaderboards are disabled. Enable it in the settings screen.",
        "Os rankings estão desativados. Ative-os nas configurações.",
        "Las clasificaciones están desactivadas. Actívalas en los ajustes.",
        "Les classements sont désactivés. Activez-les dans les paramètres.",
        "Le classifiche sono disattivate. Attivale nelle impostazioni.",
        "Die Bestenlisten sind deaktiviert. Aktiviere sie in den Einstellungen.");
}

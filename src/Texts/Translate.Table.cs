/*
 * Supplies the short labels and message fragments for the card table and the tournament screens in
 * six languages. Each method passes its texts to Row, which indexes them by CurrentLanguage at the
 * moment of the call, so a change of language shows only when a text is asked for again. The
 * position of an argument decides who sees it: 0 is English and 1 Portuguese, the index that
 * Choose also tests for. A row with fewer than six texts would throw for the languages past its
 * end.
 */
using System.Globalization;

namespace HeartsVesk.Texts;

// The card table and the tournament. Most messages follow a player's name.
public static partial class Translate
{
    public static string TitleTournament() => Row("TOURNAMENT", "TORNEIO", "TORNEO", "TOURNOI", "TORNEO", "TURNIER");

    public static string Octave() =>
        Row("Octave-Finals", "Oitava de Final", "Octava final", "Octaves de finales", "Ottava finale", "Letzte Oktave");

    public static string Quarter() =>
        Row("Quarter-Finals", "Quartas de Final", "Octava final", "Cuartas de finales", "Quarts de finale", "Viertel Finale");

    public static string Semi() => Row("Semi-Finals", "Semifinais", "Semifinales", "Demi finales", "Semifinali", "Semifinale");

    public static string Final() => Row("Final", "Final", "Final", "FInal", "Finale", "Finale");

    public static string Winner() => Row("Winner", "Campeão", "Campeón", "Vainqueur", "Vincitore", "Sieger");

    /// <summary>
    /// The word follows CurrentLanguage, but its capitals follow the thread's culture, which is set
    /// apart from it. With German chosen, "Pausiert" becomes "PAUSIERT" under most cultures, while
    /// a Turkish one would give a dotted capital I.
    /// </summary>
    public static string Pause() =>
        Row("Paused", "Pausado", "Pausado", "En pause", "Pausa", "Pausiert").ToUpper(CultureInfo.CurrentCulture);

    public static string Match() => Row("Match", "Partida", "Partido", "Partie", "Partita", "Match");

    public static string Round() => Row("Trick", "Vaza", "Round", "Round", "Round", "Rund");

    public static string Elapsed() => Row("Elapsed", "Tempo", "Tiempo", "Durée", "Tempo", "Zeit");

    public static string Waiting() => Row("Waiting", "Aguardando", "Esperando a", "On attend", "In attesa di", "Warten auf");

    public static string BoxGiveUp() => Row(
        "Would you like to give up?",
        "Deseja desistir?",
        "¿Quieres abandonar?",
        "Voulez-vous abandonner\u00A0?",
        "Vuoi abbandonare?",
        "Möchtest du aufgeben?");

    /// <summary>
    /// The blank in front separates the text from the name that a caller puts before it: "Ana" +
    /// Msg00() gives "Ana shuffles the cards". Trimming it would join the two words.
    /// </summary>
    public static string Msg00() => Row(
        " shuffles the cards",
        " embaralha as cartas",
        " baraja las cartas",
        " bat les cartes",
        " mescola le carte",
        " mischt die Karten");

    public static string Msg01() =>
        Row(" cuts the cards", " corta o baralho", " corta la baraja", " coupe", " taglia il mazzo", " hebt ab");

    public static string Msg02() => Row(
        " deals the cards",
        " distribui as cartas",
        " reparte las cartas",
        " distribue les cartes",
        " distribuisce le carte",
        " gibt die Karten");

    /// <summary>
    /// Blanks at both ends, because this stands between two names, the giver's before it and the
    /// receiver's after it.
    /// </summary>
    public static string Msg03() => Row(
        " must pass three cards to ",
        " deve passar três cartas para ",
        " debe pasar tres cartas a ",
        " doit passer trois cartes à ",
        " deve passare tre carte a ",
        " gibt drei Karten weiter an ");

    /// <summary>
    /// Here only the end is blank, as the receiver's name comes last: "Select cards to " + "Ana".
    /// </summary>
    public static string Msg04() => Row(
        "Select cards to ",
        "Escolha as cartas para ",
        "Elige las cartas para ",
        "Choisissez les cartes pour ",
        "Scegli le carte per ",
        "Wähle die Karten für ");

    public static string Msg05() => Row(
        "Starting the first trick",
        "Começando a primeira vaza",
        "Empieza la primera baza",
        "Début du premier pli",
        "Inizia la prima presa",
        "Der erste Stich beginnt");

    public static string Msg06() => Row(
        " to play 2 of Clubs...",
        " para sair com o 2 de Paus...",
        " para salir con el 2 de Tréboles...",
        " pour entamer du 2 de Trèfle...",
        " per aprire con il 2 di Fiori...",
        " mit der Kreuz 2...");

    public static string Msg08() =>
        Row(" wins the round.", " leva a vaza.", " gana la baza.", " remporte le pli.", " vince la presa.", " macht den Stich.");

    public static string Msg09() =>
        Row(" was finished.", " terminou.", " ha terminado.", " est terminée.", " è terminata.", " ist beendet.");

    /// <summary>
    /// Unlike the messages that follow a name, this one ends in a blank and the name of whoever
    /// paused comes after it.
    /// </summary>
    public static string Msg10() => Row(
        "The game was paused by ",
        "O jogo foi pausado por ",
        "Juego pausado por ",
        "Jeu mis en pause par ",
        "Gioco messo in pausa da ",
        "Das Spiel wurde pausiert von ");

    public static string Msg11() =>
        Row(" wins the game!", " vence o jogo!", " gana el juego!", " gagne le jeu\u00A0!", " vince il gioco!", " gewinnt das Spiel!");

    public static string Msg12() => Row(" WINS", " VENCE", " GANA", " GAGNE", " VINCE", " GEWINNT");

    public static string Msg13() => Row("SCOREBOARD", "PLACAR", "MARCADOR", "SCORES", "PUNTEGGI", "PUNKTESTAND");
}

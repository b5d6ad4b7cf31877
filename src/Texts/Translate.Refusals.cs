/*
 * Supplies the messages of the card table, in two groups: failures in running the table, and
 * refusals of a card that the rules don't allow. The names are only numbers, so the English
 * literal shows what each one is for. Each method returns Row's result for six literals in the
 * order English, Portuguese, Spanish, French, Italian, German. Two of the messages are openings
 * that need a suit or card name after them.
 */
namespace HeartsVesk.Texts;

// Errors of the table, and why a card may not be played.
public static partial class Translate
{
    /// <summary>
    /// Not a failure but a matter of timing: there is no score to show until one match is complete.
    /// </summary>
    public static string MsgEx01() => Row(
        "Finish the first match to see the score.",
        "Termine a primeira partida para ver o placar.",
        "Termina el primer partido para ver el marcador.",
        "Terminez la première partie pour voir les scores.",
        "Finisci la prima partita per vedere i punteggi.",
        "Beende das erste Match, um den Punktestand zu sehen.");

    /// <summary>
    /// In Hearts each player passes three cards before play starts. With two chosen this message
    /// fits; with three there is nothing to report. The number is written as a word in each
    /// literal.
    /// </summary>
    public static string MsgEx02() => Row(
        "Error: There are less three cards to pass.",
        "Erro: há menos de três cartas para passar.",
        "Error: hay menos de tres cartas para pasar.",
        "Erreur\u00A0: il y a moins de trois cartes à passer.",
        "Errore: ci sono meno di tre carte da passare.",
        "Fehler: Es sind weniger als drei Karten zum Weitergeben gewählt.");

    /// <summary>
    /// About text that doesn't name a card. It doesn't quote the text in question, unlike
    /// MsgEx17(), which leaves room for it.
    /// </summary>
    public static string MsgEx03() => Row(
        "Error: Conversion - string to name of card.",
        "Erro: conversão de texto em nome de carta.",
        "Error: conversión de texto a nombre de carta.",
        "Erreur\u00A0: conversion du texte en nom de carte.",
        "Errore: conversione da testo a nome della carta.",
        "Fehler: Der Text ist kein Kartenname.");

    /// <summary>
    /// Concerns showing the played cards on their way to the winner. The wording reports a problem
    /// of display and says nothing about who won.
    /// </summary>
    public static string MsgEx04() => Row(
        "Error: Can't show cards are going to winner.",
        "Erro: não é possível mostrar as cartas indo para o vencedor.",
        "Error: no se pueden mostrar las cartas que van al ganador.",
        "Erreur\u00A0: impossible de montrer les cartes allant au gagnant.",
        "Errore: impossibile mostrare le carte che vanno al vincitore.",
        "Fehler: Der Stich kann dem Gewinner nicht gezeigt werden.");

    /// <summary>
    /// This and the next two messages follow the steps of a deal: shuffle, cut, distribute. Each is
    /// about pointing out the player whose turn it is for that step, not about the step itself.
    /// </summary>
    public static string MsgEx05() => Row(
        "Fail to indicate who shuffles.",
        "Falha ao indicar quem embaralha.",
        "No se pudo indicar quién baraja.",
        "Impossible d'indiquer qui bat les cartes.",
        "Impossibile indicare chi mescola.",
        "Es ist unklar, wer mischt.");

    public static string MsgEx06() => Row(
        "Fail to indicate who cuts.",
        "Falha ao indicar quem corta.",
        "No se pudo indicar quién corta.",
        "Impossible d'indiquer qui coupe.",
        "Impossibile indicare chi taglia.",
        "Es ist unklar, wer abhebt.");

    public static string MsgEx07() => Row(
        "Fail to indicate who distributes.",
        "Falha ao indicar quem distribui.",
        "No se pudo indicar quién reparte.",
        "Impossible d'indiquer qui distribue.",
        "Impossibile indicare chi distribuisce.",
        "Es ist unklar, wer gibt.");

    /// <summary>
    /// "Deck" here means the cards of the user at the table, while Deck() is a label among the
    /// store and menu texts.
    /// </summary>
    public static string MsgEx08() => Row(
        "Fail to find the user's deck.",
        "Falha ao encontrar o baralho do usuário.",
        "No se encontró la baraja del usuario.",
        "Jeu de cartes du joueur introuvable.",
        "Mazzo dell'utente non trovato.",
        "Das Kartenblatt des Spielers wurde nicht gefunden.");

    public static string MsgEx09() => Row(
        "Scene not configured to upload avatar image.",
        "Esta tela não pode mostrar o avatar.",
        "Esta pantalla no puede mostrar el avatar.",
        "Cet écran ne peut pas afficher l'avatar.",
        "Questa schermata non può mostrare l'avatar.",
        "Dieser Bildschirm kann den Avatar nicht zeigen.");

    /// <summary>
    /// Reports a choice outside the allowed range without giving the limits, so it stays valid if
    /// the range changes.
    /// </summary>
    public static string MsgEx11() => Row(
        "Invalid choose - Out of range.",
        "Escolha inválida - Fora da faixa.",
        "Elección no válida: fuera de rango.",
        "Choix invalide - Hors de portée.",
        "Scelta non valida - Fuori portata.",
        "Ungültige Wahl - Außerhalb des Bereichs.");

    /// <summary>
    /// The usual opening rule of Hearts: the two of clubs leads the first trick, so its holder may
    /// not begin with anything else.
    /// </summary>
    public static string MsgEx12() => Row(
        "You must start playing with two of Clubs.",
        "Você deve começar jogando com o dois de Paus.",
        "Debes empezar a jugar con dos de Tréboles",
        "Vous devez commencer à jouer avec deux Trèfle.",
        "Devi iniziare a giocare con il due di Fiori.",
        "Du musst anfangen, mit Kreuz 2 zu spielen.");

    /// <summary>
    /// "Round" here matches what card players call a trick. This rule is about the first one only;
    /// MsgEx15() covers hearts in later ones.
    /// </summary>
    public static string MsgEx13() => Row(
        "You mustn't play Hearts in the first round!",
        "Você não deve jogar Copas na primeira rodada!",
        "¡No debes jugar con Corazones en la primera ronda!",
        "Vous ne devez pas jouer à Cœur au premier tour!",
        "Non si deve giocare a Cuori al primo round!",
        "Du darfst in der ersten Runde nicht mit Herz spielen!");

    /// <summary>
    /// Goes with MsgEx13(): the queen of spades is the penalty card that isn't a heart, so the
    /// hearts message wouldn't explain this refusal.
    /// </summary>
    public static string MsgEx14() => Row(
        "You mustn't play the Queen of Spades in the first round!",
        "Você não deve jogar a rainha de Espadas na primeira rodada!",
        "¡No debes jugar la reina de Picos en la primera ronda!",
        "Vous ne devez pas jouer la reine de Pique au premier tour!",
        "Non devi giocare la regina di Picche al primo round!",
        "Du darfst die Pik-Dame nicht in der ersten Runde spielen!");

    /// <summary>
    /// About leading, that is, playing the first card of a trick. In the usual rules hearts can't
    /// be led until one has been discarded, and the "still" in the text shows that the ban is
    /// temporary. MsgEx13() bans hearts for the first trick instead.
    /// </summary>
    public static string MsgEx15() => Row(
        "You mustn't still start playing Hearts!",
        "Você não pode começar jogando Copas ainda!",
        "¡No debes empezar a jugar Corazones!",
        "Vous ne devez pas encore commencer à jouer à Cœur",
        "Non devi ancora iniziare a giocare a Cuori!",
        "Du darfst nicht noch anfangen, Herzen zu spielen!");

    /// <summary>
    /// The rule of following suit: a player who holds the suit that was led must play it. The text
    /// ends in a space for the name of that suit, as in "You still have cards of " and "Spades".
    /// </summary>
    public static string MsgEx16() => Row(
        "You still have cards of ",
        "Você ainda tem cartas de ",
        "Todavía tienes cartas de ",
        "Vous avez encore des cartes de ",
        "Avete ancora carte di ",
        "Sie haben noch Karten von ");

    /// <summary>
    /// Needs the card after the colon and space; without it the player can't tell which card is
    /// meant.
    /// </summary>
    public static string MsgEx17() => Row(
        "Don't find the card: ",
        "Carta não encontrada: ",
        "No encuentre la tarjeta: ",
        "Ne trouvez pas la carte: ",
        "Non trovare la carta: ",
        "Finde die Karte nicht: ");

    /// <summary>
    /// The ten and jack of diamonds carry no points in plain Hearts, but in the Omnibus form one of
    /// them is a bonus card that lowers the score. This message and MsgEx19() extend the ban for
    /// the first trick to them, one card each, so the message must match the card that was refused.
    /// </summary>
    public static string MsgEx18() => Row(
        "You mustn't play the ten of diamonds in the first round!",
        "Você não deve jogar o dez de ouros na primeira rodada!",
        "¡No debes jugar el diez de diamantes en la primera ronda!",
        "Vous ne devez pas jouer le dix de carreau au premier tour!",
        "Non devi giocare il dieci di quadri al primo turno!",
        "Sie dürfen die Karo-Zehn in der ersten Runde nicht spielen!");

    public static string MsgEx19() => Row(
        "You mustn't play the jack of diamonds in the first round!",
        "Você não deve jogar o valete de ouros na primeira rodada!",
        "¡No debes jugar la jota de diamantes en la primera ronda!",
        "Vous ne devez pas jouer le valet de carreau au premier tour!",
        "Non devi giocare il jack di quadri al primo turno!",
        "Sie dürfen in der ersten Runde nicht den Karo-Buben spielen!");
}

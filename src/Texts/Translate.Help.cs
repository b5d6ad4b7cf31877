/*
 * Builds the rules text of each variant from shared sections. The three public methods pass the
 * private HowToPlay what differs: a phrase about the version, the card order, the queen's points,
 * a bonus line and a partnership section. Row has already chosen the language of those pieces;
 * HowToPlay sets them into all six templates and lets Row choose once more. Both choices must fall
 * on the same language, or the text would be mixed.
 */
namespace HeartsVesk.Texts;

// The rules of the three variants, put together from the sections they share.
public static partial class Translate
{
    /// <summary>
    /// All 13 ranks, from high to low, shared by the classic and the Omnibus rules. It stands
    /// unchanged in every language, so the letters are not translated.
    /// </summary>
    private const string FullOrder = "A, K, Q, J, 10, 9, 8, 7, 6, 5, 4, 3, 2";

    /// <summary>
    /// The phrase completes the opening sentence of the rules, which is why it starts in lower case
    /// and brings its own full stop. The empty bonus leaves no blank line, because the template
    /// adds no line break after it.
    /// </summary>
    public static string HowToPlayHearts() => HowToPlay(
        Row(
            "in this  classic version of HEARTS.",
            "nesta versão clássica de COPAS.",
            "en esta versión clásica de CORAZONES.",
            "dans cette version classique de CŒURS.",
            "in questa versione classica di CUORI.",
            "in dieser klassischen Variante von HERZ."),
        FullOrder,
        queenPoints: 13,
        bonus: "",
        PartnershipSection());

    /// <summary>
    /// The order is this variant's own: the 7 ranks just below the ace, the jack beats the queen,
    /// and 8, 9 and 10 are absent. That leaves 10 ranks in 4 suits, the 40 cards of the phrase.
    /// With no partnership section the rules end after 4.1.
    /// </summary>
    public static string HowToPlayHeartsVesk() => HowToPlay(
        Row(
            "in this  version of HEARTS with 40 cards.",
            "nesta versão de COPAS com 40 cartas.",
            "en esta versión de CORAZONES con 40 cartas.",
            "dans cette version de CŒURS à 40 cartes.",
            "in questa versione di CUORI con 40 carte.",
            "in dieser Variante von HERZ mit 40 Karten."),
        "A, 7, K, J, Q, 6, 5, 4, 3, 2",
        queenPoints: 10,
        bonus: "",
        partnership: "");

    /// <summary>
    /// The bonus ends in its own line break, so it takes a full line between the hearts and the
    /// other cards; without it the next line would run on. The -10 stands in both the phrase and
    /// the bonus, in every language, so a change has to reach them all.
    /// </summary>
    public static string HowToPlayOmnibus() => HowToPlay(
        Row(
            "in this  version of HEARTS where the jack of diamonds is worth -10 pts.",
            "nesta versão de COPAS em que o valete de ouros vale -10 pts.",
            "en esta versión de CORAZONES en la que la jota de diamantes vale -10 pts.",
            "dans cette version de CŒURS où le valet de carreau vaut -10 pts.",
            "in questa versione di CUORI in cui il jack di quadri vale -10 punti.",
            "in dieser Variante von HERZ, in der der Karo-Bube -10 Punkte zählt."),
        FullOrder,
        queenPoints: 13,
        Row(
            "Jack of diamonds: -10 pts\n",
            "Valete de ouros: -10 pts\n",
            "Jota de diamantes: -10 pts\n",
            "Valet de carreau : -10 pts\n",
            "Jack di quadri: -10 punti\n",
            "Karo-Bube: -10 Punkte\n"),
        PartnershipSection());

    /// <summary>
    /// The partnership section is added after Row has answered, since it is already in one
    /// language. Each template ends in two line breaks, which put a blank line before 4.2. For the
    /// classic rules, queenPoints 13 gives "Queen of spades: 13 pts", and the line about the other
    /// cards follows the hearts directly.
    /// </summary>
    private static string HowToPlay(string version, string order, int queenPoints, string bonus, string partnership) => Row(
        $"1-HOW TO PLAY\nAvoid getting cards of hearts and the queen of spades {version}\n\n"
            + $"2-ORDER OF CARDS\nFrom high to low: {order} \n\n"
            + $"3-POINTS\nQueen of spades: {queenPoints} pts\nAll cards of hearts: 1 pt each one\n{bonus}Others: zero\n\n"
            + "4-WINNING THE GAME\n4.1-Individual\n"
            + "When any player scores the maximum pts allowed, the player with the least pts win the game.\n\n",
        $"1-COMO JOGAR\nEvite levar cartas de copas e a dama de espadas {version}\n\n"
            + $"2-ORDEM DAS CARTAS\nDa maior para a menor: {order} \n\n"
            + $"3-PONTOS\nDama de espadas: {queenPoints} pts\nCartas de copas: 1 pt cada\n{bonus}Outras: zero\n\n"
            + "4-VENCENDO O JOGO\n4.1-Individual\n"
            + "Quando alguém atinge a pontuação máxima, vence quem tiver menos pontos.\n\n",
        $"1-CÓMO JUGAR\nEvita llevarte los corazones y la reina de picas {version}\n\n"
            + $"2-ORDEN DE LAS CARTAS\nDe mayor a menor: {order} \n\n"
            + $"3-PUNTOS\nReina de picas: {queenPoints} pts\nCorazones: 1 pt cada uno\n{bonus}Las demás: cero\n\n"
            + "4-GANAR EL JUEGO\n4.1-Individual\n"
            + "Cuando alguien alcanza la puntuación máxima, gana quien tenga menos puntos.\n\n",
        $"1-COMMENT JOUER\nÉvitez de ramasser les cœurs et la dame de pique {version}\n\n"
            + $"2-ORDRE DES CARTES\nDe la plus forte à la plus faible : {order} \n\n"
            + $"3-POINTS\nDame de pique : {queenPoints} pts\nCœurs : 1 pt chacun\n{bonus}Autres cartes : zéro\n\n"
            + "4-GAGNER LE JEU\n4.1-Individuel\n"
            + "Dès qu'un joueur atteint le score maximal, celui qui a le moins de points gagne.\n\n",
        $"1-COME SI GIOCA\nEvita di prendere le carte di cuori e la donna di picche {version}\n\n"
            + $"2-ORDINE DELLE CARTE\nDalla più alta alla più bassa: {order} \n\n"
            + $"3-PUNTI\nDonna di picche: {queenPoints} punti\nCarte di cuori: 1 punto ciascuna\n{bonus}Le altre: zero\n\n"
            + "4-VINCERE IL GIOCO\n4.1-Individuale\n"
            + "Quando un giocatore raggiunge il punteggio massimo, vince chi ha meno punti.\n\n",
        $"1-SO WIRD GESPIELT\nVermeide Herz-Karten und die Pik-Dame {version}\n\n"
            + $"2-RANGFOLGE DER KARTEN\nVon hoch nach niedrig: {order} \n\n"
            + $"3-PUNKTE\nPik-Dame: {queenPoints} Punkte\nHerz-Karten: je 1 Punkt\n{bonus}Alle anderen: null\n\n"
            + "4-SPIELENDE\n4.1-Jeder für sich\n"
            + "Sobald jemand die Höchstpunktzahl erreicht, gewinnt, wer die wenigsten Punkte hat.\n\n") + partnership;

    /// <summary>
    /// The number 4.2 continues the 4.1 written in the templates, so the two must be renumbered
    /// together. The closing line break does not reach the screen, because SetUp trims the end of
    /// the text.
    /// </summary>
    private static string PartnershipSection() => Row(
        "4.2-Partnership\nThe first team to score the maximum pts allowed, loses the game.\n",
        "4.2-Duplas\nA primeira dupla a atingir a pontuação máxima perde o jogo.\n",
        "4.2-Parejas\nLa primera pareja que alcanza la puntuación máxima pierde el juego.\n",
        "4.2-En équipe\nLa première équipe à atteindre le score maximal perd le jeu.\n",
        "4.2-A coppie\nLa prima coppia che raggiunge il punteggio massimo perde il gioco.\n",
        "4.2-Im Team\nDas Team, das zuerst die Höchstpunktzahl erreicht, verliert das Spiel.\n");
}

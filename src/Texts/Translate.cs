using CardSuit = HeartsVesk.Suit;
using Phase = HeartsVesk.Status;

namespace HeartsVesk.Texts;

/// <summary>The address of a page that exists in Portuguese and, for everybody else, in one other language.</summary>
public sealed record PageAddress(Uri Portuguese, Uri Other);

/// <summary>
/// Every text in English, Portuguese, Spanish, French, Italian and German. Many are fragments that callers join with
/// names and numbers, so blanks at their ends belong to them.
/// </summary>
public static partial class Translate
{
    private const int PortugueseIndex = 1;

    private static readonly AsyncLocal<int> Ambient = new();

    /// <summary>The index of the language, 0 to 5. It flows with the caller as the UI culture does.</summary>
    public static int CurrentLanguage
    {
        get => Ambient.Value;
        set => Ambient.Value = value;
    }

    public static string SubTitle() => "";

    public static Uri SiteHearts(PageAddress helpPage) => Choose(helpPage);

    public static Uri SiteIndex(PageAddress homePage) => Choose(homePage);

    public static string Status(Status status) => status switch
    {
        Phase.Waiting or Phase.WhoPlays =>
            Row("Waiting", "Esperando", "Espera", "Attendre", "Aspettando", "Warten"),
        Phase.Shuffling => Row("Shuffling", "Embaralhado", "Arrastramiento", "Mélange", "Mischiare", "Schlurfend"),
        Phase.Cutting => Row("Cutting", "Corte", "Corte", "Coupe", "Taglio", "Schneiden"),
        Phase.Distributing or Phase.ChoseTrump =>
            Row("Dealing", "Distribuindo", "Distribuido", "Distribuer", "Distribuzione", "Verteilen"),
        Phase.Passing => Row("Passing", "Passando", "Paso", "Passage", "Passando", "Passieren"),
        Phase.Starting or Phase.StartingRound =>
            Row("Starting", "Começando", "Comienzo", "Commencement", "Cominciare", "Starten"),
        Phase.Playing => Row("Playing", "Jogando", "Jugando", "En jouant", "Giocare", "Spielen"),
        Phase.Paused => Row("Paused", "Pausado", "Pausado", "En pause", "Pausa", "Pausiert"),
        Phase.Finish => Row("Finish", "Terminado", "Finilizado", "Finir", "Finitura", "Finish"),
        Phase.EndGame or Phase.EndGameByTime =>
            Row("End Game", "Fim de Jogo", "Fin del Juego", "Fin du Jeu", "Fine del gioco", "Endspiel"),
        _ => "Error convert to text. Translate",
    };

    public static string Suit(Suit suit) => suit switch
    {
        CardSuit.NotDefine => Row("Not Defined", "Não Definido", "No Definido", "Non Défini", "Non Definito", "Nicht Definiert"),
        CardSuit.Clubs => Row("Clubs", "Paus", "Tréboles", "Trèfle", "Fiori", "Kreuz"),
        CardSuit.Diamonds => Row("Diamonds", "Ouro", "Diamantes", "Carreau", "Quadri", "Karo"),
        CardSuit.Spades => Row("Spades", "Espadas", "Picos", "Pique", "Picche", "Pik"),
        CardSuit.Hearts => Row("Hearts", "Copas", "Corazones", "Cœur", "Cuori", "Herz"),
        _ => "ERROR",
    };

    private static Uri Choose(PageAddress page) => CurrentLanguage == PortugueseIndex ? page.Portuguese : page.Other;

    private static string Row(params ReadOnlySpan<string> texts) => texts[CurrentLanguage];
}

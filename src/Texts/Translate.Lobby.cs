/*
 * Supplies the wording shown to the player, in six languages, through methods without parameters
 * that hand six literals to Row and return its result. The position of a literal stands for its
 * language: English, Portuguese, Spanish, French, Italian, German. Swapping two literals still
 * compiles, but puts a text under the wrong language. The methods keep no state and don't call one
 * another, so their order of use is free. Some texts are complete sentences, while others are
 * pieces with a space at one end, made to be joined to a name or value.
 */
namespace HeartsVesk.Texts;

// Signing in, the lobby and its rooms.
public static partial class Translate
{
    /// <summary>
    /// Row runs again on each call and nothing here keeps its result. A caller that stores the
    /// string, for example on a button, holds that one text until it calls again.
    /// </summary>
    public static string CreatePrivateRoom() => Row(
        "Create Private Room",
        "Criar Sala Privada",
        "Crear sala privada",
        "Créer une salle privée",
        "Crea stanza privata",
        "Privaten Raum erstellen");

    public static string CreatePublicRoom() => Row(
        "Create Public Room",
        "Criar Sala Pública",
        "Crear sala pública",
        "Créer une salle publique",
        "Crea stanza pubblica",
        "Öffentlichen Raum erstellen");

    /// <summary>
    /// The room phrase can't be shared with CreatePrivateRoom(): German needs "Privatem Raum"
    /// before "beitreten" but "Privaten Raum" before "erstellen". That is why whole phrases are
    /// written out instead of being built from a verb and a noun.
    /// </summary>
    public static string JoinPrivateRoom() => Row(
        "Join Private Room",
        "Entrar em Sala Privada",
        "Unirse a sala privada",
        "Rejoindre une salle privée",
        "Entra in stanza privata",
        "Privatem Raum beitreten");

    public static string QuestionJoinPublicRoom() => Row(
        "Would you like to join in a public room ?",
        "Deseja entrar em uma sala pública?",
        "¿Quieres unirte a una sala pública?",
        "Voulez-vous rejoindre une salle publique\u00A0?",
        "Vuoi entrare in una stanza pubblica?",
        "Möchtest du einem öffentlichen Raum beitreten?");

    /// <summary>
    /// Ends in a space so that a value can follow directly: "Room: " and "Blue" give "Room: Blue".
    /// "Sala: " appears twice because Portuguese and Spanish share the word; dropping one would
    /// shift the later languages by a position.
    /// </summary>
    public static string Room() => Row("Room: ", "Sala: ", "Sala: ", "Salle\u00A0: ", "Stanza: ", "Raum: ");

    /// <summary>
    /// Label for a value on the same line, whereas TypePassword() is the prompt that asks for one.
    /// The French text has a no-break space before the colon and an ordinary one after it, so a
    /// line can break before the value but not before the colon.
    /// </summary>
    public static string Password() => Row("Password: ", "Senha: ", "Contraseña: ", "Mot de passe\u00A0: ", "Password: ", "Passwort: ");

    public static string ListOfPlayer() =>
        Row("List of players", "Lista de jogadores", "Lista de jugadores", "Liste des joueurs", "Elenco dei giocatori", "Spielerliste");

    /// <summary>
    /// A complete prompt: it has no colon or space at the end, so unlike Room() it isn't shaped for
    /// a value to follow.
    /// </summary>
    public static string TypeRoom() => Row(
        "Type the name of room",
        "Digite o nome da sala",
        "Escribe el nombre de la sala",
        "Saisissez le nom de la salle",
        "Scrivi il nome della stanza",
        "Gib den Raumnamen ein");

    public static string TypePassword() => Row(
        "Type the password",
        "Digite a senha",
        "Escribe la contraseña",
        "Saisissez le mot de passe",
        "Scrivi la password",
        "Gib das Passwort ein");

    /// <summary>
    /// Covers both fields at once and doesn't say which one is too short. By its wording "ab" is
    /// refused and "abc" is long enough. The 3 is written inside all six literals, so a change of
    /// the limit means editing each of them as well as the check.
    /// </summary>
    public static string MsgErrorPasswordLessThree() => Row(
        "Name or Password with less 3 characters.",
        "Nome ou senha com menos de 3 caracteres.",
        "Nombre o contraseña con menos de 3 caracteres.",
        "Nom ou mot de passe de moins de 3 caractères.",
        "Nome o password con meno di 3 caratteri.",
        "Name oder Passwort hat weniger als 3 Zeichen.");

    /// <summary>
    /// For a field left blank, as opposed to one that is filled in but too short, which
    /// MsgErrorPasswordLessThree() describes. An empty field also has fewer than 3 characters, so
    /// the order of the two checks decides which text the player sees.
    /// </summary>
    public static string MsgErrorRoomPasswordEmpty() => Row(
        "Room or Password are empty.",
        "Sala ou senha em branco.",
        "La sala o la contraseña están vacías.",
        "La salle ou le mot de passe est vide.",
        "Stanza o password vuota.",
        "Raum oder Passwort ist leer.");

    /// <summary>
    /// Names six forbidden characters: dot, hash, dollar, both square brackets and slash. The list
    /// is plain text repeated in every language, so it must be kept in step by hand with the check
    /// that refuses the name.
    /// </summary>
    public static string MsgErrorRoomName() => Row(
        "A room name can't contain . # $ [ ] or /",
        "O nome da sala não pode conter . # $ [ ] ou /",
        "El nombre de la sala no puede contener . # $ [ ] ni /",
        "Un nom de salle ne peut pas contenir . # $ [ ] ou /",
        "Il nome della stanza non può contenere . # $ [ ] o /",
        "Ein Raumname darf . # $ [ ] und / nicht enthalten");

    /// <summary>
    /// Concerns only the two ends of the name: " Blue" and "Blue " break this rule, "Blue Room"
    /// doesn't. Such spaces are hard to see on screen, hence a message of its own.
    /// </summary>
    public static string MsgErrorRoomNameSpace() => Row(
        "A room name can't start or end with a space.",
        "O nome da sala não pode começar nem terminar com espaço.",
        "El nombre de la sala no puede empezar ni terminar con un espacio.",
        "Un nom de salle ne peut pas commencer ni finir par un espace.",
        "Il nome della stanza non può iniziare o finire con uno spazio.",
        "Ein Raumname darf nicht mit einem Leerzeichen beginnen oder enden.");

    /// <summary>
    /// Covers characters that let two names look the same and still differ. For example, "é" can be
    /// the single character U+00E9, or "e" followed by the combining accent U+0301; an ordinal
    /// comparison treats these as two different strings.
    /// </summary>
    public static string MsgErrorRoomNameInvisible() => Row(
        "A room name can't contain invisible characters, special spaces or separate accents.",
        "O nome da sala não pode conter caracteres invisíveis, espaços especiais ou acentos separados.",
        "El nombre de la sala no puede contener caracteres invisibles, espacios especiales ni acentos sueltos.",
        "Un nom de salle ne peut pas contenir de caractères invisibles, d'espaces spéciaux ni d'accents séparés.",
        "Il nome della stanza non può contenere caratteri invisibili, spazi speciali o accenti separati.",
        "Ein Raumname darf keine unsichtbaren Zeichen, besonderen Leerzeichen oder einzelnen Akzente enthalten.");

    /// <summary>
    /// About letters that have a plain counterpart: fullwidth "Ａ" is U+FF21 while the ordinary "A"
    /// is U+0041. The forms named in the text are examples, introduced by "such as", not the
    /// complete list.
    /// </summary>
    public static string MsgErrorRoomNameVariant() => Row(
        "A room name can't contain special forms of letters, such as fullwidth, bold or superscript ones.",
        "O nome da sala não pode conter formas especiais de letras, como as de largura total, em negrito ou sobrescritas.",
        "El nombre de la sala no puede contener formas especiales de letras, como las de ancho completo, en negrita o en superíndice.",
        "Un nom de salle ne peut pas contenir de formes spéciales de lettres, comme les lettres pleine chasse, grasses ou en exposant.",
        "Il nome della stanza non può contenere forme speciali di lettere, come quelle a larghezza piena, in grassetto o in apice.",
        "Ein Raumname darf keine Sonderformen von Buchstaben enthalten, etwa breite, fette oder hochgestellte.");

    /// <summary>
    /// About look-alikes from different alphabets: Latin "a" is U+0061 and Cyrillic "а" is U+0430,
    /// so two names can look identical and not match. The wording objects to the mixture, not to
    /// Greek or Cyrillic as such.
    /// </summary>
    public static string MsgErrorRoomNameScripts() => Row(
        "A room name can't mix alphabets, such as Latin letters with Greek or Cyrillic ones.",
        "O nome da sala não pode misturar alfabetos, como letras latinas com gregas ou cirílicas.",
        "El nombre de la sala no puede mezclar alfabetos, como letras latinas con griegas o cirílicas.",
        "Un nom de salle ne peut pas mélanger les alphabets, comme des lettres latines avec des grecques ou des cyrilliques.",
        "Il nome della stanza non può mescolare alfabeti, come lettere latine con greche o cirilliche.",
        "Ein Raumname darf keine Alphabete mischen, etwa lateinische mit griechischen oder kyrillischen Buchstaben.");

    /// <summary>
    /// Speaks of blue coins. NotCoinsToChangeName() speaks of golden ones, so the two texts can't
    /// stand in for each other.
    /// </summary>
    public static string NotBlueCoinsEnough() => Row(
        "You don't have blue coins enough.",
        "Você não tem moedas azuis suficientes.",
        "No tienes suficientes monedas azules.",
        "Vous n'avez pas assez de pièces bleues.",
        "Non hai abbastanza monete blu.",
        "Du hast nicht genug blaue Münzen.");

    public static string MsgFBStartMatch() => Row(
        "Starting the match...",
        "Começando a partida...",
        "Empezando el partido...",
        "La partie commence...",
        "La partita sta iniziando...",
        "Das Match beginnt...");

    /// <summary>
    /// For a sign-in that was broken off, kept apart from MsgFBLoginFail(), which reports that it
    /// went wrong. Neither text gives a cause or a next step.
    /// </summary>
    public static string MsgFBLoginCancel() => Row(
        "Login was canceled.",
        "O login foi cancelado.",
        "Se canceló el inicio de sesión.",
        "La connexion a été annulée.",
        "L'accesso è stato annullato.",
        "Die Anmeldung wurde abgebrochen.");

    public static string MsgFBLoginFail() => Row(
        "Login failed.",
        "Falha no login.",
        "Error al iniciar sesión.",
        "La connexion a échoué.",
        "Accesso non riuscito.",
        "Die Anmeldung ist fehlgeschlagen.");

    /// <summary>
    /// Names two possible causes joined by "or", so the player isn't told which one applies: the id
    /// belongs to another installation, or this installation no longer has its key. Keep both
    /// halves when rewording.
    /// </summary>
    public static string MsgFBOwnRecordRefused() => Row(
        "The server refused your player record: another installation holds your id, or this one has lost its key.",
        "O servidor recusou o seu registro de jogador: outra instalação tem o seu id, ou esta perdeu a sua chave.",
        "El servidor rechazó tu registro de jugador: otra instalación tiene tu id, o esta perdió su clave.",
        "Le serveur a refusé votre fiche de joueur\u00A0: une autre installation a votre identifiant, ou celle-ci a perdu sa clé.",
        "Il server ha rifiutato il tuo profilo di giocatore: un'altra installazione ha il tuo id, oppure questa ha perso la sua chiave.",
        "Der Server hat deinen Spielereintrag abgelehnt: Eine andere Installation hat deine ID, oder diese hat ihren Schlüssel verloren.");

    public static string MsgFBLoginOk() =>
        Row("Login OK!", "Login OK!", "¡Sesión iniciada!", "Connexion réussie\u00A0!", "Accesso riuscito!", "Angemeldet!");

    /// <summary>
    /// Starts with a space because the room name goes in front: "Blue" and this text give "Blue
    /// exist. Change the name of room or try join again." Shown alone, the sentence would have no
    /// subject.
    /// </summary>
    public static string MsgFBExistRoom() => Row(
        " exist. Change the name of room or try join again.",
        " já existe. Mude o nome da sala ou tente entrar nela.",
        " ya existe. Cambia el nombre de la sala o intenta unirte.",
        " existe déjà. Changez de nom ou essayez de la rejoindre.",
        " esiste già. Cambia il nome della stanza o prova a entrare.",
        " gibt es schon. Wähle einen anderen Namen oder tritt bei.");

    /// <summary>
    /// Says only that creation failed. When the name is already taken, MsgFBExistRoom() is the text
    /// that tells the player so and offers a way on.
    /// </summary>
    public static string MsgFBFailRoom() => Row(
        "Fail: The room wasn't created.",
        "Falha: a sala não foi criada.",
        "Error: no se creó la sala.",
        "Échec\u00A0: la salle n'a pas été créée.",
        "Errore: la stanza non è stata creata.",
        "Fehler: Der Raum wurde nicht erstellt.");

    /// <summary>
    /// For a room that was there and has since gone, while MsgFBRoomNotFound() is for a search that
    /// found nothing. This text also points to creating a private room as a way out.
    /// </summary>
    public static string MsgFBNoMoreRoom() => Row(
        "Room doesn't exist more. Join again or create private room.",
        "A sala não existe mais. Entre novamente ou crie uma sala privada.",
        "La sala ya no existe. Únete de nuevo o crea una sala privada.",
        "La salle n'existe plus. Rejoignez-en une autre ou créez une salle privée.",
        "La stanza non esiste più. Entra di nuovo o crea una stanza privata.",
        "Den Raum gibt es nicht mehr. Tritt erneut bei oder erstelle einen privaten Raum.");

    /// <summary>
    /// The general refusal, with no reason given. MsgFBFailRoomFull(), MsgFBFailPassword() and
    /// MsgFBRoomNotFound() each name a definite cause and tell the player more where that cause is
    /// known.
    /// </summary>
    public static string MsgFBFaultJoinPrivate() => Row(
        "Fail: Haven't gotten join in this room",
        "Falha: não foi possível entrar nesta sala",
        "Error: no se pudo entrar en esta sala",
        "Échec\u00A0: impossible de rejoindre cette salle",
        "Errore: impossibile entrare in questa stanza",
        "Fehler: Der Beitritt zu diesem Raum ist misslungen");

    public static string MsgFBSuccessJoin() => Row(
        "Sucess: You've just joined in the room!",
        "Sucesso: Você acabou de entrar na sala!",
        "Sucess: ¡Te acabas de unir a la sala!",
        "Réussir: vous venez de rejoindre la salle!",
        "Successo: sei appena entrato nella stanza!",
        "Erfolg: Du bist gerade in den Raum gekommen!");

    public static string MsgFBFailRoomFull() => Row(
        "Fail: Room is full!",
        "Falha: a sala está cheia!",
        "Error: ¡la sala está llena!",
        "Échec\u00A0: la salle est pleine\u00A0!",
        "Errore: la stanza è piena!",
        "Fehler: Der Raum ist voll!");

    public static string MsgFBFailPassword() => Row(
        "Fail: Invalid password",
        "Falha: senha inválida",
        "Error: contraseña incorrecta",
        "Échec\u00A0: mot de passe incorrect",
        "Errore: password errata",
        "Fehler: Falsches Passwort");

    public static string MsgFBRoomNotFound() => Row(
        "Fail: Room wasn't found. Try again.",
        "Falha: sala não encontrada. Tente novamente.",
        "Error: no se encontró la sala. Inténtalo de nuevo.",
        "Échec\u00A0: salle introuvable. Réessayez.",
        "Errore: stanza non trovata. Riprova.",
        "Fehler: Raum nicht gefunden. Versuche es erneut.");

    /// <summary>
    /// Concerns the cards of a match, not entry to a room, although it begins with the same "Fail:"
    /// as the join errors.
    /// </summary>
    public static string MsgFBExSendCards() => Row(
        "Fail: Cards can't be sent.",
        "Falha: não foi possível enviar as cartas.",
        "Error: no se pueden enviar las cartas.",
        "Échec\u00A0: impossible d'envoyer les cartes.",
        "Errore: impossibile inviare le carte.",
        "Fehler: Die Karten können nicht gesendet werden.");

    /// <summary>
    /// Makes two statements that the game has to bear out: it waits for the connection, and the
    /// clock isn't paused meanwhile. If either behaviour changes, all six texts must change too.
    /// </summary>
    public static string MsgFBServerLost() => Row(
        "Connection to the server lost. Waiting for it to come back; the clock keeps running.",
        "A conexão com o servidor caiu. Aguardando que ela volte; o relógio continua correndo.",
        "Se perdió la conexión con el servidor. Esperando a que vuelva; el reloj sigue corriendo.",
        "Connexion au serveur perdue. En attente de son retour\u00A0; l'horloge continue de tourner.",
        "Connessione al server persa. In attesa che torni; l'orologio continua a correre.",
        "Verbindung zum Server verloren. Warte auf die Wiederverbindung; die Uhr läuft weiter.");

    /// <summary>
    /// Announces another attempt, so it suits only a place where the refresh is in fact repeated
    /// without the player's help.
    /// </summary>
    public static string MsgFBRoomsNotRefreshed() => Row(
        "The rooms could not be refreshed. Trying again...",
        "Não foi possível atualizar as salas. Tentando de novo...",
        "No se pudieron actualizar las salas. Reintentando...",
        "Impossible d'actualiser les salles. Nouvel essai...",
        "Impossibile aggiornare le stanze. Nuovo tentativo...",
        "Die Räume konnten nicht aktualisiert werden. Neuer Versuch...");

    /// <summary>
    /// Ends in a space, so more text can follow on the same line, such as a count or the time left.
    /// </summary>
    public static string MsgFBWaitingPlayer() => Row(
        "Waiting others players... ",
        "Aguardando outros jogadores... ",
        "Esperando a otros jugadores... ",
        "En attente d'autres joueurs... ",
        "In attesa di altri giocatori... ",
        "Warten auf weitere Spieler... ");

    /// <summary>
    /// The closing space lets another sentence follow directly. The French text has a no-break
    /// space before the exclamation mark and an ordinary space after it, where the line may break.
    /// </summary>
    public static string MsgFBTimeOut() =>
        Row("Time out! ", "Tempo esgotado! ", "¡Se acabó el tiempo! ", "Temps écoulé\u00A0! ", "Tempo scaduto! ", "Die Zeit ist um! ");
}

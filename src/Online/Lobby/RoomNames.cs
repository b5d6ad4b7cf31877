using System.Text;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Online;

/// <summary>A private room's name as the create and join boxes send it, and their refusal of one that the server would refuse.</summary>
internal static class RoomNames
{
    /// <summary>
    /// Lower-cased, so that any mix of cases finds the room, and with its accents joined to their letters, as a keyboard
    /// gives them, so that a name pasted with separate accents finds it too.
    /// </summary>
    public static string Typed(string text)
    {
        string name = text.ToLowerInvariant();
        try
        {
            return name.Normalize(NormalizationForm.FormC);
        }
        catch (ArgumentException)
        {
            // A character unknown to the normalisation, which the rule refuses anyway.
            return name;
        }
    }

    public static string? Refusal(string name) => DatabaseKey.Judge(name) switch
    {
        KeyFault.None => null,
        KeyFault.Blank => Translate.MsgErrorRoomNameSpace(),
        KeyFault.Invisible => Translate.MsgErrorRoomNameInvisible(),
        KeyFault.Variant => Translate.MsgErrorRoomNameVariant(),
        KeyFault.MixedScripts => Translate.MsgErrorRoomNameScripts(),
        _ => Translate.MsgErrorRoomName(),
    };
}

using HeartsVesk.Engine;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.App;

public static class Captions
{
    /// <summary>Turns a title in capitals into a caption: only its first letter stays a capital.</summary>
    public static string AsSentence(string title) => title[..1] + title[1..].ToLowerInvariant();

    public static string Of(VariantHearts variant) => variant switch
    {
        VariantHearts.Classic => Translate.Classic(),
        VariantHearts.Vesk => Translate.HeartsVesk(),
        VariantHearts.Omnibus => Translate.Omnibus(),
        _ => "",
    };

    public static DropdownOption[] Variants() => [.. Enum.GetValues<VariantHearts>().Select(variant => new DropdownOption(Of(variant)))];
}

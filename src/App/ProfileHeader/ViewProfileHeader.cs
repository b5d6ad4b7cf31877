/*
 * Fills the player's card shared by three screens and runs the panel where a name and country are
 * changed for gold. Load writes the card and the panel's fixed captions from the current user.
 * ShowPanelChangeName resets the panel's question, input and country list each time it opens.
 * BtnConfirmChangeName then either shows a refusal in the open panel or changes, charges and saves
 * the user before the screen is reloaded.
 */
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.App;

/// <summary>The player's card on the statistics, achievements and leaderboard screens, and its change of name and country.</summary>
public sealed class ViewProfileHeader(Screen screen, UIView ui, SfxController sfx, ViewCommons commons, UsersOnlineBadge badge)
{
    private const int ShortestName = 3;

    /// <summary>The part of their load routines that the three screens share.</summary>
    public void Load(string title)
    {
        var user = ui.User;
        commons.BkSceneColor();
        commons.LoadRankBar(user);
        commons.LoadCoinsGems(user);
        commons.LoadAvatarUser();
        badge.UpdateCounterUsersOnline(0);

        screen.SetText("textTitleScene", title);
        screen.SetText("textBtnBack", Translate.Back());
        screen.SetText("textNamePlayer", user.Name);
        screen.SetText("textId", "ID: " + user.Id);
        screen.SetPicture("imgFlagCountry", "Flags/" + user.Country);

        screen.SetText("textCurrentName", Translate.CurrentName() + user.Name);
        screen.SetText("textNewName", Translate.NewName());
        screen.SetText("textCostValueChangeName", "x " + UIView.CHANGENAMECOST);
        screen.SetText("textTitleInventory", Translate.Inventory());
        screen.SetText("textCurrentItems", Translate.CurrentItems());
        screen.SetText("textBtnDecks", Translate.Deck());
        screen.SetText("textBtnBackInventory", Translate.Back());
    }

    public void BtnChangeName()
    {
        sfx.Click();
        ShowPanelChangeName();
    }

    public void ShowPanelChangeName()
    {
        screen.SetText("textQuestionChangeName", Translate.QuestionChangeName());
        screen.SetText("textPlaceHolderBox", Translate.TypeNewName());
        screen.InputField("InputField").Text = "";

        // Country.None comes first and the rest are sorted by displayed name, not by code. The
        // options are built from this same list, so a position in it is also the dropdown's value.
        List<string> codes = [Country.None, .. Country.Codes.OrderBy(Country.GetFullName, StringComparer.InvariantCulture)];
        var countries = screen.Dropdown("Dropdown");
        countries.Options = codes.ConvertAll(code => new DropdownOption(Country.GetFullName(code), "Flags/" + code));
        // IndexOf gives -1 for a country that is not in the list; Max turns that into 0, the
        // Country.None entry.
        countries.Value = Math.Max(codes.IndexOf(ui.User.Country), 0);
        screen.Show("PanelChangeName");
    }

    public void HidePanelChangeName() => screen.Hide("PanelChangeName");

    public void BtnCancelChangeName()
    {
        sfx.Click();
        HidePanelChangeName();
    }

    public void BtnConfirmChangeName()
    {
        var user = ui.User;
        string newName = screen.InputField("InputField").Text;
        // The length is tested first, so a two-letter name is refused as invalid even when the
        // coins are also short. Having exactly the cost is enough.
        string? refusal = newName.Length < ShortestName ? Translate.InvalidName()
            : user.CoinsGold < UIView.CHANGENAMECOST ? Translate.NotCoinsToChangeName()
            : null;
        if (refusal is not null)
        {
            // The refusal replaces the question and the panel stays open for another try. Opening
            // the panel again restores the question.
            screen.SetText("textQuestionChangeName", refusal);
            sfx.NotOk();
            return;
        }

        user.Name = newName;
        // The country is read from the flag picture's name, as the options use "Flags/" plus the
        // code. Choosing Country.None keeps the present country, while the name still changes and
        // is still paid for.
        if (screen.Picture("imgDrop").PictureName is { } code and not Country.None)
            user.Country = code;
        user.SpendCoinGold(UIView.CHANGENAMECOST);
        ui.SaveUser(user);

        ui.ReloadScreen();
        HidePanelChangeName();
        sfx.Ok();
    }
}

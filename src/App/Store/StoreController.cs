/*
 * Opens a store visit with a full catalogue and the first avatar page, and carries out a confirmed
 * purchase.
 */
using HeartsVesk.Engine;

namespace HeartsVesk.App;

/// <summary>One visit to the store: its catalogue, and the purchase of the item in the details panel.</summary>
public sealed class StoreController(UIView ui, DataUser dataUser, ViewStore view, SfxController sfx, ViewCommons commons)
{
    /// <summary>
    /// Built on first use if Start has not run yet; Start replaces it on each visit.
    /// </summary>
    public Store Store { get => field ??= new Store(dataUser); private set; }

    public void Start()
    {
        Store = new Store(dataUser);
        commons.LoadCoinsGems(ui.User);
        view.FillPanelItemsAvatar(Store);
    }

    public void BtnConfirmPurchase()
    {
        try
        {
            int id = view.IdItemSelectedStore();
            // The profile loaded here becomes ui.User only after PurchaseItem has returned without
            // throwing.
            var user = dataUser.LoadOrRecover();
            Store.PurchaseItem(user, id);
            ui.User = user;

            sfx.Ok();
            // Only goods the profile now owns lose their button, so an exchange pack can stay for
            // another purchase.
            if (user.Items.Exists(item => item.Id == id))
                view.DestroyBtnItem(id);
            commons.LoadCoinsGems(user);
            view.HidePanelDetailsItem();
        }
        catch (GameException refusal)
        {
            view.UpdateStoreException(refusal.Message);
            sfx.NotOk();
        }
    }
}

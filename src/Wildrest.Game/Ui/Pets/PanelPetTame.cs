/*
 * Decides which figures, buttons and countdown the selected animal's card shows, and carries out
 * the buttons' actions. Set takes a template and redraws everything; UpdateBtn redraws the parts
 * that depend on the pet's state. Taming, calling, dismissing and reviving change the player's
 * data first and then call panelPet.UpdateAll, which comes back to Set. The actions need an
 * earlier Set, as npc is null before it and again after OnDisable.
 */
using Wildrest.Game.Creatures;
using Wildrest.Game.Player;
using Wildrest.Game.Shop;
using Wildrest.Game.Ui.Roulette;
using Wildrest.Game.Ui.Tutorial;

namespace Wildrest.Game.Ui.Pets;

/// <summary>The selected animal's card, with the actions that fit its state.</summary>
public sealed partial class PanelPetTame(PanelPet panelPet) : Component
{
    public readonly PetPreview preview = new();
    public readonly PanelPetTameBuy panelPetTameBuy = new();
    public readonly PanelPetResTimerPanel ResPanel = new(panelPet);
    public Widget panelPetWindow = null!;
    public PanelPetInfo panelPetInfo = null!;
    public PanelPetInfoPlace panelPetInfoPlace = null!;
    public Label txtName = null!;
    public Label txtHP = null!;
    public Label txtDamage = null!;
    public Label txtNoPetsHere = null!;
    public Button CallButton = null!;
    public Button RecallButton = null!;
    public Button InfoButton = null!;
    public Button WyWatchAdsToUnlock = null!;
    public Button WatchAdsToalive = null!;

    public NPCTemplate npc { get; private set; } = null!;
    public Button TameButton => panelPetTameBuy.btnBuy;
    public Widget _tameArrowPosition => TameButton;

    private static PlayerPetCollection Pets => MyPlayer.instance.petCollection;
    /// <summary>
    /// With no health left, the card offers the egg part in place of the colours and the call
    /// button.
    /// </summary>
    private bool IsAlive => Pets.GetHP(npc.name) > 0;
    private bool IsCurrent => MyPlayer.instance.pet.id == npc.npc_id;

    public Widget GetButtonTameTransform() => TameButton;

    public Widget GetButtonCallTransform() => CallButton;

    public void Set(NPCTemplate template)
    {
        panelPetInfo.Hide();
        panelPetInfoPlace.Hide();
        // The colour is reset only when the animal changes, so a refresh of the same one keeps the
        // colour being tried on. A new animal starts in the colour it is out in, or in NORMAL if
        // it is not with the player.
        if (npc != template)
        {
            npc = template;
            color = IsCurrent ? MyPlayer.instance.pet.color : NPCColorEnum.NORMAL;
        }
        preview.Show(npc, color);
        txtName.Text = npc.GetNameLocalization();
        // The cast drops the fraction: a tamed pet with 80.6 of 100 reads 80/100, and an untamed
        // one just 100.
        txtHP.Text = Pets.isTame(npc.name) ? $"{(int)Pets.GetHP(npc.name)}/{npc.stats.max_hp}" : $"{npc.stats.max_hp}";
        txtDamage.Text = $"{npc.stats.attack}";
        UpdateBtn();
    }

    public void UpdateBtn()
    {
        panelPetTameBuy.Entity.Active = !IsAlive;
        panelPetTameBuy.Set(npc);
        WatchAdsToalive.Active = Pets.isDie(npc.name);
        UpdateColor();
        UpdateSelectPet();

        // Last, since a countdown that has run out brings the pet back and refreshes the whole card.
        ResPanel.Hide();
        ResPanel.Show(npc);
    }

    public void UpdateSelectPet()
    {
        var mayCall = IsAlive && SceneIsland.instance.CurrentScene.usePet;
        // Comes from the list and not from npc, so SelectSlot has to store the selection before it
        // calls Set.
        WyWatchAdsToUnlock.Active = panelPet.SelectedRow.Isshishou;
        // Dismissing is offered only in the colour the pet is out in. Trying on another owned
        // colour brings back the call button, which calls the pet in that colour.
        RecallButton.Active = mayCall && IsCurrent && MyPlayer.instance.pet.color == color;
        CallButton.Active = mayCall && OwnsColor && !RecallButton.Active && !WyWatchAdsToUnlock.Active;
        // Explains the missing call button when the pet is alive but the scene does not allow
        // pets.
        txtNoPetsHere.Active = IsAlive && !mayCall;
    }

    /// <summary>Tames or resurrects with eggs; without enough, leads to where they come from.</summary>
    public void BtnBuyClick()
    {
        var price = EggPrice.Of(npc);
        if (!price.IsMet)
        {
            // Offers lead to the shop and egg_laying to the place panel; every other source opens
            // the roulette, with true only for crystal_gacha.
            if (npc.take == NPCTakeEnum.offers)
                SceneOption.instance.panelShop.Open("OTHER_TAB", SpectialOfferType.Special);
            else if (npc.take == NPCTakeEnum.egg_laying)
                panelPetInfoPlace.Show(npc);
            else
                PanelRoulette.instance.Show(npc.take == NPCTakeEnum.crystal_gacha);
            return;
        }
        // Uses the price read before taming. Once the pet is tame, EggPrice.Of would give the
        // resurrection count.
        MyPlayer.instance.DeleteItem(npc.tame.item, price.Needed);
        if (Pets.isTame(npc.name))
            Resurrect(npc);
        else
            Pets.BuyPet(npc, NPCColorEnum.NORMAL);
        panelPet.UpdateAll();
        // In the tutorial's Tame step the new pet is also called at once, before the step is
        // finished.
        if (!TutorialController.IsAt(TutorialController.TutorialSteps.Tame))
            return;
        BtnSelectPet();
        TutorialController.Finish(TutorialController.TutorialSteps.Tame);
    }

    public void BtnSelectPet()
    {
        SceneController.instance.panelInteractionTame.BtnUnSaddleClick();
        Pets.CallPet(npc.name, color);
        panelPet.UpdateAll();
    }

    public void BtnDeselectPet()
    {
        SceneController.instance.panelInteractionTame.BtnUnSaddleClick();
        MyPlayer.instance.pet.PetRemove();
        panelPet.UpdateAll();
    }

    public void WatchAdsToAlivepet()
    {
        // Kept in a local because npc may change, or become null when the card is disabled, before
        // the video ends.
        var watchedFor = npc;
        AfterVideo(() => Resurrect(watchedFor));
    }

    public void WatchAdsTounlockPet() => AfterVideo(() => StoredFlag.Write(PanelPetTemplate.UnlockedKey, true));

    public void ShowInfo() => panelPetInfo.Show(npc);

    // Forgotten, so that the card opens on the pet's real colour and not on one that was only tried on.
    protected override void OnDisable() => npc = null!;

    /// <summary>
    /// Eggs and videos bring the pet back ahead of the countdown, so its timer is deleted as well.
    /// </summary>
    private void Resurrect(NPCTemplate pet)
    {
        Pets.Resurrect(pet);
        ResPanel.DeleteTimer(pet);
    }

    /// <summary>
    /// The reward has to come before UpdateAll, which redraws from the state that it changes.
    /// </summary>
    private void AfterVideo(Action reward) =>
        SDK.Instance.ShowADVideo(
            () =>
            {
                reward();
                panelPet.UpdateAll();
            },
            () => { }
        );
}

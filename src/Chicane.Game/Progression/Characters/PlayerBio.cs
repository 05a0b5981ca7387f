/*
 * Puts one driver on show, steps through the others, and sells or lends the one shown. OnEnable
 * and Step both go through ShowTheBioOfCharacter, which ends by selecting a usable driver or by
 * showing the price and buttons of a locked one. The tag it keeps in currentlydisplayedcharacter
 * is what selecting, buying and trying out act on. The loading effect starts there and stops when
 * the model's reference reports a spawn.
 */
using Chicane.Game.Ads;
using Chicane.Game.Ads.SessionStart;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Progression.Economy;
using Chicane.Game.Progression.Garage;
using Chicane.Game.Progression.Stage;

namespace Chicane.Game.Progression.Characters;

/// <summary>The garage's driver tab. A driver whom the player may use is selected on being shown.</summary>
public sealed class PlayerBio : Component
{
    /// <summary>Raised with the driver's tag.</summary>
    public static event Action<string>? CharacterPurchased;

    public static PlayerBio? instance { get; private set; }

    public required BioCharactersReference _BioCharactersReference { get; init; }

    public required Node CharacterLoadingEffect { get; init; }

    public required Label Name { get; init; }

    public required Label Bio { get; init; }

    public required Label PriceCoinsText { get; init; }

    public required Label PriceDiamondsText { get; init; }

    public required Node CharacterPrice { get; init; }

    public required Node BuyButton { get; init; }

    public required Node CharacterTryOnce { get; init; }

    /// <summary>Stands in the price's place once the driver is selected.</summary>
    public required Node Selected { get; init; }

    public required GarageRaceButton RaceButton { get; init; }

    /// <summary>Raised with the tag of each driver who is put on show.</summary>
    public CallbackList<string> CharacterShown { get; init; } = [];

    public string currentlydisplayedcharacter { get; private set; } = Defaults.DefaultCharacterTag;

    private static CharactersDatabase Drivers => ScriptableObjectReferences.Instance.CharactersDatabase;

    public void ShowTheBioOfCharacter(string Tag)
    {
        // Looked up first, so an unknown tag throws before the panel changes.
        var driver = Drivers.GetCharacterDetails(Tag);
        Name.Text = currentlydisplayedcharacter = Tag;
        Bio.Text = "DatabaseInfo/" + driver.Bio;
        PriceCoinsText.SetNumber(driver.PriceInCoins);
        PriceDiamondsText.SetNumber(driver.PriceInStars);
        CharacterShown.Invoke(Tag);
        // Turned on before the model is requested; the other way round, a spawn reported during
        // that call would leave the effect on.
        EnableCharacterLoadingEffect();
        _BioCharactersReference.TurnOnBioModel(Tag, downloadRelatedDependencies: true, initialMenuLoad: false);
        if (SessionManager.Progress.IsTheCharacterUnlocked(Tag) || Trials.IsGranted(Tag))
        {
            SelectTheCharacter();
        }
        else
        {
            ShowButtons(isLocked: true);
        }
    }

    public void NextCharacter() => Step(1);

    public void PreviousCharacter() => Step(-1);

    /// <summary>
    /// Does not check ownership: the callers in this class do so, or unlock or grant the driver
    /// first. It does not save either.
    /// </summary>
    public void SelectTheCharacter()
    {
        SessionManager.Progress.PlayerSelectedCharacter = currentlydisplayedcharacter;
        ShowButtons(isLocked: false);
    }

    public void BuyTheCharacter()
    {
        var (save, driver) = (SessionManager.Progress, Drivers.GetCharacterDetails(currentlydisplayedcharacter));
        // Falling short in one currency is enough to refuse: with prices of 500 coins and 10
        // diamonds, a player with 900 and 5 pays nothing.
        if (save.PlayerTotalCoins < driver.PriceInCoins || save.PlayerTotalStars < driver.PriceInStars)
        {
            GarageUI.Instance.OpenNotEnoughCoinsPanel();
            return;
        }

        save.UnlockTheCharacter(currentlydisplayedcharacter);
        PlayerInventory.SubtractCoinsFromPlayer(driver.PriceInCoins);
        PlayerInventory.SubtractStarsFromPlayer(driver.PriceInStars);
        SelectTheCharacter();
        // Comes after the unlock, the payment and the selection, so that one save follows them
        // all.
        SessionManager.Save();
        GarageUI.Instance.OpenPurchaseSucessfullPanel();
        Log.Guard(CharacterPurchased, currentlydisplayedcharacter);
    }

    public void Character_For_Trail() => MenuAds.Manager?.ShowRewardedAdFor(RewardKeys.CharacterTrial);

    public void Character_For_Trail_Unlocked()
    {
        // Granted before selecting, so that ShowTheBioOfCharacter can find the trial when the
        // player steps back to this driver.
        Trials.Grant(currentlydisplayedcharacter);
        SelectTheCharacter();
    }

    public void CharacterHasSpawned() => DisableCharacterLoadingEffect();

    public void EnableCharacterLoadingEffect() => CharacterLoadingEffect.Active = true;

    public void DisableCharacterLoadingEffect() => CharacterLoadingEffect.Active = false;

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        // Subscribed before the driver is shown, since showing requests the model and an early
        // spawn would go unheard.
        _BioCharactersReference.CharacterSpawned += CharacterHasSpawned;
        ShowTheBioOfCharacter(SessionManager.Progress.PlayerSelectedCharacter);
    }

    protected override void OnDisable()
    {
        _BioCharactersReference.CharacterSpawned -= CharacterHasSpawned;
        // With the handler gone, no spawn can end the effect, so it is ended here.
        DisableCharacterLoadingEffect();
    }

    private void Step(int by)
    {
        var drivers = Drivers._CharacterDictionary;
        // Wraps at both ends. Of 5 drivers, stepping back from index 0 gives (0 - 1 + 5) % 5 = 4,
        // and forward from 4 gives 10 % 5 = 0. Without the added count, the step back would give
        // -1.
        ShowTheBioOfCharacter(
            drivers.GetAt((drivers.IndexOf(currentlydisplayedcharacter) + by + drivers.Count) % drivers.Count).Key);
    }

    private void ShowButtons(bool isLocked)
    {
        CharacterPrice.Active = BuyButton.Active = CharacterTryOnce.Active = isLocked;
        Selected.Active = !isLocked;
        RaceButton.Show(isLocked);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}

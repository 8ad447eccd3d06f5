using Brindlewick.Engine;

namespace Brindlewick;

// The least of the panels the greenhouse needs until the panel area replaces this file: the unlocked
// buy buttons show and hide with the shop, the screenshot share goes straight to its panel, and the
// help bar, shop counts and inventory labels show nothing yet.
public partial class GameController_greenhouse
{
    private static readonly string[] ShopAnimalKinds = { "frog", "mogura", "bird", "rizard", "butterfly", "man" };
    private static readonly animalID[] ShopAnimalIds =
        { animalID.AID_FROG, animalID.AID_MOGURA, animalID.AID_BIRD, animalID.AID_RIZARD, animalID.AID_BUTTERFLY, animalID.AID_MAN };
    private static readonly string[] ShopLingualKinds = { "zinzou", "shinzou", "stomache", "kanzou", "chou" };

    public void setHelpBar() => helpBarStr = "";

    /// <summary>Shows the buy buttons the story has unlocked.</summary>
    public void appearShopButton()
    {
        var unlocked = ShopUnlocked;
        var buttons = ShopButtons;
        for (int i = 0; i < buttons.Length; i++)
            if (unlocked[i]) Broadcast(buttons[i], "Appear");
    }

    public void appearShopSlot()
    {
    }

    public void disappearShopSlot()
    {
        foreach (var button in ShopButtons) Broadcast(button, "Disappear");
        isButtonAppear_shop = true;
    }

    public void appearInventorySlot()
    {
    }

    public void disappearInventorySlot()
    {
    }

    public bool checkShopButtonTag(GameObject? obj) =>
        obj != null && (Array.Exists(ShopAnimalKinds, k => obj.Tag == $"ShopButton_{k}_gh") || Array.Exists(ShopLingualKinds, k => obj.Tag == $"ShopButton_{k}_gh"));

    public bool checkShopButtonTag_animal(GameObject? obj) => obj != null && Array.Exists(ShopAnimalKinds, k => obj.Tag == $"ShopButton_{k}_gh");

    public animalID getAnimalID(GameObject? button)
    {
        int i = button == null ? -1 : Array.FindIndex(ShopAnimalKinds, k => button.Tag == $"ShopButton_{k}_gh");
        return i < 0 ? animalID.AID_FROG : ShopAnimalIds[i];
    }

    public int getLingualNum(GameObject? button)
    {
        int i = button == null ? -1 : Array.FindIndex(ShopLingualKinds, k => button.Tag == $"ShopButton_{k}_gh");
        return i < 0 ? 0 : i;
    }

    public void SetScreenShot()
    {
        if (Host.Data.TryPathOf(BlueBird.screenshotPath, out string path)) Host.RequestScreenshot(path);
        Broadcast(blueBird, "MouseOff");
        Send(shopBG, "AppearWait", 0.3f);
        Send(tweetButton, "AppearWait", 0.5f);
        Send(shareImage, "Appear");
        Invoke(nameof(SetTweetMode), 0.5f);
    }

    public void SetTweetMode()
    {
        currentMode = gh_mode.GM_TWEET;
        isSetScreenshot = true;
    }
}

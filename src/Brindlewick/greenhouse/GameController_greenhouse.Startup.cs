/*
 * Brings the greenhouse from an empty scene to a playable one, and closes it again. _start sizes
 * the tables, makes or finds the scene objects, loads the working save and only then styles the
 * text, because later steps use what earlier ones stored in the shared fields. setFont and
 * _initSEVolume push screen-dependent sizes and the configured volume out to those objects. _end
 * decides which save is written on leaving.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

// Start-up: tables by language, objects made and found, the working save read, text styles sized.
public partial class GameController_greenhouse
{
    /// <summary>
    /// Null as long as there is no camera, so callers have to allow for that.
    /// </summary>
    protected GameObject? MainCameraObject => camera?.GameObject;

    /// <summary>
    /// Read from the configuration on each use, so a changed setting counts from the next call;
    /// objects told earlier keep the old volume until they are told again.
    /// </summary>
    protected float SEVolume => config.SEVolume;

    public override void _start()
    {
        // No other branch is needed: questExpStr already starts with the Japanese texts, which
        // serve every language but English.
        if (language == languageID.LANGID_EN) questExpStr = QuestTextsEnglish.Texts;
        menuWaitRestTime = menuWaitDur;
        buttonWaitTime_shop = buttonWaitDur_shop;
        // One list per creature kind. animal[kind] is indexed directly when buying and releasing,
        // so all six must exist before any creature is added.
        for (int i = 0; i < 6; i++)
        {
            animal.Add(new List<GameObject>());
            animalComponent.Add(new List<Animal>());
        }
        // The flag arrays are empty until here, and any index into them would throw. They are made
        // before _loadTemp, since making them afterwards would throw away whatever it had put in
        // them.
        isEventHappened = new bool[eventNum];
        isQuestHappened = new bool[questNum];
        isQuestCleared = new bool[questNum];
        isConvHappened = new bool[convNum];
        door = Create(door_prehab);
        door_wire = Create(door_wire_prehab);
        zyouro = Create(zyouro_prehab);
        zyouro_wire = Create(zyouro_wire_prehab);
        hose = Create(hose_prehab);
        hose_wire = Create(hose_wire_prehab);
        money_slot = Scene.FindWithTag("MoneySlot_gh");
        balloon = Scene.FindWithTag("Balloon_gh");
        cursor = Scene.FindWithTag("Cursor");
        questBg = Scene.FindWithTag("QuestBG_gh");
        questBar = Scene.FindWithTag("QuestBar_gh");
        questExp = Scene.FindWithTag("QuestExp_gh");
        questClearBar = Scene.FindWithTag("QuestClearBar_gh");
        questClearExp = Scene.FindWithTag("QuestClearExp_gh");
        tutorialObject = tutorial_prehab.Select(Create).ToArray();
        FindMenus();
        questList_light = Create(questList_light_prehab);
        FindLabels();
        blueBird = Scene.FindWithTag("BlueBird_gh");
        tweetButton = Scene.FindWithTag("ShareButton_gh");
        shareImage = Scene.FindWithTag("ShareImage_gh");
        particle_helper = Create(helperLight_prehab)?.GetComponentInChildren<ParticleEmitter>();
        saveFailed = Scene.FindWithTag("SaveFailed_gh");
        _loadTemp();
        FetchComponents();
        // Has to follow FindMenus and FindLabels, because it sends the styles to the objects they
        // stored. Run earlier, it would find menu_slot still empty and no save slot would get its
        // style.
        setFont();
        getQuestText(selectedQuestID, new string[10], new List<bool>());
        if (RejectedSaveNotice != null) SaveNotice.Show(Scene, RejectedSaveNotice);
    }

    private void FindMenus()
    {
        menuBG = Scene.FindWithTag("MenuBG_gh");
        menu_save = Scene.FindWithTag("SaveBar_gh");
        // Save slots and save buttons come in groups that share one tag, hence arrays here and
        // single objects elsewhere.
        menu_slot = Scene.FindAllWithTag("SaveSlot_gh");
        menu_button = Scene.FindAllWithTag("SaveButton_gh");
        menu_questList = Scene.FindWithTag("QuestListBar_gh");
        menu_inventory = Scene.FindWithTag("InventoryBar_gh");
        menu_achievement = Scene.FindWithTag("AchievementBar_gh");
        achievementBG = Scene.FindWithTag("AchievementBG_gh");
        achievementBG_obj = achievementBG?.GetComponent<AchievementBG>();
        menu_config = Scene.FindWithTag("ConfigBar_gh");
        menu_configButton = Scene.FindWithTag("ConfigButton_gh");
        shopBG = Scene.FindWithTag("ShopBg_gh");
        // This is the bar whose tag PressShop reads as "leave the shop". The buy buttons carry
        // longer tags such as ShopButton_frog_gh, so the two are not confused.
        menu_shop = Scene.FindWithTag("ShopButton_gh");
        menu_release = Scene.FindWithTag("ReleaseButton_gh");
        questListBg = Scene.FindWithTag("QuestListBG_gh");
        questListButton = Scene.FindWithTag("QuestListButton_gh");
        questListLocked = Scene.FindWithTag("QuestListLocked_gh");
    }

    private void FindLabels()
    {
        // The tags looked up below must agree with InventorySlotTags and with the names built from
        // ShopKinds, or a label would be found here but not recognised when pointed at.
        GameObject? Find(string tag) => Scene.FindWithTag(tag);
        inventorySlot_zinzou = Find("InventorySlot_zinzou_gh");
        inventorySlot_shinzou = Find("InventorySlot_shinzou_gh");
        inventorySlot_stomache = Find("InventorySlot_stomache_gh");
        inventorySlot_kanzou = Find("InventorySlot_kanzou_gh");
        inventorySlot_chou = Find("InventorySlot_chou_gh");
        inventorySlot_zinzou_inner = Find("InventorySlot_zinzou_inner_gh");
        inventorySlot_shinzou_inner = Find("InventorySlot_shinzou_inner_gh");
        inventorySlot_stomache_inner = Find("InventorySlot_stomache_inner_gh");
        inventorySlot_kanzou_inner = Find("InventorySlot_kanzou_inner_gh");
        inventorySlot_chou_inner = Find("InventorySlot_chou_inner_gh");
        inventorySlot_mince = Find("InventorySlot_mince_gh");
        (shopSlot_frog, shopButton_frog) = (Find("ShopSlot_frog_gh"), Find("ShopButton_frog_gh"));
        (shopSlot_mogura, shopButton_mogura) = (Find("ShopSlot_mogura_gh"), Find("ShopButton_mogura_gh"));
        (shopSlot_bird, shopButton_bird) = (Find("ShopSlot_bird_gh"), Find("ShopButton_bird_gh"));
        (shopSlot_rizard, shopButton_rizard) = (Find("ShopSlot_rizard_gh"), Find("ShopButton_rizard_gh"));
        (shopSlot_butterfly, shopButton_butterfly) = (Find("ShopSlot_butterfly_gh"), Find("ShopButton_butterfly_gh"));
        (shopSlot_man, shopButton_man) = (Find("ShopSlot_man_gh"), Find("ShopButton_man_gh"));
        (shopSlot_zinzou, shopButton_zinzou) = (Find("ShopSlot_zinzou_gh"), Find("ShopButton_zinzou_gh"));
        (shopSlot_shinzou, shopButton_shinzou) = (Find("ShopSlot_shinzou_gh"), Find("ShopButton_shinzou_gh"));
        (shopSlot_stomache, shopButton_stomache) = (Find("ShopSlot_stomache_gh"), Find("ShopButton_stomache_gh"));
        (shopSlot_kanzou, shopButton_kanzou) = (Find("ShopSlot_kanzou_gh"), Find("ShopButton_kanzou_gh"));
        (shopSlot_chou, shopButton_chou) = (Find("ShopSlot_chou_gh"), Find("ShopButton_chou_gh"));
    }

    /// <summary>Sizes the greenhouse's text to the letter-boxed content area of the screen.</summary>
    public void setFont()
    {
        var area = Host.Screen.ContentArea();
        bool en = language == languageID.LANGID_EN;
        // Takes fractions of the content area and gives screen units. For an area at (0, 60) of
        // 1280 by 720, Place(0.296, 0.262, 0.31, 0.2) gives x 378.88, y 248.64, width 396.8 and
        // height 144.
        RectF Place(float x, float y, float w, float h) => new(area.X + x * area.W, area.Y + y * area.H, w * area.W, h * area.H);
        // Cuts the fraction off and never goes below 1, so a tiny window still gets a usable size;
        // 20.57 becomes 20.
        static int Size(float px) => Math.Max(1, (int)px);
        textRect_helpBar = Place(0.001f, 0.026f, 1f, 0.03f);
        // English narrows the bar to 0.605 of its width. The height stays, so the font size taken
        // from it is the same in both languages.
        if (en) textRect_helpBar = textRect_helpBar with { W = textRect_helpBar.W * 0.605f };
        textStyle_helpBar.FontSize = Size(textRect_helpBar.H);
        textRect_questList = Place(0.296f, 0.262f, 0.31f, 0.2f);
        // A seventh of the box height: a box 144 high gives size 20.
        textStyle_questList.FontSize = Size(textRect_questList.H / 7f);
        textStyle_questList_notCleared.FontSize = Size(textRect_questList.H / 7f);
        // The last value is the opacity, and it is 0 for each colour set in this method. The text
        // stays invisible until something raises it, and calling setFont again hides it once more.
        textStyle_questList.Colour = new Rgba(0f, 0f, 0f, 0f);
        textStyle_questList_notCleared.Colour = new Rgba(0.5f, 0.5f, 0.5f, 0f);
        // The English box starts 0.015 of the area height further up, which is 10.8 at a height of
        // 720.
        textRect_questList2 = en ? Place(0.296f, 0.247f, 0.31f, 0.2f) : Place(0.296f, 0.262f, 0.31f, 0.2f);
        textRect_questList_money = Place(0.296f, 0.497f, 0.31f, 0.2f);
        textRect_questList_big = Place(0.296f, 0.207f, 0.31f, 0.04f);
        textStyle_questList_big.FontSize = Size(textRect_questList_big.H);
        textStyle_questList_big.Colour = new Rgba(0f, 0f, 0f, 0f);
        textStyle_inventory.FontSize = Size(0.035f * area.H);
        textStyle_inventory.Colour = new Rgba(0f, 0f, 0f, 0f);
        textStyle_save.FontSize = Size(0.03f * area.H);
        textStyle_save.Colour = new Rgba(1f, 1f, 1f, 0f);
        textStyle_shop.FontSize = Size(0.025f * area.H);
        textStyle_shop.Colour = new Rgba(0f, 0f, 0f, 0f);
        // The styles go out last, when their sizes and colours are set. A label added to these
        // groups gets its style here without further code.
        foreach (var label in InventorySlots) Send(label, "SetGUIStyle", textStyle_inventory);
        foreach (var slot in menu_slot) Send(slot, "SetGUIStyle", textStyle_save);
        foreach (var label in ShopSlots) Send(label, "SetGUIStyle", textStyle_shop);
        // Passed on as it stands; this method gives the money style neither size nor colour.
        Send(money_slot, "SetGUIStyle", textStyle_money);
    }

    /// <summary>Hands the sound-effect volume to every sound-making object of the greenhouse.</summary>
    public override void _initSEVolume()
    {
        // Reaches only objects that exist at the time of the call. That is why BuyAnimal and
        // BuyLingual send the volume to what they have just made.
        float v = SEVolume;
        Send(door, "SetSEVolume", v);
        Send(zyouro, "SetSEVolume", v);
        Send(hose, "SetSEVolume", v);
        foreach (var tree in Trees) Send(tree, "SetSEVolume", v);
        foreach (var w in treeWater) Broadcast(w, "SetSEVolume", v);
        foreach (var o in new[] { mince, bucket, scissor, autoMince }) Send(o, "SetSEVolume", v);
        foreach (var l in Linguals) Send(l, "SetSEVolume", v);
        Send(balloon, "SetSEVolume", v);
        Send(questBg, "SetSEVolume", v);
        Send(menu_save, "SetSEVolume", v);
        foreach (var b in menu_button) Broadcast(b, "SetSEVolume", v);
        Send(menu_config, "SetSEVolume", v);
        Broadcast(menu_configButton, "SetSEVolume", v);
        foreach (var o in new[] { menu_questList, menu_inventory, menu_achievement, menu_shop, menu_release, achievementBG, questListButton })
            Send(o, "SetSEVolume", v);
        foreach (var b in ShopButtons) Send(b, "SetSEVolume", v);
        // Goes over a copy, so that a creature list changing while a message is handled cannot
        // break the loop.
        foreach (var c in AllAnimals.ToList()) Broadcast(c, "SetSEVolume", v);
        Broadcast(blueBird, "SetSEVolume", v);
        Send(tweetButton, "SetSEVolume", v);
        Send(saveFailed, "SetSEVolume", v);
    }

    public override void _end()
    {
        helpBarStr = "";
        // Quitting refreshes the automatic save too: the next start clears the working save, and
        // "Continue" reads only the slots and the automatic save, so nothing played since is lost.
        if (isExit)
        {
            // isSavedForQuit keeps the automatic save from being written a second time when the
            // quit has already saved.
            if (!isSavedForQuit) autosave();
        }
        else _saveTemp();
    }

    public override void _exitBlackAppeared(bool isAppExit)
    {
        foreach (var slot in menu_slot) Send(slot, "ExitBlackAppeared", isAppExit);
        // Exactly one of the two flags is set: leaving the program fades the text out, anything
        // else fades it in. The timer is refilled to the full duration, so a fade that was under
        // way starts over.
        strIsFadeIn = !isAppExit;
        strIsFadeOut = isAppExit;
        strFadeTimeE = strFadeDurE;
    }
}

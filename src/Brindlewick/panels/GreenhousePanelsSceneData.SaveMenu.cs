using System.Numerics;
using Brindlewick.Engine;
using static Brindlewick.PanelSceneKit;

namespace Brindlewick;

// The save menu's three slots with their buttons, and the settings menu's button.
public static partial class GreenhousePanelsSceneData
{
    // The label of a slot is drawn at a fixed place near the screen's right edge; the panel is only as wide
    // as its name and that label need, and its button overlaps its left end.
    public const float SlotAppX = 3550f, SlotHiddenX = 12000f;
    public const float SaveButtonAppX = 1300f, SaveButtonHiddenX = 12000f;
    private static readonly Vector2 SlotSize = new(5100, 1000);

    /// <summary>Where a slot's pane of glass begins, in pixels of its picture: a little left of the longest label.</summary>
    private const float SlotPaneLeft = 265f;

    /// <summary>The world y of save slot 1 to 3.</summary>
    public static float SlotY(int n) => -100 - (n - 1) * 1250;

    private static void AddSaveMenu(Scene scene)
    {
        for (int n = 1; n <= 3; n++)
        {
            var slot = Menu(scene, $"Save Slot {n}", "SaveSlot_gh", new Vector3(SlotHiddenX, SlotY(n), -80));
            // Paper with a pane of glass at its right end, where the slot's white label is drawn.
            Sprite(slot, PaneArt.SlotCard((int)(SlotSize.X / 10), (int)(SlotSize.Y / 10), SlotPaneLeft), SlotSize);
            Caption(slot, Say("Slot ", "スロット") + n, new Vector3(-1250, 0, -1), 260, Palette.Ink, TextAnchor.MiddleLeft);
            int slotNo = n;
            slot.AddComponent<MenuSlot>(m =>
            {
                m.appX = SlotAppX;
                m.disappX = SlotHiddenX;
                m.posChangeSpeed = 6;
            });
            slot.AddComponent<SaveDispTime>(d => d.fileName = SaveFileNames.Slot(slotNo));

            var size = new Vector2(1500, 900);
            var button = Menu(scene, $"Save Button {n}", "SaveButton_gh", new Vector3(SaveButtonHiddenX, SlotY(n), -90));
            Sprite(button, PanelArt.SmallButton(false), size);
            Box(button, size);
            Audio(button);
            button.AddComponent<MenuButton>(b =>
            {
                b.fileName = SaveFileNames.Slot(slotNo);
                b.appX = SaveButtonAppX;
                b.disappX = SaveButtonHiddenX;
                b.posChangeSpeed = 6;
                b.selScale = 1.15f;
                b.scaleChangeSpeed = 8;
                b.SESel = Cue("hover");
                b.SEPush = Cue("push");
            });
        }

        var cfgSize = new Vector2(2400, 1500);
        var config = Menu(scene, "Config Button", "ConfigButton_gh", new Vector3(SaveButtonHiddenX, -300, -90));
        Sprite(config, PanelArt.SmallButton(true), cfgSize);
        Box(config, cfgSize);
        Audio(config);
        Caption(config, Say("Open the settings", "設定を開く"), new Vector3(0, -1000, -1), 230, Palette.InkOnDark);
        config.AddComponent<MenuConfigButton>(b =>
        {
            b.appX = 0;
            b.disappX = SaveButtonHiddenX;
            b.posChangeSpeed = 6;
            b.selScale = 1.15f;
            b.scaleChangeSpeed = 8;
            b.SESel = Cue("hover");
            b.SEPush = Cue("push");
        });
    }
}

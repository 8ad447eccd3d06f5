/*
 * Links the pointer, the settings in config and the knobs that display them. A hit marks the
 * hovered button, a tap sends it "Selected", and the button answers by sending the name of one of
 * the public step methods back here. That method changes config first and then passes the new
 * value to its knob, and for volumes also to the objects that play sound.
 */
using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// The settings scene: seven buttons step auto mode, text speed and the two volumes (each wrapping at
/// its ends), four knobs show the values, and the return bar leaves — to the greenhouse when a game is
/// in progress, else to the title. Leaving writes the settings file.
/// </summary>
public class GameController_config : GameController
{
    protected bool isInit;
    protected GameObject[] menuButton = Array.Empty<GameObject>();
    protected GameObject? menuSpeed;
    protected GameObject? menuAuto;
    protected GameObject? menuSE;
    protected GameObject? menuBGM;
    /// <summary>
    /// Index into menuButton, or -1 while no button is hovered.
    /// </summary>
    protected int selectedMenuButton = -1;
    protected GameObject? returnBar;
    protected bool isReturnOn;
    private readonly FrameHit hit = new();

    public string NextSceneName => nextSceneName;

    public override void _start()
    {
        menuButton = Scene.FindAllWithTag("MenuButton_cf");
        menuSpeed = Scene.FindWithTag("MenuSpeed_cf");
        menuAuto = Scene.FindWithTag("MenuAuto_cf");
        menuSE = Scene.FindWithTag("MenuSE_cf");
        menuBGM = Scene.FindWithTag("MenuBGM_cf");
        returnBar = Scene.FindWithTag("ReturnBar_cf");
        // Chosen once on entry, by whether the working save exists.
        nextSceneName = Host.Data.Exists(GameController_greenhouse.tempFileName) ? "Greenhouse" : "Start";
    }

    public override void _initSEVolume()
    {
        foreach (var b in menuButton) b.SendMessage("SetSEVolume", config.SEVolume);
        returnBar?.SendMessage("SetSEVolume", config.SEVolume);
    }

    public override void _update()
    {
        // Knobs are set on the first update, not in _start: a knob's own onSceneStart converts its
        // stops and resets its target, so a position sent before that would be lost.
        if (isInit) return;
        menuAuto?.SendMessage("SetPosition", config.IsAuto ? 0 : 1);
        menuSpeed?.SendMessage("SetPosition", config.TextSpeed);
        menuSE?.SendMessage("SetPosition", config.SEVolimeInt);
        menuBGM?.SendMessage("SetPosition", config.BGMVolimeInt);
        isInit = true;
    }

    public override void _mouseCollision(GameObject obj)
    {
        hit.Note(obj, Time.FrameCount);
        // Runs only on a hit, so over empty space the last hover remains. That is why the frame of
        // the hit is noted too.
        FrontMenuHover.Track(obj, menuButton, ref selectedMenuButton, returnBar, "ReturnBar_cf", ref isReturnOn);
    }

    public override void _enterDown(Vector3 pos)
    {
        // Only what lies under this touch acts; a tap on empty space steps nothing.
        if (selectedMenuButton != -1)
        {
            // Hovering the return bar resets the selection to -1, so a selected button and a lit
            // bar do not compete for the tap.
            if (hit.IsUnder(menuButton[selectedMenuButton], Time.FrameCount)) menuButton[selectedMenuButton].SendMessage("Selected");
        }
        else if (isReturnOn && hit.IsUnder(returnBar, Time.FrameCount)) end(nextSceneName);
    }

    public override void _cancelDown(Vector3 pos) { }

    public void SwitchAuto()
    {
        config.switchAuto();
        // Stop 0 stands for auto on, stop 1 for auto off.
        menuAuto?.SendMessage("SetPosition", config.IsAuto ? 0 : 1);
    }

    public void TextSpeedUp()
    {
        config.textSpeedUp();
        menuSpeed?.SendMessage("SetPosition", config.TextSpeed);
    }

    public void TextSpeedDown()
    {
        config.textSpeedDown();
        menuSpeed?.SendMessage("SetPosition", config.TextSpeed);
    }

    public void SEVolumeUp()
    {
        config.SEVolumeUp();
        seVolumeChanged();
    }

    public void SEVolumeDown()
    {
        config.SEVolumeDown();
        seVolumeChanged();
    }

    public void BGMVolumeUp()
    {
        config.BGMVolumeUp();
        bgmVolumeChanged();
    }

    public void BGMVolumeDown()
    {
        config.BGMVolumeDown();
        bgmVolumeChanged();
    }

    private void seVolumeChanged()
    {
        menuSE?.SendMessage("SetPosition", config.SEVolimeInt);
        // Covers the menu buttons and the return bar only; the exit button and its yes and no
        // buttons are told separately below.
        _initSEVolume();
        exitButton?.SendMessage("SetSEVolume", config.SEVolume);
        exitButton_c_yes?.SendMessage("SetSEVolume", config.SEVolume);
        exitButton_c_no?.SendMessage("SetSEVolume", config.SEVolume);
    }

    private void bgmVolumeChanged()
    {
        // The knob takes the integer step, the music object the volume derived for playback.
        menuBGM?.SendMessage("SetPosition", config.BGMVolimeInt);
        audioBGM?.SendMessage("SetBGMVolume", config.BGMVolume);
    }
}

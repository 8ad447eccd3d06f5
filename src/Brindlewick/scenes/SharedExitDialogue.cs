using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// Builds the six objects of the exit dialogue: the bar resting at the right edge with its door tab, the
/// exit button that slides in with it, the confirmation panel with its yes and no buttons, and the dark
/// overlay behind them.
/// </summary>
internal sealed class ExitDialogueBuilder
{
    private readonly Scene _scene;
    private readonly int _layer;
    private readonly float _right;
    private readonly float _barY;
    private readonly bool _english = GameController.Language == GameController.languageID.LANGID_EN;

    public ExitDialogueBuilder(Scene scene, int layer, float right, float top)
    {
        _scene = scene;
        _layer = layer;
        _right = right;
        _barY = top - 480;
    }

    private string T(string en, string jp) => _english ? en : jp;

    public GameObject Black(float z)
    {
        var go = Create("Exit Black", "ExitBlack", new Vector3(0, 0, z));
        go.AddComponent<SpriteRenderer>(s => { s.Picture = ExitArt.Square; s.Size = new Vector2(40000, 24000); s.Colour = Rgba.Clear; });
        go.AddComponent<ChangeColor>(c => { c.isUseSprite = true; c.initColor = Rgba.Clear; c.colorChangeSpeed = 5f; });
        return go;
    }

    public GameObject Bar(float z)
    {
        // At rest only the door tab shows at the screen's edge; shown, the whole bar is in view.
        var half = ExitArt.BarSize.X / 2;
        var go = Create("Exit Bar", "ExitBar", new Vector3(_right + half - ExitArt.RestShown, _barY, z));
        go.AddComponent<SpriteRenderer>(s => { s.Picture = ExitArt.Bar; s.Size = ExitArt.BarSize; });
        go.AddComponent<BoxCollider>(b => b.Size = ExitArt.BarSize);
        go.AddComponent<ExitBar>(b =>
        {
            b.disappX = _right + half - ExitArt.RestShown;
            b.appX = _right - half + 60;
            b.posChangeSpeed = 7f;
        });
        Label(go, T("Exit", "終了"), new Vector3(ExitArt.TabWidth / 2, 0, -1), 300, Palette.Ink);
        return go;
    }

    public GameObject ExitButton(float z)
    {
        // The button hangs just below the bar, so it never slides in under a pointer resting on the tab, and left
        // of the greenhouse's side tabs (even one slid out for its open panel), so it covers none of them.
        var y = _barY - ExitArt.BarSize.Y / 2 - ExitArt.ButtonSize.Y / 2 + 60;
        var tabsLeft = GreenhousePanelsSceneData.TabAppX - GreenhousePanelsSceneData.TabSize.X / 2;
        var shownX = MathF.Min(_right - 1000, tabsLeft - 50 - ExitArt.ButtonSize.X / 2);
        return Button("Exit Button", "ExitButton", ExitArt.Button, ExitArt.ButtonSize, T("Quit game", "ゲーム終了"),
            new Vector3(_right + 1200, y, z), shownX, _right + 1200, "push");
    }

    public GameObject Confirm(float z)
    {
        var go = Create("Exit Confirm", "ExitBar_confirm", new Vector3(_right + 4000, 200, z));
        go.AddComponent<SpriteRenderer>(s => { s.Picture = ExitArt.Confirm; s.Size = ExitArt.ConfirmSize; });
        go.AddComponent<BoxCollider>(b => b.Size = ExitArt.ConfirmSize);
        go.AddComponent<ExitBar>(b => { b.disappX = _right + 4000; b.appX = 0; b.posChangeSpeed = 7f; });
        Label(go, T("Quit Brindlewick?", "ゲームを終了しますか？"), new Vector3(0, 640, -1), 380, Palette.Ink);
        return go;
    }

    public GameObject Yes(float z) => Button("Exit Yes", "ExitButton_confirm_yes", ExitArt.Yes, ExitArt.ChoiceSize, T("Yes", "はい"),
        new Vector3(_right + 2400, -300, z), -1400, _right + 2400, "push");

    public GameObject No(float z) => Button("Exit No", "ExitButton_confirm_no", ExitArt.No, ExitArt.ChoiceSize, T("No", "いいえ"),
        new Vector3(_right + 5200, -300, z), 1400, _right + 5200, "back");

    private GameObject Button(string name, string tag, Picture picture, Vector2 size, string label, Vector3 at, float shownX, float hiddenX, string pushCue)
    {
        var go = Create(name, tag, at);
        go.AddComponent<SpriteRenderer>(s => { s.Picture = picture; s.Size = size; });
        go.AddComponent<BoxCollider>(b => b.Size = size);
        go.AddComponent<AudioSource>(a => a.Volume = 0.5f);
        go.AddComponent<ExitButton>(b =>
        {
            b.appX = shownX;
            b.disappX = hiddenX;
            b.selScale = 1.12f;
            b.scaleChangeSpeed = 12f;
            b.posChangeSpeed = 8f;
            b.SESel = SoundBank.Ui("hover");
            b.SEPush = SoundBank.Ui(pushCue);
        });
        Label(go, label, new Vector3(0, 0, -1), size.Y * 0.46f, Palette.InkOnDark);
        return go;
    }

    private void Label(GameObject parent, string text, Vector3 at, float size, Rgba colour)
    {
        var go = _scene.CreateObject(parent.Name + " Label", parent: parent);
        go.Layer = _layer;
        go.Transform.LocalPosition = at;
        go.AddComponent<WorldText>(t => { t.Text = text; t.FontSize = size; t.Colour = colour; });
    }

    private GameObject Create(string name, string tag, Vector3 at)
    {
        var go = _scene.CreateObject(name, tag);
        go.Layer = _layer;
        go.Transform.LocalPosition = at;
        return go;
    }
}

using System.Numerics;
using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>
/// "MessagePreview": the three kinds of message box one after another over the greenhouse backdrop, pressed on
/// their own, so their look can be checked without playing up to them.
/// </summary>
public sealed class MessagePreviewScene : ISceneSource
{
    public void Register(SceneRegistry registry) => registry.Add("MessagePreview", Build);

    private static void Build(Scene scene)
    {
        var main = scene.CreateObject("Main Camera", "MainCamera");
        main.Transform.LocalPosition = new Vector3(0, 0, -1000);
        main.AddComponent<Camera>(c => c.ClearColour = Palette.GlassDeep);
        var menu = scene.CreateObject("Menu Camera", "MenuCamra_gh");
        menu.Transform.LocalPosition = new Vector3(0, 0, -1000);
        menu.AddComponent<Camera>(c => { c.Depth = 1; c.CullingMask = Camera.LayerBit(GameObject.MenuLayer); });
        var room = scene.CreateObject("Greenhouse Room", "background");
        room.Transform.LocalPosition = new Vector3(0, 0, 500);
        room.AddComponent<SpriteRenderer>(s => { s.Picture = GreenhouseArt.Backdrop(); s.Size = new Vector2(12800, 7200); });
        // The boxes' own panels, sliding in and out as in the greenhouse.
        QuestScenePanels.Dress(scene);
        RewardFigureArt.AttachTo(scene.FindWithTag("QuestClearExp_gh")!);
        scene.CreateObject("Preview", "GameController").AddComponent<MessagePreview>();
    }
}

/// <summary>Runs a queue of sample boxes the way the greenhouse's message mode does, pressing every so often.</summary>
internal sealed class MessagePreview : Component
{
    private readonly List<MessageBox> queue = new();
    private float pressIn = PressEvery;
    private const float PressEvery = 2.5f;

    public override void onSceneStart()
    {
        var style = new TextStyle { Colour = Palette.Ink };
        var figures = Scene.FindWithTag("QuestClearExp_gh");
        queue.Add(new MessageBox_balloon(TutorialLines.TUTORIAL1_1.For(GameController.Language), style, new TextStyle(), new TextStyle()));
        // A quest with a long title and long lines, to show that every text stays inside its panel.
        var sample = QuestTextsEnglish.Texts[(int)GameController_greenhouse.questID.QID_WATER_LEVEL1];
        var title = GameController_greenhouse.TitleOf(sample);
        queue.Add(new MessageBox_quest(sample, new TextStyle(), new TextStyle(), 300));
        queue.Add(new MessageBox_questClear("Cleared " + title + "!", new TextStyle(), 12000));
        figures?.SendMessage("SetMoney", 12000);
        queue[0].begin();
    }

    public override void onFrame()
    {
        if (queue.Count == 0) return;
        queue[0].onFrame(Time.DeltaTime);
        pressIn -= Time.DeltaTime;
        if (pressIn <= 0)
        {
            pressIn = PressEvery;
            queue[0].enterDown();
        }
        if (!queue[0].CanDestroy) return;
        queue.RemoveAt(0);
        if (queue.Count > 0) queue[0].begin();
    }

    public override void onDrawGui()
    {
        if (queue.Count > 0) queue[0].onDrawGui();
    }

    public void AppearQuest() => SendTo("Appear", "QuestBG_gh", "QuestBar_gh", "QuestExp_gh");
    public void DisappearQuest() => SendTo("Disappear", "QuestBG_gh", "QuestBar_gh", "QuestExp_gh");
    public void AppearQuestClear()
    {
        SendTo("AppearClear", "QuestBG_gh");
        SendTo("Appear", "QuestClearBar_gh", "QuestClearExp_gh");
    }
    public void DisappearQuestClear() => SendTo("Disappear", "QuestBG_gh", "QuestClearBar_gh", "QuestClearExp_gh");

    private void SendTo(string message, params string[] tags)
    {
        foreach (var tag in tags) Scene.FindWithTag(tag)?.SendMessage(message);
    }
}
